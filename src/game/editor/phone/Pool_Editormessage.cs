namespace Tessavolant.Editor;

/// <summary>A chat, with its first line.</summary>
public sealed class Pool_Editormessage : Pool_Message
{
    protected override bool HasInfo => false;
}
