namespace Tessavolant.Cafe;

/// <summary>
/// Who stands on which cell, so that the people around a cell are found without looking at everyone in the café. Each
/// is added with a number that tells who came first, and those around a cell are told in that order.
/// </summary>
/// <remarks>
/// Everyone's entry lies in one array, chained to the next on the same cell, so that a look at the cells around one
/// reads a few neighbouring places of memory rather than a list of its own for each cell.
/// </remarks>
public sealed class Neighbourhood<T>
    where T : class
{
    const int None = -1;

    /// <summary>By column and row, which are never negative: the first entry on the cell, or <see cref="None"/>.</summary>
    int[] firstByCell = [];
    int columns,
        rows;

    /// <summary>The entries, of which the free ones are chained from <see cref="free"/>.</summary>
    Entry[] entries = [];
    int used,
        free = None;

    /// <summary>Those found so far, in their order, with when each was added.</summary>
    (long Since, T Who)[] gathered = new (long, T)[16];

    public int Count { get; private set; }

    public void Add(T who, long since, int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        if (x >= columns || y >= rows)
            Grow(Math.Max(x + 1, columns), Math.Max(y + 1, rows));
        int at;
        if (free != None)
            (at, free) = (free, entries[free].Next);
        else
        {
            if (used == entries.Length)
                Array.Resize(ref entries, Math.Max(8, 2 * entries.Length));
            at = used++;
        }
        ref var first = ref firstByCell[x * rows + y];
        entries[at] = new(since, who, first);
        first = at;
        Count++;
    }

    public void Remove(T who, int x, int y)
    {
        if (x < 0 || y < 0 || x >= columns || y >= rows)
            return;
        ref var link = ref firstByCell[x * rows + y];
        while (link != None)
        {
            ref var entry = ref entries[link];
            if (entry.Who == who)
            {
                var at = link;
                link = entry.Next;
                entry = new(0, null, free);
                free = at;
                Count--;
                return;
            }
            link = ref entry.Next;
        }
    }

    /// <summary>Fills the list with those on the cell and on the eight cells around it, the earliest added first.</summary>
    public void Around(int x, int y, List<T> found)
    {
        found.Clear();
        foreach (var (_, who) in Around(x, y))
            found.Add(who);
    }

    /// <summary>
    /// Those on the cell and on the eight cells around it, the earliest added first, with when each was added; until
    /// the next look.
    /// </summary>
    public ReadOnlySpan<(long Since, T Who)> Around(int x, int y)
    {
        var count = 0;
        for (var column = Math.Max(x - 1, 0); column <= x + 1 && column < columns; column++)
        for (var row = Math.Max(y - 1, 0); row <= y + 1 && row < rows; row++)
        for (var at = firstByCell[column * rows + row]; at != None; at = entries[at].Next)
            Insert(entries[at].Since, entries[at].Who!, count++);
        return gathered.AsSpan(0, count);
    }

    void Grow(int newColumns, int newRows)
    {
        var grown = new int[newColumns * newRows];
        Array.Fill(grown, None);
        for (var x = 0; x < columns; x++)
            Array.Copy(firstByCell, x * rows, grown, x * newRows, rows);
        (firstByCell, columns, rows) = (grown, newColumns, newRows);
    }

    // A handful at most stand around a cell, so the entries are put in their places one by one.
    void Insert(long since, T who, int count)
    {
        if (count == gathered.Length)
            Array.Resize(ref gathered, 2 * count);
        var at = count;
        for (; at > 0 && gathered[at - 1].Since > since; at--)
            gathered[at] = gathered[at - 1];
        gathered[at] = (since, who);
    }

    /// <summary>Someone on a cell, and the next entry on the same cell or, for a free entry, the next free one.</summary>
    struct Entry(long since, T? who, int next)
    {
        public readonly long Since = since;
        public readonly T? Who = who;
        public int Next = next;
    }
}
