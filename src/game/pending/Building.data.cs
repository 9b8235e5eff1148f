/*
 * Models the café's buildings as subclasses of Building, and lets a BuildingBase keep the
 * buildings that belong to it in one list.
 */
namespace Tessavolant.Cafe;

public abstract partial class Building
{
    public int id;
    public int subfilter;
}

public partial class BuildingBase
{
    public readonly List<Building> buildingInfos = [];
}

public partial class CarpetBuilding : Building;

public partial class WallpaperBuilding : Building;

public partial class MakingTypeBuilding : Building
{
    /// <summary>
    /// Null until assigned, so check it before use.
    /// </summary>
    public object? recipeMakingInfo;
}

public partial class SellTypeBuilding : Building
{
    public object? recipeSellingInfo;
}
