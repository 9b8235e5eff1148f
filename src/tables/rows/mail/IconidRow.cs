namespace Tessavolant.Tables;

/// <summary>A sender's icon.</summary>
public sealed class IconidRow
{
    public int id;
    public string iconid = "";
}
