/*
 * Holds the café's shared state: editor mode, style scores, grid use and the building scripts of
 * floors and walls.
 */
namespace Tessavolant.Cafe;

public partial class HouseController
{
    public bool isEditorMode;
    public int originStylish;
    public int finalStylish;
    public float doubleProbability;
    public int buildingUsedGrids;
    public bool usedGridsReachedLimit;
    /// <summary>
    /// Two levels of keys; add the inner map first.
    /// </summary>
    public readonly Dictionary<int, Dictionary<int, int>> playerFurniturSuitMap = [];
    public readonly List<BuildingBase> floorsScripts = [];
    public readonly Dictionary<int, BuildingBase> wallScripts = [];
}
