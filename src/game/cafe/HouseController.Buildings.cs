namespace Tessavolant.Cafe;

// What stands in the café: the counts, the stylish value, and ways to visit the buildings.
public sealed partial class HouseController
{
    const int NoBackup = -1;

    /// <summary>How many of each item are placed. Carpets and wallpapers are not counted.</summary>
    public readonly Dictionary<int, int> buildingAmountTable = [];

    /// <summary>The placed pieces by theme, then by item.</summary>
    public readonly Dictionary<int, Dictionary<int, int>> playerFurniturSuitMap = [];

    /// <summary>Whether the player has been warned that the café is too full.</summary>
    public bool usedGridsReachedLimit;

    /// <summary>The value that was shown before a bulk change, while that is under way.</summary>
    int backUpFinalStylish = NoBackup;
    int bagTypeBuildingCount,
        sellTypeBuildingCount;

    public delegate void BuildingActionDelegate(Building building);

    /// <summary>The workbenches on the floor.</summary>
    public int BagTypeBuildingCount
    {
        get => bagTypeBuildingCount;
        set
        {
            bagTypeBuildingCount = value;
            Bag?.UpdateWorkbenchLimitText();
        }
    }

    /// <summary>The display stands on the floor.</summary>
    public int SellTypeBuildingCount
    {
        get => sellTypeBuildingCount;
        set
        {
            sellTypeBuildingCount = value;
            Bag?.UpdateSellLimitText();
        }
    }

    /// <summary>The placed pieces' own points, before bonuses and deductions.</summary>
    public int originStylish { get; set; }

    public int finalStylish { get; set; }

    /// <summary>The chance, in percent, that a batch sells for double.</summary>
    public float doubleProbability { get; set; }

    /// <summary>The floor and wall cells that solid pieces take up.</summary>
    public int buildingUsedGrids { get; set; }

    /// <summary>The furniture bag, shown or not, once it has been opened in this scene.</summary>
    internal static Popup_Furniturebag? Bag => GameHelper.TryGetPanelScript<Popup_Furniturebag>();

    IEnumerable<BuildingBase> AllCells => floorsScripts.Concat<BuildingBase>(wallScripts.Values);

    public static void BuildingsAction(IEnumerable<BuildingBase> cells, BuildingActionDelegate action)
    {
        foreach (var building in cells.SelectMany(cell => cell.buildingInfos))
            action(building);
    }

    public void AllBuildingsAction(BuildingActionDelegate action)
    {
        FloorBuildingsAction(action);
        WallBuildingsAction(action);
    }

    public void FloorBuildingsAction(BuildingActionDelegate action) => BuildingsAction(floorsScripts, action);

    public void WallBuildingsAction(BuildingActionDelegate action) => BuildingsAction(wallScripts.Values, action);

    /// <summary>The topmost buildings that are anchored on the covered cells of a 3 x 3 block.</summary>
    public List<Building> GetBuildingsAround(int currentFloorIndex)
    {
        var centre = floorsScripts[currentFloorIndex];
        List<Building> around = [];
        for (var x = centre.x - 1; x <= centre.x + 1; x++)
        for (var y = centre.y - 1; y <= centre.y + 1; y++)
            if (
                IsOnFloor(x, y)
                && GetFloorScript(x, y) is { HasHigherThanLayerOneBuilding: true, HighestLayerBuilding: { } building }
            )
                around.Add(building);
        return around;
    }

    /// <summary>The key of the wall cell that holds the door frame, or 0.</summary>
    public int GetDoorframeIndex()
    {
        foreach (var wall in wallScripts.Values)
            if (wall.buildingInfos.Exists(static building => building.Is(BuildSubfilterType.Doorframe)))
                return wall.index;
        return 0;
    }

    public int GetBuildingCountOnTheScene(int id) => AllCells.Count(cell => cell.HasTargetIdBuilding(id));

    public bool HasBuildingOnTheScene(int id) => AllCells.Any(cell => cell.HasTargetIdBuilding(id));

    public void IncreaseBuildingAmountToTable(int id) =>
        buildingAmountTable[id] = buildingAmountTable.GetValueOrDefault(id) + 1;

    public void DecreaseBuildingAmountFromTable(int id)
    {
        if (buildingAmountTable.TryGetValue(id, out var amount))
            buildingAmountTable[id] = amount - 1;
        else
            Log.Error("怎麼可能沒有 key ? 那放進咖啡廳時鐵定沒增加數量");
    }

    public void UpdateFurniturStyleTypeMap(Building building, int count)
    {
        if (!playerFurniturSuitMap.TryGetValue(building.themeID, out var pieces))
            playerFurniturSuitMap[building.themeID] = pieces = [];

        var total = pieces[building.id] = pieces.GetValueOrDefault(building.id) + count;
        if (total < 0)
            Log.Error($"building.id : {building.id} 出現錯誤，在收納後數量小於 0");
        if (total <= 0)
            pieces.Remove(building.id);
        GameHelper.buildingUpdateEvent.Invoke();
    }

    /// <summary>Works the stylish value out anew, and shows the change unless a bulk change is under way.</summary>
    internal void CaculateFinalStylish()
    {
        var prevoious = finalStylish;
        DataHelper.CaculateFinalStylishAndSellAddition();
        if (backUpFinalStylish == NoBackup)
            ShowStylish(prevoious, finalStylish, isAnimated: true);
    }

    /// <summary>Begins a bulk change, which the player is to see as one step of the stylish value.</summary>
    internal void BackupFinalStylish() => backUpFinalStylish = finalStylish;

    /// <summary>Ends the bulk change, if there is one.</summary>
    internal void RecoverFinalStylishAndShowAnimation()
    {
        if (backUpFinalStylish != NoBackup)
            ShowStylish(backUpFinalStylish, finalStylish, isAnimated: true);
        backUpFinalStylish = NoBackup;
    }

    static void ShowStylish(int prevoious, int now, bool isAnimated)
    {
        Bag?.RefreshStylish(prevoious, now, isAnimated);
        GameHelper.TryGetPanelScript<Lobby_Main>()?.RefreshStylish();
    }

    void BuildingChangeToCharaterView() => AllBuildingsAction(static building => building.ChangeToCharacterView());

    void BuildingChangeToHouseView() => AllBuildingsAction(static building => building.ChangeToHouseView());

    void DebugPlayerFurniturSuitMap()
    {
        Log.Info("---------------------------- 玩家傢俱套裝 map 資訊 -----------------------------");
        Log.Info(Json.Write(playerFurniturSuitMap));
    }
}
