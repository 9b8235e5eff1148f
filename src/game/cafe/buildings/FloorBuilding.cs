/*
 * Keeps two records on the floor: the anchor cell lists the building, while each cell under a
 * solid one is marked as covered and holds the anchor's index. Picking a building clears both,
 * dragging and turning change only its index, direction and picture, and placing writes the
 * records again. A piece on top is looked up at the pick, and then follows each drag, turn or
 * cancel after taking its fit from the one below. It is put down with its carrier, which then
 * forgets it.
 */
namespace Tessavolant.Cafe;

/// <summary>A building on the floor that faces one of two ways, and carries along whatever stands on it.</summary>
public class FloorBuilding : Building
{
    static readonly (int X, int Y)[] floorNextIndexVectors = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>While this building is picked, the one that stands on it.</summary>
    FloorBuilding? upperBuilding;

    protected override IEnumerable<BuildingBase> Grid => House.floorsScripts;

    /// <summary>The cells that the building claims: its footprint if it is solid, and otherwise none.</summary>
    IEnumerable<Floor> ClaimedCells =>
        (layer == FurnitureRules.SolidLayer ? GetCoverIndexs() ?? [] : []).Select(cell => House.floorsScripts[cell]);

    public override Building InitializeById(int id)
    {
        base.InitializeById(id);
        // Has to be known before a sprite is loaded, since the pivot depends on it.
        IsOneGrid = leftLength == 1 && rightLength == 1;
        return this;
    }

    /// <summary>The footprint, anchor first; null when it leaves the floor.</summary>
    public List<int>? GetCoverIndexs()
    {
        if (IsOneGrid)
            return [index];
        if (!Enum.IsDefined(direction))
        {
            Log.Error($"exception direction, building id = {id} building direction = {direction}");
            return [];
        }

        // With leftLength 2 and rightLength 1 at (5, 5), RIGHT_TOP covers (5, 5) and (5, 4),
        // LEFT_TOP covers (5, 5) and (4, 5), and LEFT_BOTTOM covers (5, 5) and (5, 6).
        var isLengthAlongY = direction is DIRECTION.RIGHT_TOP or DIRECTION.LEFT_BOTTOM;
        var (alongX, alongY) = isLengthAlongY ? (rightLength, leftLength) : (leftLength, rightLength);
        var step = direction is DIRECTION.RIGHT_TOP or DIRECTION.LEFT_TOP ? -1 : 1;
        List<int> cells = [];
        for (var i = 0; i < alongX; i++)
        for (var j = 0; j < alongY; j++)
        {
            var (x, y) = (Cell.x + step * i, Cell.y + step * j);
            if (!House.IsOnFloor(x, y))
                return null;
            cells.Add(House.GetFloorScript(x, y).index);
        }
        return cells;
    }

    /// <summary>
    /// FitsGrid has to be asked first, because ClaimedCells turns a footprint that leaves the floor
    /// into an empty one, which no covered cell could block. A piece above the solid layer, say of
    /// layer 3, needs a stackable piece of layer 2 on the cell and nothing of layer 3 or higher.
    /// </summary>
    public override bool CanPlace() =>
        FitsGrid()
        && (
            layer > FurnitureRules.SolidLayer
                ? Cell.HighestLayerBuildingLayer < layer && Cell.GetBuildingByLayer(layer - 1) is { stack: true }
                : !ClaimedCells.Any(floor => floor.HasHigherThanLayerOneBuilding)
        );

    public override void MoveToTargetIndex(int index)
    {
        this.index = index;
        Node.WorldPosition = House.GetFloorPosition(index) + new Vector2(0, heightGap);
    }

    public override void ResetIndex(int newIndex)
    {
        // The new index comes first, as the footprint is worked out from it and written into the
        // cells.
        base.ResetIndex(newIndex);
        MarkFootprint(isCovered: true);
    }

    public override void Clicked()
    {
        if (House.BuildingButtonsNodeActive)
            return;
        // A busy station on top holds down the furniture under it too, since picking that would
        // carry the station along.
        if (FindUpperBuilding() is StationBuilding { IsBusy: true } station)
            station.RefuseToMove();
        else
            base.Clicked();
    }

    public virtual void Turn()
    {
        // This one turns and is judged before the piece on top, which copies its canPlace. Two
        // facings alternate between RIGHT_TOP and LEFT_TOP.
        FaceNext(2);
        CorrectBuildingColor(null);
        upperBuilding?.TurnByBottom(this);
        SyncBuildingButtonsNodePosition();
    }

    public override void Place(bool isClickedPlaceButton)
    {
        // Only a notice: covering the cell at the door does not stop the placing.
        if (isClickedPlaceButton && ClaimedCells.Any(floor => floor.index == House.GetDoorframeFloorIndex()))
            CafeToast.Show("ai_comin_put");
        base.Place(isClickedPlaceButton);
    }

    public override void Cancel()
    {
        // The piece on top must be back at its old index first, because the base call ends in
        // TakeCells, which puts it down wherever it then is.
        upperBuilding?.CancelByBottom();
        base.Cancel();
    }

    public override bool Storage(bool showHintIfCanNotStorage)
    {
        // Set only while this building is picked with something on it; it then stays in hand and
        // the caller gets false.
        if (upperBuilding is null)
            return base.Storage(showHintIfCanNotStorage);

        CafeToast.Show("keep_tip_01");
        return false;
    }

    protected override BuildingBase CellAt(int index) => House.floorsScripts[index];

    protected override bool FitsGrid() => GetCoverIndexs() is not null;

    protected override void SetBuildingDirection() => Mirror(direction != DIRECTION.RIGHT_TOP);

    protected override int GetCreateIndex() =>
        House.lastRaycastFloorIndex >= 0 ? House.lastRaycastFloorIndex : House.GetCenterFloorIndex();

    protected override int GetReCreateBuildingIndex()
    {
        var neighbours = floorNextIndexVectors
            .Select(step => (X: Cell.x + step.X, Y: Cell.y + step.Y))
            .Where(cell => House.IsOnFloor(cell.X, cell.Y))
            .Select(cell => House.GetFloorScript(cell.X, cell.Y))
            .ToList();
        // Takes the first neighbour without this furniture, in the order of the vectors. If all
        // have it, the last one on the floor serves, and with no neighbour at all the copy appears
        // on the same cell.
        return (neighbours.Find(floor => !floor.HasTargetIdBuilding(id)) ?? neighbours.LastOrDefault())?.index ?? index;
    }

    // What is set on top of furniture goes to the piece that is pointed at, not to the floor behind it.
    protected override int? IndexAt(Vector2 point)
    {
        // The dragged piece and its load are left out, or they would be found under the pointer
        // themselves. Pointing at something on a wall gives null, so the piece stays where it is.
        if (
            layer > FurnitureRules.SolidLayer
            && HouseController.BuildingsAt(point).FirstOrDefault(other => other != this && other != upperBuilding)
                is { } pointedAt
        )
            return pointedAt is FloorBuilding ? pointedAt.index : null;
        return House.FloorIndexAt(point) is >= 0 and var cell ? cell : null;
    }

    protected override void OpenBaseLines() => House.floorLinesNode.Active = true;

    protected override void ResortOrder() => House.ReSortBuildingsOnFloorOrder();

    protected override bool IsAtLimit(Popup_Furniturebag bag) => bag.IsAchieveWorkbenchLimit(id, false);

    protected override void OpenNode()
    {
        upperBuilding = FindUpperBuilding();
        base.OpenNode();
        upperBuilding?.ClickedByBottom(this);
    }

    protected override void DragTo(int target)
    {
        // The base call settles the index and canPlace that the piece on top then copies.
        base.DragTo(target);
        upperBuilding?.MoveByBottom(this);
    }

    protected override void TakeCells()
    {
        MarkFootprint(isCovered: true);
        if (type == (int)BuildType.Bag)
            House.BagTypeBuildingCount++;
        Cell.AddBuilding(this);

        // After this one, so that a move that is cancelled leaves the cell's record exactly as it was saved.
        upperBuilding?.Place(false);
        // Forgotten once it is down, so that the next pick looks it up afresh.
        upperBuilding = null;
    }

    protected override void ClearBaseInformation()
    {
        MarkFootprint(isCovered: false);
        if (type == (int)BuildType.Bag)
            House.BagTypeBuildingCount--;
        Cell.RemoveBuilding(this);
    }

    /// <summary>Turns to the next of so many facings.</summary>
    protected void FaceNext(int facings)
    {
        // With four facings 3 wraps to 0; with two, 1 does.
        direction = (DIRECTION)(((int)direction + 1) % facings);
        SetBuildingDirection();
    }

    // A carpet carries nothing, although furniture stands on it.
    FloorBuilding? FindUpperBuilding() =>
        layer >= FurnitureRules.SolidLayer ? Cell.GetBuildingByLayer(layer + 1) as FloorBuilding : null;

    void MarkFootprint(bool isCovered)
    {
        // The cells follow from the current index and direction, so a mark must be cleared before
        // the building moves or turns, as Lift does; otherwise the old cells would stay covered.
        foreach (var floor in ClaimedCells)
        {
            (floor.HasHigherThanLayerOneBuilding, floor.buildingAnchoredIndex) = (isCovered, isCovered ? index : 0);
            floor.CorrectLayerOneBuildingCollider();
        }
        HouseController.FurnitureChanged();
    }

    void ClickedByBottom(FloorBuilding bottom)
    {
        Lift();
        CorrectBuildingColor(bottom);
    }

    /// <summary>
    /// Only the state is restored here; the carrier's Place enters the piece in the cell again.
    /// </summary>
    void CancelByBottom() => RollbackInformatoin();

    void MoveByBottom(FloorBuilding bottom)
    {
        MoveToTargetIndex(bottom.index);
        CorrectBuildingColor(bottom);
    }

    void TurnByBottom(FloorBuilding bottom)
    {
        FaceNext(2);
        CorrectBuildingColor(bottom);
    }
}
