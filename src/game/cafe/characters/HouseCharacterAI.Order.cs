using System.Runtime.CompilerServices;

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

    /// <summary>The cells around a figure that it is sorted by; the probes below name them by their place here.</summary>
    static readonly (int X, int Y)[] Around =
    [
        (1, 0),
        (0, 1),
        (1, 1),
        (-1, 1),
        (-1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-2, -1),
        (-2, 0),
        (0, 0),
        (-1, -2),
        (-2, -2),
    ];

    /// <summary>The first of <see cref="Around"/> that the figure is drawn under; the rest it is drawn over.</summary>
    const int FrontCells = 4;

    static readonly Probe InFront = new(0, [0, 1, 2, 3], IsFront: true);
    static readonly Probe Behind = new(1, [4, 5, 6, 7, 8, 9]);
    static readonly Probe OwnCell = new(2, [10], IsStanding: true);
    static readonly Probe FurtherBehind = new(3, [8, 9, 11, 12]);
    static readonly Probe BehindWhenCovered = new(4, [4, 6, 7, 8, 9]);
    static readonly Probe[] Probes = [InFront, Behind, OwnCell, FurtherBehind, BehindWhenCovered];

    /// <summary>As many as <see cref="Probes"/> has, and the most places that one of them has.</summary>
    const int ProbeCount = 5,
        MostPlaces = 6;

    static readonly (int X, int Y)[] CoveringOffsets = [(1, 0), (0, 1), (1, 1), (2, 1), (1, 2), (2, 2)];

    SortingUpdater sortingUpdater = null!;
    Collider tapArea = null!;

    public int SortingOrder => figure.SortingOrder;

    /// <summary>The cell that the figure is sorted by, or -1 outside the café.</summary>
    public int SortedFloorIndex => sortingUpdater.currentFloor;

    /// <summary>Draws the figure at the order that it would take on a cell, without sorting it into the table.</summary>
    public void SetCharacterOrder(int nowStandFloorIndex) => ShowOrder(OrderOn(nowStandFloorIndex, House));

    /// <summary>Draws the figure, and lets it take taps, at an order.</summary>
    internal void ShowOrder(int order) => figure.SortingOrder = tapArea.Priority = order;

    /// <summary>The order of a figure on a cell, among the furniture and the people around it now.</summary>
    /// <remarks>
    /// Every step of every character asks, and its neighbours ask again: what the furniture around a cell is stays the
    /// same until some furniture changes, and so only the people around are looked up each time.
    /// </remarks>
    internal static int OrderOn(int floorIndex, HouseController house)
    {
        var around = SurroundingsOf(floorIndex, house);
        var order = OrderAmong(InFront, around, house) is { } belowFront
            ? Math.Max(belowFront, OrderAmong(BehindWhenCovered, around, house) ?? NothingFound)
            : OrderAmong(Behind, around, house)
                ?? OrderAmong(OwnCell, around, house)
                ?? OrderAmong(FurtherBehind, around, house)
                ?? around.Order;
        return Math.Max(Math.Min(order, around.Highest), around.Lowest);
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

    static Surroundings SurroundingsOf(int floorIndex, HouseController house)
    {
        ref var kept = ref house.surroundings;
        if (floorIndex >= kept.Length)
            Array.Resize(ref kept, Math.Max(floorIndex + 1, house.floorsScripts.Count));
        var around = kept[floorIndex] ??= new();
        if (around.Version != house.furnitureVersion)
            around.Fill(house.floorsScripts[floorIndex], house);
        return around;
    }

    /// <param name="around">Where the figure stands. The furniture on its own cell, a seat, is drawn under it.</param>
    /// <remarks>
    /// The nearest of what is taken counts: the lowest order in front, the highest behind. So the furniture's share is
    /// taken once for all when the surroundings are filled, and only the cells without furniture are looked at here.
    /// </remarks>
    static int? OrderAmong(Probe probe, Surroundings around, HouseController house)
    {
        var (people, isFront) = (house.characterSortingOrderFloorMap, probe.IsFront);
        ref readonly var cells = ref around.Probed[probe.Number];
        var (isTaken, order, lowestFree) = (cells.HasFurniture, cells.Furniture, int.MaxValue);
        for (var at = 0; at < cells.FreeCount; at++)
        {
            var (index, cellOrder) = cells.Free[at];
            if (!people.TryGetOrderOn(index, out var taken))
            {
                lowestFree = Math.Min(lowestFree, cellOrder);
                continue;
            }
            order =
                !isTaken ? taken
                : isFront ? Math.Min(order, taken)
                : Math.Max(order, taken);
            isTaken = true;
        }
        if (!isTaken)
            return null;

        if (!probe.IsStanding)
            order = isFront ? Math.Min(lowestFree, order - 1) : order + OrderMargin;
        return around.Seat is { } under ? Math.Max(order, under + 1) : order;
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

    /// <summary>Some cells around the figure, and whether it is to be drawn under what stands there or over it.</summary>
    /// <param name="Number">Its place in <see cref="Probes"/>.</param>
    /// <param name="Places">Places in <see cref="Around"/>.</param>
    sealed record Probe(int Number, int[] Places, bool IsFront = false, bool IsStanding = false);

    /// <summary>
    /// The cells of a probe around a cell: whether any of them has furniture and the nearest such order, and those on
    /// the floor without furniture, whose order counts where nobody stands on them either.
    /// </summary>
    internal struct ProbedCells
    {
        public bool HasFurniture;
        public int Furniture;
        public int FreeCount;
        public FreeCells Free;

        public void Add(int index, int order, int? furniture, bool isFront)
        {
            if (furniture is not { } taken)
                Free[FreeCount++] = (index, order);
            else
                (Furniture, HasFurniture) = (
                    !HasFurniture ? taken
                    : isFront ? Math.Min(Furniture, taken)
                    : Math.Max(Furniture, taken),
                    true
                );
        }
    }

    [InlineArray(MostPlaces)]
    internal struct FreeCells
    {
        (int Index, int Order) first;
    }

    [InlineArray(ProbeCount)]
    internal struct EachProbe
    {
        ProbedCells first;
    }

    /// <summary>A cell of <see cref="Around"/>: its index, or -1 off the floor; its order; and its furniture's.</summary>
    readonly record struct Nearby(int Index, int Order, int? Furniture);

    /// <summary>What the furniture around a cell is, which stays until some furniture changes.</summary>
    internal sealed class Surroundings
    {
        /// <summary>By probe, in the object itself, so that a sort reads one place of memory for its cell.</summary>
        public EachProbe Probed;
        public int? Seat;

        /// <summary>The cell's own order.</summary>
        public int Order;

        /// <summary>
        /// The orders between which the figure is kept, so that it stays above the furniture behind it and below that in
        /// front of it: neighbours take their orders from each other, and would so drift past the furniture beside them.
        /// </summary>
        public int Lowest,
            Highest;

        /// <summary>The <see cref="HouseController.furnitureVersion"/> that this was filled from; none at first.</summary>
        public long Version = -1;

        public void Fill(Floor floor, HouseController house)
        {
            (Version, Order) = (house.furnitureVersion, floor.order);
            Seat = FurnitureOrder(floor, isFront: false, house);
            Span<Nearby> cells = stackalloc Nearby[Around.Length];
            for (var place = 0; place < Around.Length; place++)
            {
                var (x, y) = (floor.x + Around[place].X, floor.y + Around[place].Y);
                if (!house.IsOnFloor(x, y))
                {
                    cells[place] = new(-1, 0, null);
                    continue;
                }
                var cell = house.GetFloorScript(x, y);
                cells[place] = new(cell.index, cell.order, FurnitureOrder(cell, isFront: place < FrontCells, house));
            }
            foreach (var probe in Probes)
            {
                ref var probed = ref Probed[probe.Number];
                probed = default;
                foreach (var place in probe.Places)
                    if (cells[place] is { Index: >= 0 } cell)
                        probed.Add(cell.Index, cell.Order, cell.Furniture, probe.IsFront);
            }
            (Lowest, Highest) = (int.MinValue, int.MaxValue);
            foreach (var (x, y) in CoveringOffsets)
            {
                if (FurnitureOrder(floor.x - x, floor.y - y, isFront: false, house) is { } behind)
                    Lowest = Math.Max(Lowest, behind + FoodClearance);
                if (FurnitureOrder(floor.x + x, floor.y + y, isFront: true, house) is { } inFront)
                    Highest = Math.Min(Highest, inFront - 1);
            }
        }
    }
}
