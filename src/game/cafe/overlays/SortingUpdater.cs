namespace Tessavolant.Cafe;

/// <summary>Sorts a character anew when it enters a cell, and when someone enters a cell beside it.</summary>
/// <remarks>
/// Those beside the cell sort in the order in which they last began to listen, the one who entered among them, so that
/// each takes the orders of those sorted before it.
/// </remarks>
public sealed class SortingUpdater : Component
{
    const int Outside = -1;

    /// <summary>The enabled characters that stand on a cell, by the cell's coordinates.</summary>
    static readonly Neighbourhood<SortingUpdater> listening = new();

    static long enablings;

    HouseCharacterAI houseCharacterAI = null!;

    /// <summary>The cell entered last, or -1, and where it lies.</summary>
    /// <remarks>
    /// Kept here with the name that the character is sorted under, so that sorting a neighbour reads its own entry and
    /// the table, and the figure only when its order changes.
    /// </remarks>
    int floorIndex = Outside,
        floorX,
        floorY;
    string name = "";

    /// <summary>The row of the table of orders that this character was last sorted into, or -1.</summary>
    int row = -1;
    long listensSince;
    bool isListening;

    /// <summary>The cell entered last, or -1.</summary>
    public int currentFloor => floorIndex;

    static HouseController House => HouseController.Inst;

    public void SetHouseAI(HouseCharacterAI ai) => houseCharacterAI = ai;

    public void EnterFloor(int floorIndex)
    {
        name = houseCharacterAI.Node.Name;
        StandOn(House.floorsScripts[floorIndex]);
        Sort();
        SortAround();
    }

    public void LeaveFloor()
    {
        StandOn(null);
        House.characterSortingOrderFloorMap.Remove(houseCharacterAI.Node.Name);
    }

    protected override void OnEnable()
    {
        (listensSince, isListening) = (++enablings, true);
        if (floorIndex != Outside)
            listening.Add(this, listensSince, floorX, floorY);
    }

    protected override void OnDisable()
    {
        StandOn(null);
        isListening = false;
    }

    void StandOn(Floor? cell)
    {
        if (isListening && floorIndex != Outside)
            listening.Remove(this, floorX, floorY);
        (floorIndex, floorX, floorY) = cell is null ? (Outside, 0, 0) : (cell.index, cell.x, cell.y);
        if (isListening && cell is not null)
            listening.Add(this, listensSince, cell.x, cell.y);
    }

    // The one who entered has just been sorted, and would come to the same order again unless someone sorted before it
    // has changed.
    void SortAround()
    {
        var house = House;
        var orders = house.characterSortingOrderFloorMap;
        var changed = false;
        foreach (var (_, neighbour) in listening.Around(floorX, floorY))
            if (neighbour != this || changed)
                changed |= neighbour.Sort(house, orders);
    }

    bool Sort()
    {
        var house = House;
        return Sort(house, house.characterSortingOrderFloorMap);
    }

    /// <summary>Whether the order has changed, and with it what the neighbours see.</summary>
    /// <remarks>The figure shows the order of its entry in the table, so it is told only when that changes.</remarks>
    bool Sort(HouseController house, CharacterSortingOrders orders)
    {
        var before = orders.Resort(name, ref row, floorIndex, new OrderInCafe(house));
        var order = orders.OrderIn(row);
        if (before?.Order != order)
            houseCharacterAI.ShowOrder(order);
        return before != (floorIndex, order);
    }

    readonly struct OrderInCafe(HouseController house) : CharacterSortingOrders.IOrderOfCell
    {
        public int OrderOn(int floorIndex) => HouseCharacterAI.OrderOn(floorIndex, house);
    }
}
