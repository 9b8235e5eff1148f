namespace Tessavolant.Cafe;

/// <summary>
/// Who stands on which cell, so that the people around a cell are found without looking at everyone in the café. Each
/// is added with a number that tells who came first, and those around a cell are told in that order.
/// </summary>
public sealed class Neighbourhood<T>
    where T : class
{
    // The lists are kept when they empty, so that walking about allocates nothing.
    readonly Dictionary<(int X, int Y), List<(long Since, T Who)>> byCell = [];
    readonly List<(long Since, T Who)> gathered = [];

    public int Count { get; private set; }

    public void Add(T who, long since, int x, int y)
    {
        if (!byCell.TryGetValue((x, y), out var onCell))
            byCell[(x, y)] = onCell = [];
        onCell.Add((since, who));
        Count++;
    }

    public void Remove(T who, int x, int y)
    {
        if (!byCell.TryGetValue((x, y), out var onCell))
            return;
        for (var at = 0; at < onCell.Count; at++)
            if (onCell[at].Who == who)
            {
                onCell.RemoveAt(at);
                Count--;
                return;
            }
    }

    /// <summary>Fills the list with those on the cell and on the eight cells around it, the earliest added first.</summary>
    public void Around(int x, int y, List<T> found)
    {
        found.Clear();
        gathered.Clear();
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
            if (byCell.TryGetValue((x + dx, y + dy), out var onCell))
                foreach (var entry in onCell)
                    Insert(entry);
        foreach (var (_, who) in gathered)
            found.Add(who);
    }

    // A handful at most stand around a cell, so the entries are put in their places one by one.
    void Insert((long Since, T Who) entry)
    {
        var at = gathered.Count;
        while (at > 0 && gathered[at - 1].Since > entry.Since)
            at--;
        gathered.Insert(at, entry);
    }
}
