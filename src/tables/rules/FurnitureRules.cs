namespace Tessavolant.Tables;

/// <summary>What kind of thing a piece of furniture is.</summary>
public static class FurnitureRules
{
    /// <summary>The layer of carpets and wallpapers.</summary>
    public const int CoveringLayer = 1;

    /// <summary>The layer of the pieces that take up room.</summary>
    public const int SolidLayer = 2;

    private const int DoorframeSubfilter = 14;

    public static bool IsCarpet(MasterTable tables, int id) =>
        tables.decorate.building_floor.Find(id) is { layer: CoveringLayer, stack: true };

    public static bool IsWallpaper(MasterTable tables, int id) =>
        tables.decorate.building_wall.Find(id) is { layer: CoveringLayer, stack: true };

    public static bool IsDoorframe(MasterTable tables, int id) =>
        tables.decorate.building_wall.Find(id) is { subfilter: DoorframeSubfilter };
}
