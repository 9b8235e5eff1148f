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

    /// <summary>Those around the cell entered, in the order in which they sort again.</summary>
    static readonly List<SortingUpdater> around = [];
    static long enablings;

    HouseCharacterAI houseCharacterAI = null!;
    Floor? floor;

    /// <summary>The row of the table of orders that this character was last sorted into, or -1.</summary>
    int row = -1;
    long listensSince;
    bool isListening;

    /// <summary>The cell entered last, or -1.</summary>
    public int currentFloor => floor?.index ?? Outside;

    static HouseController House => HouseController.Inst;

    public void SetHouseAI(HouseCharacterAI ai) => houseCharacterAI = ai;

    public void EnterFloor(int floorIndex)
    {
        StandOn(House.floorsScripts[floorIndex]);
        Sort();
        SortAround(floor!);
    }

    public void LeaveFloor()
    {
        StandOn(null);
        House.characterSortingOrderFloorMap.Remove(houseCharacterAI.Node.Name);
    }

    protected override void OnEnable()
    {
        (listensSince, isListening) = (++enablings, true);
        if (floor is not null)
            listening.Add(this, listensSince, floor.x, floor.y);
    }

    protected override void OnDisable()
    {
        StandOn(null);
        isListening = false;
    }

    void StandOn(Floor? cell)
    {
        if (isListening && floor is not null)
            listening.Remove(this, floor.x, floor.y);
        floor = cell;
        if (isListening && cell is not null)
            listening.Add(this, listensSince, cell.x, cell.y);
    }

    // The one who entered has just been sorted, and would come to the same order again unless someone sorted before it
    // has changed.
    void SortAround(Floor entered)
    {
        listening.Around(entered.x, entered.y, around);
        var changed = false;
        foreach (var neighbour in around)
            if (neighbour != this || changed)
                changed |= neighbour.Sort();
    }

    /// <summary>Whether the order has changed, and with it what the neighbours see.</summary>
    bool Sort()
    {
        var orders = House.characterSortingOrderFloorMap;
        var before = orders.Resort(houseCharacterAI.Node.Name, ref row, currentFloor, houseCharacterAI, OrderOf);
        return before != (currentFloor, houseCharacterAI.SortingOrder);
    }

    static int OrderOf(HouseCharacterAI ai)
    {
        ai.SetCharacterOrder(ai.SortedFloorIndex);
        return ai.SortingOrder;
    }
}
