namespace Tessavolant.Cafe;

/// <summary>A cell of the floor or of a wall, and the buildings that are anchored on it.</summary>
public abstract class BuildingBase(int x, int y)
{
    /// <summary>The floor cell's coordinates; a wall cell has those of the floor cell at its foot.</summary>
    public readonly int x = x,
        y = y;

    /// <summary>In the order in which they were placed. A building is listed only by its anchor cell.</summary>
    public readonly List<Building> buildingInfos = [];

    /// <summary>A floor cell's index, or a wall cell's key.</summary>
    public int index;

    /// <summary>Whether a solid building covers the cell, from here or from an anchor nearby.</summary>
    public bool HasHigherThanLayerOneBuilding;

    public Building? LayerOneBuilding => GetBuildingByLayer(FurnitureRules.CoveringLayer);

    public Building? HighestLayerBuilding => GetBuildingByLayer(HighestLayerBuildingLayer);

    // Loops rather than queries, here and below: every step of every character asks.
    public int HighestLayerBuildingLayer
    {
        get
        {
            var highest = 0;
            foreach (var building in buildingInfos)
                highest = Math.Max(highest, building.layer);
            return highest;
        }
    }

    public void AddBuilding(Building building)
    {
        if (!buildingInfos.Contains(building))
            buildingInfos.Add(building);
        HouseController.FurnitureChanged();
    }

    public void RemoveBuilding(Building building)
    {
        buildingInfos.Remove(building);
        HouseController.FurnitureChanged();
    }

    public bool HasTargetIdBuilding(int id) => buildingInfos.Exists(building => building.id == id);

    public Building? GetBuildingByLayer(int layer)
    {
        foreach (var building in buildingInfos)
            if (building.layer == layer)
                return building;
        return null;
    }

    public void CloseAllBuildingsCollider() => buildingInfos.ForEach(static building => building.CloseCollider());

    /// <summary>A carpet or wallpaper can be picked only while nothing solid covers it.</summary>
    public void CorrectLayerOneBuildingCollider() => LayerOneBuilding?.SetCollider(!HasHigherThanLayerOneBuilding);
}
