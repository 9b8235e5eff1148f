namespace Tessavolant.Cafe;

/// <summary>Sorts a character anew when it enters a cell, and when someone enters a cell beside it.</summary>
public sealed class SortingUpdater : Component
{
    const int Outside = -1;

    HouseCharacterAI houseCharacterAI = null!;
    Floor? floor;

    /// <summary>The cell entered last, or -1.</summary>
    public int currentFloor => floor?.index ?? Outside;

    static HouseController House => HouseController.Inst;

    public void SetHouseAI(HouseCharacterAI ai) => houseCharacterAI = ai;

    public void EnterFloor(int floorIndex)
    {
        floor = House.floorsScripts[floorIndex];
        Sort();
        GameHelper.characterSortingOrderUpdateEvent.Invoke(floorIndex);
    }

    public void LeaveFloor()
    {
        floor = null;
        House.characterSortingOrderFloorMap.Remove(houseCharacterAI.Node.Name);
    }

    protected override void OnEnable() => GameHelper.characterSortingOrderUpdateEvent.Events += UpdateSortingOrder;

    protected override void OnDisable()
    {
        floor = null;
        GameHelper.characterSortingOrderUpdateEvent.Events -= UpdateSortingOrder;
    }

    void UpdateSortingOrder(int floorIndex)
    {
        var entered = House.floorsScripts[floorIndex];
        if (floor is not null && Math.Abs(entered.x - floor.x) <= 1 && Math.Abs(entered.y - floor.y) <= 1)
            Sort();
    }

    void Sort()
    {
        var (orders, name) = (House.characterSortingOrderFloorMap, houseCharacterAI.Node.Name);
        orders.Remove(name);
        houseCharacterAI.SetCharacterOrder(currentFloor);
        orders.Set(name, currentFloor, houseCharacterAI.SortingOrder);
    }
}
