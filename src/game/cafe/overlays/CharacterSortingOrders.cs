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
/// Each sort asks about a dozen cells and changes at most two, so each cell keeps its lowest row and that row's order at
/// hand.
/// </remarks>
public sealed class CharacterSortingOrders
{
    readonly Dictionary<string, int> rowByName = [];
    readonly List<(int FloorIndex, int Order)> rows = [];

    /// <summary>By row, the name that it is listed under, or null for a free row.</summary>
    readonly List<string?> names = [];
    readonly Stack<int> freeRows = [];

    // By cell index, which is never negative. The lists are kept when they empty, so that walking about allocates
    // nothing.
    List<int>?[] rowsByCell = [];

    /// <summary>By cell index, the lowest of its rows, or <see cref="Empty"/>, with that row's order.</summary>
    (int Row, int Order)[] lowestByCell = [];

    const int Empty = -1;
    static readonly (int Row, int Order) Nobody = (Empty, 0);

    public int Count => rowByName.Count;

    public void Set(string name, int floorIndex, int order)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        ref var row = ref CollectionsMarshal.GetValueRefOrAddDefault(rowByName, name, out var isListed);
        if (isListed)
            Free(row);
        row = freeRows.TryPop(out var free) ? free : rows.Count;
        if (row == rows.Count)
        {
            rows.Add((floorIndex, order));
            names.Add(name);
        }
        else
            (rows[row], names[row]) = ((floorIndex, order), name);

        Enter(floorIndex, row);
    }

    /// <summary>
    /// Sorts someone anew on a cell, as taking the entry out, working out the order and setting it would: the entry is
    /// out of the table while its order is worked out, so that it does not see itself, and it keeps its row. Tells what
    /// the entry was.
    /// </summary>
    public (int FloorIndex, int Order)? Resort<T>(string name, int floorIndex, T sorted, Func<T, int> orderOf)
    {
        if (rowByName.TryGetValue(name, out var row))
            return SortAnew(row, floorIndex, sorted, orderOf);
        Set(name, floorIndex, orderOf(sorted));
        return null;
    }

    /// <summary>Sorts someone anew as <see cref="Resort{T}(string, int, T, Func{T, int})"/> does.</summary>
    /// <param name="row">
    /// The row that the entry had when it was last sorted, or -1, and then the one that it has. While the row is still
    /// listed under the name, the name need not be looked up.
    /// </param>
    public (int FloorIndex, int Order)? Resort<T>(
        string name,
        ref int row,
        int floorIndex,
        T sorted,
        Func<T, int> orderOf
    )
    {
        if ((uint)row < (uint)names.Count && ReferenceEquals(names[row], name))
            return SortAnew(row, floorIndex, sorted, orderOf);
        var before = Resort(name, floorIndex, sorted, orderOf);
        row = rowByName[name];
        return before;
    }

    (int FloorIndex, int Order) SortAnew<T>(int row, int floorIndex, T sorted, Func<T, int> orderOf)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        var before = rows[row];
        if (before.FloorIndex != floorIndex)
        {
            Leave(before.FloorIndex, row);
            rows[row] = (floorIndex, orderOf(sorted));
            Enter(floorIndex, row);
            return before;
        }

        // Sorted again where it stands, as the neighbours of someone who has stepped beside them are: the cell only
        // has to answer without it meanwhile.
        var answers = lowestByCell[floorIndex].Row == row;
        if (answers)
            lowestByCell[floorIndex] = LowestOn(floorIndex, except: row);
        var order = orderOf(sorted);
        rows[row] = (floorIndex, order);
        if (answers)
            lowestByCell[floorIndex] = (row, order);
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
        names.Clear();
        freeRows.Clear();
        foreach (var onCell in rowsByCell)
            onCell?.Clear();
        Array.Fill(lowestByCell, Nobody);
    }

    /// <summary>The order of someone standing on the cell, or null for an empty cell.</summary>
    public int? OrderOn(int floorIndex) => TryGetOrderOn(floorIndex, out var order) ? order : null;

    /// <summary>The order of someone standing on the cell, if anyone does.</summary>
    public bool TryGetOrderOn(int floorIndex, out int order)
    {
        (var row, order) = (uint)floorIndex < (uint)lowestByCell.Length ? lowestByCell[floorIndex] : Nobody;
        return row != Empty;
    }

    void Enter(int floorIndex, int row)
    {
        if (floorIndex >= rowsByCell.Length)
        {
            var (length, grown) = (rowsByCell.Length, Math.Max(floorIndex + 1, 2 * rowsByCell.Length));
            Array.Resize(ref rowsByCell, grown);
            Array.Resize(ref lowestByCell, grown);
            Array.Fill(lowestByCell, Nobody, length, grown - length);
        }
        (rowsByCell[floorIndex] ??= []).Add(row);
        ref var lowest = ref lowestByCell[floorIndex];
        if (lowest.Row == Empty || row < lowest.Row)
            lowest = (row, rows[row].Order);
    }

    void Leave(int floorIndex, int row)
    {
        rowsByCell[floorIndex]!.Remove(row);
        if (lowestByCell[floorIndex].Row == row)
            lowestByCell[floorIndex] = LowestOn(floorIndex, except: row);
    }

    (int Row, int Order) LowestOn(int floorIndex, int except)
    {
        var lowest = Empty;
        foreach (var other in rowsByCell[floorIndex]!)
            if (other != except && (lowest == Empty || other < lowest))
                lowest = other;
        return lowest == Empty ? Nobody : (lowest, rows[lowest].Order);
    }

    void Free(int row)
    {
        Leave(rows[row].FloorIndex, row);
        names[row] = null;
        freeRows.Push(row);
    }
}
