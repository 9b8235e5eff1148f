namespace Tessavolant.Tables;

/// <summary>A lead's profile.</summary>
public sealed class Character_InfoRow
{
    public int id;
    public string nickname = "";
    public string secretname = "";
    public string birthday = "";

    /// <summary>Pairs of an affection level and the character text that it unlocks.</summary>
    public List<string> characterinfo = [];
    public List<string> defaultdialogue = [];
}
