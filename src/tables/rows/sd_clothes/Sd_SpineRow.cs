namespace Tessavolant.Tables;

/// <summary>A part that small characters wear.</summary>
public sealed class Sd_SpineRow
{
    public int id;
    public int type;

    /// <summary>Who may wear it; null for the player and every lead.</summary>
    public List<string>? character;
    public List<string>? sdfront;
    public List<string>? sdback;
}
