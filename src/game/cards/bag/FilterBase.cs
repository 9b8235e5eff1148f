namespace Tessavolant.Cards;

/// <summary>One way of ordering a list of ids. It is made, asked once for a new list, and dropped.</summary>
public abstract class FilterBase(object[] args)
{
    public object[] args { get; } = args;

    public abstract List<int> Sort();

    public abstract List<int> SortByDescending();

    /// <param name="order">True for ascending.</param>
    public List<int> Sort(bool order) => order ? Sort() : SortByDescending();
}
