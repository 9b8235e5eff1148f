using System.Numerics;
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

    /// <summary>As many as <see cref="Probes"/> has.</summary>
    const int ProbeCount = 5;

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
        ref readonly var around = ref SurroundingsOf(floorIndex, house);
        var at = new SortedCell(floorIndex, house.FloorHeight, house.characterSortingOrderFloorMap);
        var order = OrderAmong(InFront, in around, at) is { } belowFront
            ? Math.Max(belowFront, OrderAmong(BehindWhenCovered, in around, at) ?? NothingFound)
            : OrderAmong(Behind, in around, at)
                ?? OrderAmong(OwnCell, in around, at)
                ?? OrderAmong(FurtherBehind, in around, at)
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

    static ref Surroundings SurroundingsOf(int floorIndex, HouseController house)
    {
        ref var kept = ref house.surroundings;
        if (floorIndex >= kept.Length)
            Array.Resize(ref kept, Math.Max(floorIndex + 1, house.floorsScripts.Count));
        ref var around = ref kept[floorIndex];
        if (around.FilledAt != house.furnitureVersion + 1)
            around.Fill(house.floorsScripts[floorIndex], house);
        return ref around;
    }

    /// <param name="around">Where the figure stands. The furniture on its own cell, a seat, is drawn under it.</param>
    /// <remarks>
    /// The nearest of what is taken counts: the lowest order in front, the highest behind. So the furniture's share is
    /// taken once for all when the surroundings are filled, and only the cells without furniture are looked at here.
    /// </remarks>
    static int? OrderAmong(Probe probe, ref readonly Surroundings around, SortedCell at)
    {
        var (number, isFront) = (probe.Number, probe.IsFront);
        var (isTaken, order, lowestFree) = (around.IsFurnished(number), around.Furniture[number], int.MaxValue);
        for (var free = probe.Mask & (uint)around.FreePlaces; free != 0; free &= free - 1)
        {
            var place = BitOperations.TrailingZeroCount(free);
            if (!at.People.TryGetOrderOn(at.CellAt(place), out var taken))
            {
                if (isFront)
                    lowestFree = Math.Min(lowestFree, around.FrontOrders[place]);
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
        return around.HasSeat ? Math.Max(order, around.Seat + 1) : order;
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
    sealed record Probe(int Number, int[] Places, bool IsFront = false, bool IsStanding = false)
    {
        /// <summary>The <see cref="Places"/> as bits, the first place the lowest.</summary>
        public uint Mask { get; } = Places.Aggregate(0u, (mask, place) => mask | 1u << place);
    }

    [InlineArray(FrontCells)]
    internal struct FrontCellOrders
    {
        int first;
    }

    [InlineArray(ProbeCount)]
    internal struct ProbeOrders
    {
        int first;
    }

    /// <summary>The cell sorted by, and the people whom its sort looks up around it.</summary>
    readonly record struct SortedCell(int FloorIndex, int FloorHeight, CharacterSortingOrders People)
    {
        /// <summary>The index of the cell at a place of <see cref="Around"/>, where that is on the floor.</summary>
        /// <remarks>Every probe of every sort asks this for each of its cells, so it is compiled into the asking code.</remarks>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public int CellAt(int place) => FloorIndex + Around[place].X * FloorHeight + Around[place].Y;
    }

    /// <summary>
    /// What the furniture around a cell is, which stays until some furniture changes: for each probe, whether any of
    /// its cells has furniture and the nearest such order; and the cells on the floor without furniture, whose order
    /// counts where nobody stands on them either.
    /// </summary>
    /// <remarks>
    /// Kept by cell in one array, a few places of memory each, as a crowd's sorts look at most of the cells in turn
    /// and would not find a larger record of each still in the cache.
    /// </remarks>
    internal struct Surroundings
    {
        /// <summary>The orders of the cells in front, where they are on the floor without furniture.</summary>
        public FrontCellOrders FrontOrders;

        /// <summary>By probe, the nearest order of its furniture, where it has any.</summary>
        public ProbeOrders Furniture;

        /// <summary>The places of <see cref="Around"/> on the floor without furniture, as bits.</summary>
        public ushort FreePlaces;

        /// <summary>The probes that have furniture, as bits.</summary>
        byte furnished;

        public bool HasSeat;
        public int Seat;

        /// <summary>The cell's own order.</summary>
        public int Order;

        /// <summary>
        /// The orders between which the figure is kept, so that it stays above the furniture behind it and below that in
        /// front of it: neighbours take their orders from each other, and would so drift past the furniture beside them.
        /// </summary>
        public int Lowest,
            Highest;

        /// <summary>One more than the <see cref="HouseController.furnitureVersion"/> that this was filled from; 0 at first.</summary>
        public long FilledAt;

        public readonly bool IsFurnished(int probe) => (furnished & 1 << probe) != 0;

        public void Fill(Floor floor, HouseController house)
        {
            this = default;
            (FilledAt, Order) = (house.furnitureVersion + 1, floor.order);
            if (FurnitureOrder(floor, isFront: false, house) is { } seat)
                (HasSeat, Seat) = (true, seat);
            for (var place = 0; place < Around.Length; place++)
            {
                var (x, y) = (floor.x + Around[place].X, floor.y + Around[place].Y);
                if (!house.IsOnFloor(x, y))
                    continue;
                var cell = house.GetFloorScript(x, y);
                var isFront = place < FrontCells;
                if (FurnitureOrder(cell, isFront, house) is not { } taken)
                {
                    FreePlaces |= (ushort)(1 << place);
                    if (isFront)
                        FrontOrders[place] = cell.order;
                    continue;
                }
                foreach (var probe in Probes)
                {
                    if ((probe.Mask & 1u << place) == 0)
                        continue;
                    ref var nearest = ref Furniture[probe.Number];
                    nearest =
                        !IsFurnished(probe.Number) ? taken
                        : probe.IsFront ? Math.Min(nearest, taken)
                        : Math.Max(nearest, taken);
                    furnished |= (byte)(1 << probe.Number);
                }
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
