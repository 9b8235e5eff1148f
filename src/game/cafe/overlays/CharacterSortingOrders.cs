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

    // The lists are kept when they empty, so that walking about allocates nothing.
    readonly Dictionary<int, List<int>> rowsByCell = [];

    public int Count => rowByName.Count;

    public void Set(string name, int floorIndex, int order)
    {
        Remove(name);
        var row = freeRows.TryPop(out var free) ? free : rows.Count;
        if (row == rows.Count)
            rows.Add((floorIndex, order));
        else
            rows[row] = (floorIndex, order);
        rowByName[name] = row;
        if (!rowsByCell.TryGetValue(floorIndex, out var onCell))
            rowsByCell[floorIndex] = onCell = [];
        onCell.Add(row);
    }

    public void Remove(string name)
    {
        if (!rowByName.Remove(name, out var row))
            return;
        rowsByCell[rows[row].FloorIndex].Remove(row);
        freeRows.Push(row);
    }

    public void Clear()
    {
        rowByName.Clear();
        rows.Clear();
        freeRows.Clear();
        foreach (var onCell in rowsByCell.Values)
            onCell.Clear();
    }

    /// <summary>The order of someone standing on the cell, or null for an empty cell.</summary>
    public int? OrderOn(int floorIndex)
    {
        if (!rowsByCell.TryGetValue(floorIndex, out var onCell) || onCell.Count == 0)
            return null;

        var first = onCell[0];
        foreach (var row in onCell)
            first = Math.Min(first, row);
        return rows[first].Order;
    }
}
