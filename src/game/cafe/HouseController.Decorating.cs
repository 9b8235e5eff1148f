/*
 * Routes drags and button presses to the one building held in clickedBuilding.
 * CreateClickedBuildingById fills that field with new furniture, OpenButtonsNode picks the button
 * group that suits the building, and CloseButtonsNode empties the field and hides the buttons and
 * lines. InitialBuildingButtonsNode must have run before the buttons are opened or closed. Its
 * handlers read clickedBuilding at the moment of the press, so they stay valid as the building
 * changes.
 */
namespace Tessavolant.Cafe;

// Decorate mode: making new buildings, and the buttons that float over the one being handled.
public sealed partial class HouseController
{
    public BuildingButtonsNode buildingButtonsNode = null!;

    /// <summary>The building that is being placed or moved. It is in no cell meanwhile.</summary>
    public Building? clickedBuilding;

    /// <summary>
    /// Set by OpenButtonsNode and kept after closing; placeButton and RefreshButton look only in
    /// this group.
    /// </summary>
    BuildingButtonType currentButtonType;

    /// <summary>
    /// The pattern is also false while the node is still null, so this can be asked before
    /// Initialize.
    /// </summary>
    public bool BuildingButtonsNodeActive => buildingButtonsNode is { Node.Active: true };

    public UIButton placeButton => GetBuildingButton(currentButtonType, BuildingButtonsNode.Place);

    /// <summary>
    /// The enum member's own name is the first part of the path, as in "Buttons_5/...", so renaming
    /// a member breaks the lookup unless the template changes with it.
    /// </summary>
    public UIButton GetBuildingButton(BuildingButtonType buildingButtonType, string name) =>
        buildingButtonsNode.Node.Find($"{buildingButtonType}/{name}")?.Get<UIButton>()
        ?? throw new InvalidOperationException($"{buildingButtonType} has no button {name}.");

    /// <summary>Puts a new building of an item into the player's hand. Null when the item is no furniture.</summary>
    public Building? CreateClickedBuildingById(int id, int? index = null)
    {
        if (CreateBuildingById(id) is not { } building)
            return null;

        // Must be set before BringIntoView, which may move the camera and then repositions the
        // buttons by clickedBuilding.
        clickedBuilding = building;
        building.InitializeById(id).InitializeAfterNew(index);
        BringIntoView(building);
        return building;
    }

    /// <summary>A building of the right kind for an item, not yet initialized. Null when the item is no furniture.</summary>
    public Building? CreateBuildingById(int id) =>
        DataHelper.GetBuildingData(id) is { } data
            ? InstantiateMgrObj($"{id}", buildingsNode).Add(GetInstantiateBuildingTypeById(data))
            : null;

    public void OpenButtonsNode()
    {
        if (clickedBuilding is not { } building)
            return;

        var isCovering = BuildingIsWallpaperOrCarpet(building);
        // Chosen before the RefreshButton calls, which search this group.
        currentButtonType = isCovering ? BuildingButtonType.Buttons_6 : BuildingButtonType.Buttons_5;
        buildingButtonsNode.Show(currentButtonType);
        RefreshButton(!building.IsCreateNew, BuildingButtonsNode.Storage);
        RefreshButton(building is FloorBuilding, BuildingButtonsNode.Turn);
        // AllPlace is wired only in Buttons_6, and looking it up in a group without it would
        // throw.
        if (isCovering)
            RefreshButton(building.IsCreateNew, BuildingButtonsNode.AllPlace);
    }

    /// <summary>
    /// Lets go of the building without cancelling, storing or placing it; that is left to the
    /// caller.
    /// </summary>
    public void CloseButtonsNode()
    {
        clickedBuilding = null;
        buildingButtonsNode.Node.Active = wallLinesNode.Active = floorLinesNode.Active = false;
        // BeginDrag switches this off, and the buttons may close before the handle is released.
        TouchManager.inst.canDrag = true;
    }

    /// <summary>Drops the building being handled: a new one goes away, a moved one goes back.</summary>
    public void CancelButtonClick()
    {
        if (BuildingButtonsNodeActive && isEditorMode)
            clickedBuilding?.Cancel();
    }

    /// <summary>Stores everything but carpets, wallpapers, the door, and busy stations with what they stand on.</summary>
    public void ClearAllButtonClick()
    {
        // Works from the top layer down and stops at the first refusal: with layers 3, 2 and 1, if
        // 2 refuses, 3 is stored and 1 stays. Carpets are passed over without stopping the loop.
        foreach (var floor in floorsScripts)
        foreach (var building in floor.buildingInfos.OrderByDescending(building => building.layer).ToList())
            if (!building.Is(BuildSubfilterType.Carpet) && !building.Storage(false))
                break;

        // Takes only the topmost building of each wall cell; OfType drops the nulls.
        foreach (var building in wallScripts.Values.Select(wall => wall.HighestLayerBuilding).OfType<Building>())
            if (!building.Is(BuildSubfilterType.Doorframe) && !building.Is(BuildSubfilterType.Wallpaper))
                building.Storage(false);
    }

    static bool BuildingIsWallpaperOrCarpet(Building building) => building is WallpaperBuilding or CarpetBuilding;

    static Building GetInstantiateBuildingTypeById(BuildingData data)
    {
        // Both conditions are needed: a piece on the covering layer that does not stack is treated
        // as ordinary furniture.
        var isCovering = data is { layer: FurnitureRules.CoveringLayer, stack: true };
        if (DataHelper.GetBuilding_WallData(data.id) is { } row && !DataHelper.BuildingIsOnFloor(data.id))
            return isCovering ? new WallpaperBuilding()
                : row.hidebackground ? new WallBuildingWithMask()
                : new WallBuilding();

        // The first match wins, so a station is never made a carpet, and a covering with the
        // four-way mark still becomes a carpet.
        return data switch
        {
            { buildtype: (int)BuildType.Make } => new MakingTypeBuilding(),
            { buildtype: (int)BuildType.Sell } => new SellTypeBuilding(),
            _ when isCovering => new CarpetBuilding(),
            { direction: FourWayFloorBuilding.DirectionMark } => new FourWayFloorBuilding(),
            _ => new FloorBuilding(),
        };
    }

    void InitialBuildingButtonsNode()
    {
        var node = InstantiateMgrObj(GameConst.BUILDING_BUTTONS_NODE_NAME, canvasMain.Node);
        node.SetAsFirstSibling();
        buildingButtonsNode = node.GetOrAdd<BuildingButtonsNode>();
        buildingButtonsNode.handle.RegisterOnPressRepeat(
            onPress: () => clickedBuilding?.Move(buildingButtonsNode.DraggedPoint),
            onDown: BeginDrag,
            onUp: () => EndDrag(isOnHandle: true),
            onExit: () => EndDrag(isOnHandle: false),
            repeatRate: 0
        );

        // Each group in the template needs all five of these buttons, or the lookup throws.
        foreach (var group in Enum.GetValues<BuildingButtonType>())
        {
            InitialBuildingButton(group, BuildingButtonsNode.Detail, ShowDetail);
            InitialBuildingButton(group, BuildingButtonsNode.Turn, building => (building as FloorBuilding)?.Turn());
            InitialBuildingButton(group, BuildingButtonsNode.Storage, building => building.Storage(true));
            InitialBuildingButton(group, BuildingButtonsNode.Cancel, building => building.Cancel());
            InitialBuildingButton(group, BuildingButtonsNode.Place, building => building.Place(true));
        }
        InitialBuildingButton(BuildingButtonType.Buttons_6, BuildingButtonsNode.AllPlace, building =>
            (building as IPlaceAll)?.PlaceAll()
        );

        static void ShowDetail(Building building)
        {
            // The parameter keeps the building, so its id can still be read if cancelling empties
            // clickedBuilding.
            building.Cancel();
            PanelManager.inst.ShowPanel(PanelName.Popup_Furnituredetail, building.id);
        }
    }

    void InitialBuildingButton(BuildingButtonType buildingButtonType, string name, BuildingActionDelegate action) =>
        GetBuildingButton(buildingButtonType, name)
            .RegisterOnClick(() =>
            {
                if (clickedBuilding is { } building)
                    action(building);
            });

    void RefreshButton(bool active, string button) =>
        GetBuildingButton(currentButtonType, button).Interactable = active;

    void BeginDrag()
    {
        TouchManager.inst.canDrag = false;
        buildingButtonsNode.Grab();
    }

    void EndDrag(bool isOnHandle)
    {
        TouchManager.inst.canDrag = true;
        // Leaving the handle ends the drag without OnMoveEnd, as does releasing a building on
        // SolidLayer or below.
        if (isOnHandle && clickedBuilding is { layer: > FurnitureRules.SolidLayer } building)
            building.OnMoveEnd();
        SyncButtonsWithPickedBuilding();
    }

    /// <summary>
    /// Camera changes call this too, through SetView and callbackWhenMovingCamera; with nothing in
    /// hand it does nothing.
    /// </summary>
    void SyncButtonsWithPickedBuilding() => clickedBuilding?.SyncBuildingButtonsNodePosition();
}
