namespace Tessavolant.Engine;

/// <summary>The component at the root of a <see cref="DataList{TData}"/>'s row.</summary>
public interface IDataRow<in TData>
{
    void SetData(TData data);
}

/// <summary>A recycling list that holds its items and hands each row its own.</summary>
public class DataList<TData> : RecyclingList
{
    readonly List<TData> items = [];

    public IReadOnlyList<TData> Items => items;

    public void Add(TData item)
    {
        items.Add(item);
        SetCount(items.Count);
    }

    /// <summary>Replaces the items and stays where it is scrolled to.</summary>
    public void SetItems(IEnumerable<TData> replacements)
    {
        List<TData> copy = [.. replacements];
        items.Clear();
        items.AddRange(copy);
        SetCount(items.Count);
    }

    /// <summary>Empties the list and returns to its top.</summary>
    public void Clear()
    {
        SetItems([]);
        ScrollTo(0);
    }

    protected override void Bind(Node row, int index)
    {
        row.Get<IDataRow<TData>>()?.SetData(items[index]);
        base.Bind(row, index);
    }
}
