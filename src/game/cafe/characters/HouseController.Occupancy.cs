namespace Tessavolant.Cafe;

// Where people can stand, sit and line up. All of it describes the floor as it was when they were created.
public sealed partial class HouseController
{
    // In world units. Neighbours in one row of the screen are a whole cell's width apart.
    const float NearDistance = 1;
    const float NearDistanceInRow = 1.69f;

    /// <summary>How many rows of the screen a figure and its bubble cover.</summary>
    const int RowsCovered = 4;

    /// <summary>By the counter's cell.</summary>
    public readonly Dictionary<int, CheckoutCounterState> checkoutCountersState = [];

    /// <summary>By the chair's cell.</summary>
    public readonly Dictionary<int, ChairState> chairsState = [];

    public AStarPathFinding aStarPathFinding = new();

    List<int> floorIndexsSDCanStand = [];

    public bool FloorIsFree(int x, int y) => IsOnFloor(x, y) && !FloorHasBuilding(x, y);

    public bool FloorHasBuilding(int x, int y) => IsOnFloor(x, y) && GetFloorScript(x, y).HasHigherThanLayerOneBuilding;

    public bool AroundFloorsAtLeastOneCanMove(int floorIndex) =>
        FreeCellsAround(floorsScripts[floorIndex]).Exists(cell => cell != floorIndex);

    public int GetRandomFloorIndexSDCanStand() => Rng.Pick(floorIndexsSDCanStand);

    /// <summary>
    /// A free cell other than the given ones, or -1. It keeps clear of the machines where it can, because a lead with a
    /// story to offer stands still and would take their taps.
    /// </summary>
    public int GetRandomLimitedFloorIndexSDCanStand(List<int> exclusives)
    {
        var left = floorIndexsSDCanStand.Except(exclusives).ToList();
        var clear = left.FindAll(cell => !makingTypeBuildings.Exists(machine => StandsBefore(cell, machine.index)));
        return left.Count == 0 ? -1 : Rng.Pick(clear.Count > 0 ? clear : left);
    }

    public bool IsNearToTarget(int targetCharacterId, HouseCharacterAI ai)
    {
        if (GetCharacterAIByID(targetCharacterId) is not { } target)
            return false;

        var gap = target.Node.Position - ai.Node.Position;
        return gap.Length() <= (gap.Y == 0 ? NearDistanceInRow : NearDistance);
    }

    public CheckoutCounterState? GetTargetCheckoutCounterStateByAI(HouseCharacterAI ai) =>
        checkoutCountersState.Values.FirstOrDefault(counter => counter.waitingCustomers.Contains(ai));

    public bool HasSellingFood() =>
        sellTypeBuildings.Exists(stand => stand.recipeSellingInformation?.HasFoodOnTable() == true);

    /// <summary>Runs after the floor has been built, rebuilt or grown.</summary>
    void InitialPathfinding() =>
        aStarPathFinding = new AStarPathFinding().SetFloorScripts(floorsScripts).SetFloorSize(floorSize);

    void CalculateFloorIndexsSDCanStand() => floorIndexsSDCanStand = CellsThatAre(isBlocked: false);

    List<int> GetObstacles() => CellsThatAre(isBlocked: true);

    List<int> CellsThatAre(bool isBlocked) =>
        [.. from floor in floorsScripts where floor.HasHigherThanLayerOneBuilding == isBlocked select floor.index];

    void CalculateHouseInformationForCustomerAI()
    {
        CloseMovedPin();
        checkoutCountersState.Clear();
        chairsState.Clear();
        if (CustomerCanComeInHouse())
        {
            CalculateCheckoutCountersStatus(GetDoorframeFloorIndex());
            CalculateChairsStatus(GetDoorframeFloorIndex());
        }
        CalculateSellMakeTypeBuildings();
    }

    void CalculateCheckoutCountersStatus(int door)
    {
        foreach (var (cell, counter) in FacingTheViewer(BuildSubfilterType.CheckoutCounter))
        {
            var (stepX, stepY) = counter.direction == Building.DIRECTION.RIGHT_TOP ? (1, 0) : (0, 1);
            var state = new CheckoutCounterState(cell.index);
            for (var (x, y) = (cell.x + stepX, cell.y + stepY); FloorIsFree(x, y); x += stepX, y += stepY)
                if (HasPath(door, GetFloorScript(x, y).index))
                    state.customerCanStandFloorIndexs.Add(GetFloorScript(x, y).index);

            if (
                FloorIsFree(cell.x - stepX, cell.y - stepY)
                && GetFloorScript(cell.x - stepX, cell.y - stepY).index is var till
                && GetMainActressAI() is { } heroine
                && HasPath(heroine.pathFindingStartIndex, till)
            )
                state.mainActressCanStandFloorIndex = till;
            if (state.customerCanStandFloorIndexs.Count > 0)
                checkoutCountersState[cell.index] = state;
        }
    }

    void CalculateChairsStatus(int door)
    {
        foreach (var (cell, _) in FacingTheViewer(BuildSubfilterType.Chair))
        {
            var servingCells = FreeCellsAround(cell);
            if (!servingCells.Exists(serving => HasPath(door, serving)))
                continue;

            var state = chairsState[cell.index] = new(cell.index);
            foreach (var lead in Leads)
                if (servingCells.FindAll(serving => HasPath(lead.pathFindingStartIndex, serving)) is [_, ..] reached)
                    state.manMainCharacterAICanSentMealIndexs[lead] = reached;
        }
    }

    /// <summary>The pieces of a sort that show their front, which are the only ones that customers use.</summary>
    IEnumerable<(Floor Cell, Building Piece)> FacingTheViewer(BuildSubfilterType sort) =>
        from cell in floorsScripts
        from piece in cell.buildingInfos
        where piece.Is(sort) && piece.direction is Building.DIRECTION.RIGHT_TOP or Building.DIRECTION.LEFT_TOP
        select (cell, piece);

    /// <summary>The free cells of a 3 x 3 block.</summary>
    List<int> FreeCellsAround(Floor centre) =>
        [
            .. from x in Enumerable.Range(centre.x - 1, 3)
            from y in Enumerable.Range(centre.y - 1, 3)
            where FloorIsFree(x, y)
            select GetFloorScript(x, y).index,
        ];

    bool HasPath(int from, int to) => aStarPathFinding.GetPaths(from, to).Count > 0;

    bool StandsBefore(int floorIndex, int hiddenIndex)
    {
        var (cell, hidden) = (floorsScripts[floorIndex], floorsScripts[hiddenIndex]);
        var (x, y) = (cell.x - hidden.x, cell.y - hidden.y);
        return x + y is > 0 and <= RowsCovered && Math.Abs(x - y) <= 1;
    }
}
