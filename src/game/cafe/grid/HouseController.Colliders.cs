namespace Tessavolant.Cafe;

// Which colliders are on decides what a tap can reach.
public sealed partial class HouseController
{
    public void CloseAllBuildingsCollider()
    {
        CloseFloorsCollider();
        CloseWallBuildingsCollider();
        CloseFloorBuildingsCollider();
    }

    /// <summary>Everything can be picked, except a carpet or wallpaper that shares its cell.</summary>
    public void SetAllBuildingsColliderInDecorateMode()
    {
        floorsScripts.ForEach(floor => SetFloorCollider(floor, true));
        foreach (var cell in AllCells)
        foreach (var building in cell.buildingInfos)
            building.SetCollider(building.layer != FurnitureRules.CoveringLayer || cell.buildingInfos.Count == 1);
    }

    /// <summary>Only the stations and the free floor cells answer.</summary>
    public void SetAllBuildingsColliderInHouseMode()
    {
        CloseWallBuildingsCollider();
        FloorBuildingsAction(static building => building.SetCollider(building is StationBuilding));
        floorsScripts.ForEach(floor => SetFloorCollider(floor, !floor.HasHigherThanLayerOneBuilding));
    }

    void CloseFloorsCollider() => floorsScripts.ForEach(floor => SetFloorCollider(floor, false));

    void CloseFloorBuildingsCollider() => floorsScripts.ForEach(static floor => floor.CloseAllBuildingsCollider());

    void CloseWallBuildingsCollider()
    {
        foreach (var wall in wallScripts.Values)
            wall.CloseAllBuildingsCollider();
    }

    void SetFloorCollider(Floor floor, bool isOn) =>
        floors[floor.index].Find(GridTemplates.ColliderName)?.Active = isOn;
}
