namespace Tessavolant.Editor;

/// <summary>A call, with its theme.</summary>
public sealed class Pool_Editcall : Pool_Call
{
    protected override bool HasInfo => false;
}
