namespace Tessavolant.Tables;

/// <summary>The faces of a small character.</summary>
public sealed class Sd_EmoRow
{
    public string character = "";
    public List<int> expression = [];
}
