namespace Tessavolant.Cafe;

// The figure's place in the drawing order, which is worked out from what stands on the cells around it.
public abstract partial class HouseCharacterAI
{
    const int NothingFound = -1;

    /// <summary>Behind the walls, and so seen only through the door.</summary>
    const int OutsideOrder = -1;

    /// <summary>Clears a piece of furniture and all that is set on it.</summary>
    const int OrderMargin = 6;

    /// <summary>Clears the top piece of a stack, and the food on a stand.</summary>
    const int FoodClearance = 2;

    static readonly Probe InFront = new([(1, 0), (0, 1), (1, 1), (-1, 1)], IsFront: true);
    static readonly Probe Behind = new([(-1, 0), (1, -1), (0, -1), (-1, -1), (-2, -1), (-2, 0)]);
    static readonly Probe OwnCell = new([(0, 0)], IsStanding: true);
    static readonly Probe FurtherBehind = new([(-2, -1), (-2, 0), (-1, -2), (-2, -2)]);
    static readonly Probe BehindWhenCovered = new([(-1, 0), (0, -1), (-1, -1), (-2, -1), (-2, 0)]);
    static readonly (int X, int Y)[] CoveringOffsets = [(1, 0), (0, 1), (1, 1), (2, 1), (1, 2), (2, 2)];

    SortingUpdater sortingUpdater = null!;
    Collider tapArea = null!;

    public int SortingOrder => figure.SortingOrder;

    /// <summary>The cell that the figure is sorted by, or -1 outside the café.</summary>
    public int SortedFloorIndex => sortingUpdater.currentFloor;

    // Every step of every character asks, and its neighbours ask again, so the café is looked up once a call.
    public void SetCharacterOrder(int nowStandFloorIndex)
    {
        var house = House;
        var floor = house.floorsScripts[nowStandFloorIndex];
        var seat = FurnitureOrder(floor, isFront: false, house);
        var order = OrderAmong(InFront, floor, seat, house) is { } belowFront
            ? Math.Max(belowFront, OrderAmong(BehindWhenCovered, floor, seat, house) ?? NothingFound)
            : OrderAmong(Behind, floor, seat, house)
                ?? OrderAmong(OwnCell, floor, seat, house)
                ?? OrderAmong(FurtherBehind, floor, seat, house)
                ?? floor.order;
        figure.SortingOrder = tapArea.Priority = KeptAmongFurniture(order, floor, house);
    }

    /// <summary>From now on the figure is drawn in the room, on a cell.</summary>
    public void DrawInside(int floorIndex)
    {
        figure.SortingLayer = SortingLayers.House;
        sortingUpdater.EnterFloor(floorIndex);
    }

    public void DrawOutside()
    {
        sortingUpdater.LeaveFloor();
        (figure.SortingLayer, figure.SortingOrder) = (SortingLayers.Wall, OutsideOrder);
    }

    // Neighbours take their orders from each other, and would so drift past the furniture beside them.
    static int KeptAmongFurniture(int order, Floor floor, HouseController house)
    {
        var (lowest, highest) = (int.MinValue, int.MaxValue);
        foreach (var (x, y) in CoveringOffsets)
        {
            if (FurnitureOrder(floor.x - x, floor.y - y, isFront: false, house) is { } behind)
                lowest = Math.Max(lowest, behind + FoodClearance);
            if (FurnitureOrder(floor.x + x, floor.y + y, isFront: true, house) is { } inFront)
                highest = Math.Min(highest, inFront - 1);
        }
        return Math.Max(Math.Min(order, highest), lowest);
    }

    /// <param name="seat">The order of the furniture on the figure's own cell, which it is drawn above.</param>
    static int? OrderAmong(Probe probe, Floor floor, int? seat, HouseController house)
    {
        int? nearest = null;
        var lowestFree = int.MaxValue;
        foreach (var offset in probe.Offsets)
        {
            var (x, y) = (floor.x + offset.X, floor.y + offset.Y);
            if (!house.IsOnFloor(x, y))
                continue;

            var cell = house.GetFloorScript(x, y);
            if ((FurnitureOrder(cell, probe.IsFront, house) ?? CharacterOrder(cell.index, house)) is { } taken)
                nearest = probe.IsFront ? Math.Min(nearest ?? taken, taken) : Math.Max(nearest ?? taken, taken);
            else
                lowestFree = Math.Min(lowestFree, cell.order);
        }
        if (nearest is not { } order)
            return null;

        if (!probe.IsStanding)
            order = probe.IsFront ? Math.Min(lowestFree, order - 1) : order + OrderMargin;
        return seat is { } under ? Math.Max(order, under + 1) : order;
    }

    static int? FurnitureOrder(int x, int y, bool isFront, HouseController house) =>
        house.IsOnFloor(x, y) ? FurnitureOrder(house.GetFloorScript(x, y), isFront, house) : null;

    /// <summary>The order of the furniture on a cell: of its bottom piece when it is in front, and else of its top one.</summary>
    static int? FurnitureOrder(Floor cell, bool isFront, HouseController house)
    {
        if (!cell.HasHigherThanLayerOneBuilding)
            return null;

        var anchor = house.floorsScripts[cell.buildingAnchoredIndex];
        var piece = isFront ? anchor.GetBuildingByLayer(FurnitureRules.SolidLayer) : anchor.HighestLayerBuilding;
        return piece?.spriteRenderer.SortingOrder;
    }

    static int? CharacterOrder(int floorIndex, HouseController house) =>
        house.characterSortingOrderFloorMap.OrderOn(floorIndex);

    /// <summary>Some cells around the figure, and whether it is to be drawn under what stands there or over it.</summary>
    sealed record Probe((int X, int Y)[] Offsets, bool IsFront = false, bool IsStanding = false);
}
