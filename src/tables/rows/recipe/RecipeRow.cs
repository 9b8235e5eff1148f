namespace Tessavolant.Tables;

/// <summary>A dish, under its item id.</summary>
public sealed class RecipeRow
{
    public int id;
    public int subfilter;
    public List<int>? characterid;
    public List<int> tag = [];

    /// <summary>Milliseconds to make a batch.</summary>
    public int time;

    /// <summary>Gold for each product.</summary>
    public int earn;

    /// <summary>Experience for each product.</summary>
    public int gameexp;

    /// <summary>Products in a batch, before the card bonus.</summary>
    public int make;

    /// <summary>Milliseconds to sell one product.</summary>
    public int selltime;
    public int cost;
    public List<int>? use;
    public List<int>? amount;
}
