namespace Tessavolant.Tables;

/// <summary>Anything that the player can hold or be given, currencies and experience included.</summary>
public sealed class ItemRow
{
    public int id;
    public string itemname = "";
    public int rank;
    public string itemdesc = "";
    public string itemstory = "";
    public string iconid = "";

    /// <summary>The most that one cell of the item bag shows.</summary>
    public int maxheap;

    /// <summary>The most that the player may hold.</summary>
    public int maxown;
    public bool bagshow;

    /// <summary>An <see cref="ItemType"/>.</summary>
    public int itemtype;
    public int currencya;
    public int currencyb;
}
