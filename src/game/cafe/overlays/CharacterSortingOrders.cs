using System.Runtime.InteropServices;

namespace Tessavolant.Cafe;

/// <summary>
/// The cell and draw order of everyone on the floor, by the name of the character's node. Every character that enters a
/// cell looks at a dozen cells around it, and its neighbours look again, so the entries are also kept by cell: a crowd
/// then costs no more to sort than a few people do.
/// </summary>
/// <remarks>
/// Of several people on one cell, the one in the lowest row answers. Rows are handed out as a table of this kind always
/// has: an entry takes the row freed last, else a new one at the end. So an entry that is sorted anew keeps its row.
/// </remarks>
public sealed class CharacterSortingOrders
{
    readonly Dictionary<string, int> rowByName = [];
    readonly List<(int FloorIndex, int Order)> rows = [];
    readonly Stack<int> freeRows = [];

    // By cell index, which is never negative. The lists are kept when they empty, so that walking about allocates
    // nothing.
    List<int>?[] rowsByCell = [];

    public int Count => rowByName.Count;

    public void Set(string name, int floorIndex, int order)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        ref var row = ref CollectionsMarshal.GetValueRefOrAddDefault(rowByName, name, out var isListed);
        if (isListed)
            Free(row);
        row = freeRows.TryPop(out var free) ? free : rows.Count;
        if (row == rows.Count)
            rows.Add((floorIndex, order));
        else
            rows[row] = (floorIndex, order);

        OnCell(floorIndex).Add(row);
    }

    /// <summary>
    /// Sorts someone anew on a cell, as taking the entry out, working out the order and setting it would: the entry is
    /// out of the table while its order is worked out, so that it does not see itself, and it keeps its row. Tells what
    /// the entry was.
    /// </summary>
    public (int FloorIndex, int Order)? Resort<T>(string name, int floorIndex, T sorted, Func<T, int> orderOf)
    {
        if (!rowByName.TryGetValue(name, out var row))
        {
            Set(name, floorIndex, orderOf(sorted));
            return null;
        }
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        var before = rows[row];
        rowsByCell[before.FloorIndex]!.Remove(row);
        var order = orderOf(sorted);
        rows[row] = (floorIndex, order);
        OnCell(floorIndex).Add(row);
        return before;
    }

    /// <summary>Takes out someone's entry, and tells what it was.</summary>
    public (int FloorIndex, int Order)? Remove(string name)
    {
        if (!rowByName.Remove(name, out var row))
            return null;
        Free(row);
        return rows[row];
    }

    public void Clear()
    {
        rowByName.Clear();
        rows.Clear();
        freeRows.Clear();
        foreach (var onCell in rowsByCell)
            onCell?.Clear();
    }

    /// <summary>The order of someone standing on the cell, or null for an empty cell.</summary>
    public int? OrderOn(int floorIndex)
    {
        if (floorIndex < 0 || floorIndex >= rowsByCell.Length || rowsByCell[floorIndex] is not { Count: > 0 } onCell)
            return null;

        var first = onCell[0];
        foreach (var row in onCell)
            first = Math.Min(first, row);
        return rows[first].Order;
    }

    List<int> OnCell(int floorIndex)
    {
        if (floorIndex >= rowsByCell.Length)
            Array.Resize(ref rowsByCell, Math.Max(floorIndex + 1, 2 * rowsByCell.Length));
        return rowsByCell[floorIndex] ??= [];
    }

    void Free(int row)
    {
        rowsByCell[rows[row].FloorIndex]!.Remove(row);
        freeRows.Push(row);
    }
}
