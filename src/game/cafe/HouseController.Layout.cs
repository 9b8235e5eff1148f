namespace Tessavolant.Cafe;

// The saved layout: building from it, comparing with it, saving it and going back to it.
public sealed partial class HouseController
{
    /// <summary>The café has been rebuilt from the saved layout.</summary>
    public readonly EventActionBase OnRecoverBuilding = new();

    // The layout that the server last confirmed.
    List<API.Decor> lastChangedLayout_Floor = [],
        lastChangedLayout_Wall = [];
    bool saveApiLock;

    public bool IsDinerLayoutChanged() =>
        !IsSame(FloorRecords(), lastChangedLayout_Floor) || !IsSame(WallRecords(), lastChangedLayout_Wall);

    /// <summary>Sends the layout if it has changed. A refusal puts the café back as it was last saved.</summary>
    /// <param name="forceExecuteOnSuccess">Whether the callback also runs when there was nothing to send.</param>
    public void SaveAllBuildingInfos(Action? onSuccess = null, bool forceExecuteOnSuccess = false)
    {
        if (saveApiLock)
            return;
        if (!IsDinerLayoutChanged())
        {
            CafeToast.Show("keep_tip_13");
            if (forceExecuteOnSuccess)
                onSuccess?.Invoke();
            return;
        }

        var (floor, wall) = (FloorRecords(), WallRecords());
        saveApiLock = true;
        APICenter.dinerdecor.SendRequest(wall, floor, Saved, Refused);

        void Saved()
        {
            CafeToast.Show("keep_tip_13");
            finalStylish = APIDataCenter.dPlayerDiner.stylish;
            ShowStylish(finalStylish, finalStylish, isAnimated: false);
            saveApiLock = false;
            (lastChangedLayout_Floor, lastChangedLayout_Wall) = (ChagneData(floor), ChagneData(wall));
            onSuccess?.Invoke();
        }

        void Refused()
        {
            saveApiLock = false;
            if (!IsDestroyed)
                RecoverBuildingWithPreviousData();
        }
    }

    /// <summary>Saves the layout, then asks for the next floor size. The callback calls <see cref="Expand"/>.</summary>
    public void SendExpandApi(CoinID coinID, Action? onSuccess)
    {
        // A building in the hand is in no cell, and would be missing from the layout and from the new numbering.
        CancelButtonClick();
        SaveAllBuildingInfos(() => APICenter.dinerexpand.SendRequest(coinID, onSuccess), forceExecuteOnSuccess: true);
    }

    /// <summary>Throws the café away and builds it again from the saved layout.</summary>
    public void RecoverBuildingWithPreviousData()
    {
        CloseButtonsNode();
        foreach (var node in floorsNode.Children.Concat(wallsNode.Children).Concat(buildingsNode.Children).ToList())
            node.DestroyNow();
        (floors, floorsScripts) = ([], []);
        walls.Clear();
        wallScripts.Clear();
        buildingAmountTable.Clear();
        playerFurniturSuitMap.Clear();
        BagTypeBuildingCount = SellTypeBuildingCount = originStylish = buildingUsedGrids = 0;
        usedGridsReachedLimit = false;

        BackupFinalStylish();
        BuildRoom();
        RecoverFinalStylishAndShowAnimation();
        OnRecoverBuilding.Invoke();
    }

    static List<API.Decor> ChagneData(List<DDecor> records) => API.Copy.All<API.Decor, DDecor>(records);

    static bool IsSame(List<DDecor> records, List<API.Decor> saved) =>
        records.Count == saved.Count
        && records
            .Zip(saved)
            .All(pair =>
                (pair.First.X, pair.First.Y) == (pair.Second.x, pair.Second.y)
                && pair.First.Dir.SequenceEqual(pair.Second.dir)
                && pair.First.LayerID.SequenceEqual(pair.Second.layerID)
            );

    static List<DDecor> RecordsOf(IEnumerable<BuildingBase> cells, Func<BuildingBase, (int X, int Y)> placeOf) =>
        [
            .. from cell in cells
            where cell.buildingInfos.Count > 0
            let place = placeOf(cell)
            select new DDecor
            {
                X = place.X,
                Y = place.Y,
                Dir = { cell.buildingInfos.Select(building => (int)building.direction) },
                LayerID = { cell.buildingInfos.Select(building => building.id) },
            },
        ];

    /// <summary>The job under way at a record's cell, if there is one.</summary>
    static API.Work? JobAt(IEnumerable<API.Work> jobs, API.Decor record) =>
        jobs.FirstOrDefault(job => (job.x, job.y) == (record.x, record.y)) is { working: true } found ? found : null;

    List<DDecor> FloorRecords() => RecordsOf(floorsScripts, floor => (floor.x, floor.y));

    List<DDecor> WallRecords() =>
        RecordsOf(wallScripts.Values, wall => (Math.Max(wall.index, 0), Math.Max(-wall.index, 0)));

    void BuildOnFloorBuildings()
    {
        foreach (var record in lastChangedLayout_Floor)
            BuildBuildings(
                GetFloorIndexByFloorSize(record.x, record.y, floorSize),
                record,
                JobAt(APIDataCenter.dDinerWork.mach, record) is { } making ? new(making) : null,
                JobAt(APIDataCenter.dDinerWork.sell, record) is { } selling ? new(selling) : null
            );
    }

    void BuildOnWallBuildings()
    {
        foreach (var record in lastChangedLayout_Wall)
            BuildBuildings(record.y > 0 ? -record.y : Math.Max(record.x, 1), record, null, null);
    }

    void BuildBuildings(
        int index,
        API.Decor record,
        MakingTypeBuilding.RecipeMakingInfo? making,
        SellTypeBuilding.RecipeSellingInfo? selling
    )
    {
        foreach (var (id, direction) in record.layerID.Zip(record.dir))
            CreateBuildingById(id)?.CreateByPlayerSaved(index, new(id, (Building.DIRECTION)direction, making, selling));
    }
}
