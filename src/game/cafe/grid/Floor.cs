namespace Tessavolant.Cafe;

/// <summary>A floor cell. (0, 0) is the back corner; x grows to the lower left and y to the lower right.</summary>
public sealed class Floor : BuildingBase
{
    /// <summary>The cell's column on the screen, from the left.</summary>
    public int hIndex;

    /// <summary>The cell's row on the screen, from the front.</summary>
    public int vIndex;

    /// <summary>The draw order that buildings and characters on the cell start from.</summary>
    public int order;

    /// <summary>The anchor cell of the solid building that covers this one.</summary>
    public int buildingAnchoredIndex;

    public Vector2 floorSize;

    public Floor(int x, int y, Vector2 floorSize)
        : base(x, y) => ResetInformationByFloorSize(floorSize);

    public void ResetInformationByFloorSize(Vector2 size)
    {
        floorSize = size;
        var (width, height) = ((int)size.X, (int)size.Y);
        index = HouseController.GetFloorIndexByFloorSize(x, y, size);
        hIndex = width - 1 + y - x;
        vIndex = width - 1 + height - 1 - x - y;
    }

    public void ClearHasBuildingsInfo()
    {
        (HasHigherThanLayerOneBuilding, buildingAnchoredIndex) = (false, 0);
        HouseController.FurnitureChanged();
    }
}
