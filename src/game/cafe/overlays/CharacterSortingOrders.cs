using System.Runtime.CompilerServices;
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

    /// <summary>By row, where the entry stands and the name that it is listed under; a free row has no name.</summary>
    /// <remarks>One place for each, as a neighbour's sort reads all three and a crowd's rows do not stay in the cache.</remarks>
    Row[] rows = [];
    int rowCount;
    readonly Stack<int> freeRows = [];

    // By cell index, which is never negative. The lists are kept when they empty, so that walking about allocates
    // nothing.
    List<int>?[] rowsByCell = [];

    /// <summary>By cell index, the lowest of its rows, or <see cref="Empty"/>, with that row's order and the cell's count.</summary>
    OnCell[] lowestByCell = [];

    const int Empty = -1;
    static readonly OnCell Nobody = new(Empty, 0, 0);

    public int Count => rowByName.Count;

    /// <summary>Works out the order of someone on a cell, while the entry is out of the table.</summary>
    /// <remarks>
    /// A crowd's neighbours sort again many times a frame, so the café hands in a value of its own kind, whose order
    /// is then called directly rather than through a delegate.
    /// </remarks>
    public interface IOrderOfCell
    {
        int OrderOn(int floorIndex);
    }

    public void Set(string name, int floorIndex, int order)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        ref var row = ref CollectionsMarshal.GetValueRefOrAddDefault(rowByName, name, out var isListed);
        if (isListed)
            Free(row);
        if (!freeRows.TryPop(out row))
        {
            row = rowCount++;
            if (row == rows.Length)
                Array.Resize(ref rows, Math.Max(8, 2 * rows.Length));
        }
        rows[row] = new(floorIndex, order, name);
        Enter(floorIndex, row);
    }

    /// <summary>
    /// Sorts someone anew on a cell, as taking the entry out, working out the order and setting it would: the entry is
    /// out of the table while its order is worked out, so that it does not see itself, and it keeps its row. Tells what
    /// the entry was.
    /// </summary>
    public (int FloorIndex, int Order)? Resort<T>(string name, int floorIndex, T sorted, Func<T, int> orderOf) =>
        Resort(name, floorIndex, new ByFunction<T>(sorted, orderOf));

    (int FloorIndex, int Order)? Resort<TOrder>(string name, int floorIndex, TOrder orderOf)
        where TOrder : struct, IOrderOfCell
    {
        if (rowByName.TryGetValue(name, out var row))
            return SortAnew(row, floorIndex, orderOf);
        Set(name, floorIndex, orderOf.OrderOn(floorIndex));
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
    ) => Resort(name, ref row, floorIndex, new ByFunction<T>(sorted, orderOf));

    /// <summary>
    /// Sorts someone anew as <see cref="Resort{T}(string, ref int, int, T, Func{T, int})"/> does, with the order of a
    /// cell worked out by a value of the caller's kind.
    /// </summary>
    public (int FloorIndex, int Order)? Resort<TOrder>(string name, ref int row, int floorIndex, TOrder orderOf)
        where TOrder : struct, IOrderOfCell
    {
        if ((uint)row < (uint)rowCount && ReferenceEquals(rows[row].Name, name))
            return SortAnew(row, floorIndex, orderOf);
        var before = Resort(name, floorIndex, orderOf);
        row = rowByName[name];
        return before;
    }

    /// <summary>The order of the entry in a row that is listed.</summary>
    public int OrderIn(int row) => rows[row].Order;

    (int FloorIndex, int Order) SortAnew<TOrder>(int row, int floorIndex, TOrder orderOf)
        where TOrder : struct, IOrderOfCell
    {
        ArgumentOutOfRangeException.ThrowIfNegative(floorIndex);
        ref var entry = ref rows[row];
        var before = (entry.FloorIndex, entry.Order);
        if (before.FloorIndex != floorIndex)
        {
            Leave(before.FloorIndex, row);
            (entry.FloorIndex, entry.Order) = (floorIndex, orderOf.OrderOn(floorIndex));
            Enter(floorIndex, row);
            return before;
        }

        // Sorted again where it stands, as the neighbours of someone who has stepped beside them are: the cell only
        // has to answer without it meanwhile.
        ref var cell = ref lowestByCell[floorIndex];
        var (answers, count) = (cell.Row == row, cell.Count);
        if (answers)
            cell = count == 1 ? Nobody : LowestOn(floorIndex, except: row) with { Count = count };
        var order = orderOf.OrderOn(floorIndex);
        rows[row].Order = order;
        if (answers)
            lowestByCell[floorIndex] = new(row, order, count);
        return before;
    }

    /// <summary>Takes out someone's entry, and tells what it was.</summary>
    public (int FloorIndex, int Order)? Remove(string name)
    {
        if (!rowByName.Remove(name, out var row))
            return null;
        Free(row);
        return (rows[row].FloorIndex, rows[row].Order);
    }

    public void Clear()
    {
        rowByName.Clear();
        Array.Clear(rows, 0, rowCount);
        rowCount = 0;
        freeRows.Clear();
        foreach (var onCell in rowsByCell)
            onCell?.Clear();
        Array.Fill(lowestByCell, Nobody);
    }

    /// <summary>The order of someone standing on the cell, or null for an empty cell.</summary>
    public int? OrderOn(int floorIndex) => TryGetOrderOn(floorIndex, out var order) ? order : null;

    /// <summary>The order of someone standing on the cell, if anyone does.</summary>
    /// <remarks>A sort asks this of up to a dozen cells, so it is compiled into the asking code.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryGetOrderOn(int floorIndex, out int order)
    {
        var cell = (uint)floorIndex < (uint)lowestByCell.Length ? lowestByCell[floorIndex] : Nobody;
        order = cell.Order;
        return cell.Row != Empty;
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
        ref var cell = ref lowestByCell[floorIndex];
        cell =
            cell.Row == Empty || row < cell.Row
                ? new(row, rows[row].Order, cell.Count + 1)
                : cell with
                {
                    Count = cell.Count + 1,
                };
    }

    void Leave(int floorIndex, int row)
    {
        rowsByCell[floorIndex]!.Remove(row);
        ref var cell = ref lowestByCell[floorIndex];
        var count = cell.Count - 1;
        cell =
            cell.Row != row ? cell with { Count = count }
            : count == 0 ? Nobody
            : LowestOn(floorIndex, except: row) with { Count = count };
    }

    /// <summary>The lowest row on the cell but one, with its order; the count is left to the caller.</summary>
    OnCell LowestOn(int floorIndex, int except)
    {
        var lowest = Empty;
        foreach (var other in CollectionsMarshal.AsSpan(rowsByCell[floorIndex]))
            if (other != except && (lowest == Empty || other < lowest))
                lowest = other;
        return lowest == Empty ? Nobody : new(lowest, rows[lowest].Order, 0);
    }

    void Free(int row)
    {
        Leave(rows[row].FloorIndex, row);
        rows[row].Name = null;
        freeRows.Push(row);
    }

    /// <summary>The order of a cell as a function works it out from what it is given.</summary>
    readonly struct ByFunction<T>(T sorted, Func<T, int> orderOf) : IOrderOfCell
    {
        public int OrderOn(int floorIndex) => orderOf(sorted);
    }

    struct Row(int floorIndex, int order, string name)
    {
        public int FloorIndex = floorIndex,
            Order = order;
        public string? Name = name;
    }

    /// <summary>A cell's lowest row and that row's order, and how many rows stand on the cell.</summary>
    readonly record struct OnCell(int Row, int Order, int Count);
}
