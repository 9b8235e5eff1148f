namespace Tessavolant.Cafe;

/// <summary>
/// Who stands on which cell, so that the people around a cell are found without looking at everyone in the café. Each
/// is added with a number that tells who came first, and those around a cell are told in that order.
/// </summary>
public sealed class Neighbourhood<T>
    where T : class
{
    // By column and row, which are never negative. The lists are kept when they empty, so that walking about
    // allocates nothing.
    List<(long Since, T Who)>?[,] byCell = new List<(long Since, T Who)>?[0, 0];

    /// <summary>When each of those found so far was added, in their order.</summary>
    readonly List<long> foundSince = [];

    public int Count { get; private set; }

    public void Add(T who, long since, int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        if (x >= byCell.GetLength(0) || y >= byCell.GetLength(1))
            Grow(x + 1, y + 1);
        (byCell[x, y] ??= []).Add((since, who));
        Count++;
    }

    public void Remove(T who, int x, int y)
    {
        if (On(x, y) is not { } onCell)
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
        foundSince.Clear();
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
            if (On(x + dx, y + dy) is { } onCell)
                foreach (var (since, who) in onCell)
                    Insert(since, who, found);
    }

    List<(long Since, T Who)>? On(int x, int y) =>
        x >= 0 && y >= 0 && x < byCell.GetLength(0) && y < byCell.GetLength(1) ? byCell[x, y] : null;

    void Grow(int columns, int rows)
    {
        var grown = new List<(long Since, T Who)>?[
            Math.Max(columns, byCell.GetLength(0)),
            Math.Max(rows, byCell.GetLength(1))
        ];
        for (var x = 0; x < byCell.GetLength(0); x++)
        for (var y = 0; y < byCell.GetLength(1); y++)
            grown[x, y] = byCell[x, y];
        byCell = grown;
    }

    // A handful at most stand around a cell, so the entries are put in their places one by one.
    void Insert(long since, T who, List<T> found)
    {
        var at = found.Count;
        found.Add(who);
        foundSince.Add(since);
        for (; at > 0 && foundSince[at - 1] > since; at--)
            (found[at], foundSince[at]) = (found[at - 1], foundSince[at - 1]);
        (found[at], foundSince[at]) = (who, since);
    }
}
