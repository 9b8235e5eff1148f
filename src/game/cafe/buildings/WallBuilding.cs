/*
 * Ties a building to one wall cell, whose key also tells which wall it is on: positive keys show
 * the picture as drawn, negative ones mirror it, and 0 means no cell. With a floor 3 wide and 2
 * high, successive copies go through 3, 2, 1, -1, -2 and back to 3. Placing lists the building in
 * its cell and marks the cell as covered, and picking or storing undoes both.
 */
namespace Tessavolant.Cafe;

/// <summary>A door frame, window or decoration that hangs on one wall cell, and faces the way that its wall does.</summary>
public class WallBuilding : Building
{
    protected override IEnumerable<BuildingBase> Grid => House.wallScripts.Values;

    public override bool CanPlace() => !Cell.HasHigherThanLayerOneBuilding;

    public override void MoveToTargetIndex(int index)
    {
        this.index = index;
        Node.WorldPosition = House.GetBuildingOnWallPosition(index) + new Vector2(0, heightGap);
        Mirror(index <= 0);
    }

    protected override BuildingBase CellAt(int index) => House.wallScripts[index];

    protected override int GetCreateIndex() => 1;

    /// <summary>From left to right along both walls, and round again.</summary>
    protected override int GetReCreateBuildingIndex() =>
        index == 1 ? -1
        : index == -House.FloorHeight ? House.FloorWidth
        : index - 1;

    protected override int? IndexAt(Vector2 point) => House.WallIndexAt(point) is not 0 and var key ? key : null;

    protected override void OpenBaseLines() => House.wallLinesNode.Active = true;

    protected override void ResortOrder() => House.ReSortBuildingsOnWallOrder();

    protected override bool IsAtLimit(Popup_Furniturebag bag) => bag.IsAchieveDoorframeLimit(id, false);

    protected override void TakeCells()
    {
        Cell.AddBuilding(this);
        MarkCell(isCovered: true);
    }

    protected override void ClearBaseInformation()
    {
        Cell.RemoveBuilding(this);
        MarkCell(isCovered: false);
    }

    protected override void HandleWithStorageFurniture()
    {
        if (DataHelper.BuildingIsDoorframe(id))
            CafeToast.Show("ai_no_door");
        base.HandleWithStorageFurniture();
    }

    void MarkCell(bool isCovered)
    {
        // Coverings leave the mark alone, since CanPlace reads it: a wallpaper that set it would
        // keep windows off its cell, and one that cleared it would free a cell still in use.
        if (layer == FurnitureRules.CoveringLayer)
            return;

        Cell.HasHigherThanLayerOneBuilding = isCovered;
        Cell.CorrectLayerOneBuildingCollider();
    }
}
