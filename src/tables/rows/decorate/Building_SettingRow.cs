namespace Tessavolant.Tables;

/// <summary>One tier of the café floor.</summary>
public sealed class Building_SettingRow
{
    public int dinertier;
    public int playerlevel;
    public int left;
    public int right;
    public int gold;
    public int diamond;

    /// <summary>The most making stations.</summary>
    public int worklimit;

    /// <summary>The most display stands.</summary>
    public int selllimit;

    /// <summary>The cells that furniture may use before the stylish value suffers.</summary>
    public int capacity;
}
