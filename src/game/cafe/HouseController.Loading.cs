namespace Tessavolant.Cafe;

// Loading the templates and the layout, and building the café from them.
public sealed partial class HouseController
{
    static readonly string[] OwnTemplates =
    [
        GameConst.FLOORS_LINE_NAME,
        GameConst.WALLS_LINE_NAME,
        GameConst.WALL_NAME,
        GameConst.FLOOR_NAME,
        GameConst.BUILDING_BUTTONS_NODE_NAME,
        GameConst.RECIPE_MAKING_INFO_NAME,
        GameConst.RECIPE_SELLING_INFO_NAME,
    ];

    readonly Dictionary<string, Template> dirPreloadMgr = [];

    /// <summary>A template that the loading routine has loaded. Asking for any other is a mistake.</summary>
    public Template GetAssetMgrObj(string name) =>
        dirPreloadMgr.GetValueOrDefault(name)
        ?? throw new InvalidOperationException($"The café has not loaded the template {name}.");

    /// <summary>A new instance of a loaded template; without a parent, at the root of the scene.</summary>
    public Node InstantiateMgrObj(string name, Node? parent = null) =>
        (parent ?? Node.Root).AddChild(GetAssetMgrObj(name).Instantiate());

    public void Initialize()
    {
        InitialBuildingButtonsNode();
        SetHouseBackground();
        charactersNode = InstantiateNodeAndSetParent(CHARACTERS_NODE_NAME);
        buildingsNode = InstantiateNodeAndSetParent(BUILDINGS_NODE_NAME);
        InitializeLines();
        floorsNode = InstantiateNodeAndSetParent(FLOORS_NODE_NAME);
        wallsNode = InstantiateNodeAndSetParent(WALLS_NODE_NAME);
        BuildRoom();
        FrameWholeRoom();
        CameraHelper.SaveCameraInfo();
        DebugPlayerFurniturSuitMap();
        initialized = AIDestroyed = true;
    }

    // Not when waking: the scene's camera is enabled only after everything in the scene has woken.
    protected override void Start()
    {
        canvasMain = CameraHelper.canvas;
        StartCoroutine(AwakeLoad());
    }

    [Template(nameof(SceneName.MainScene))]
    static Node SceneContent() =>
        new(
            "Cafe",
            new Node(nameof(TouchManager)).Having(new TouchManager()),
            new Node(nameof(HouseController)).Having(new HouseController()),
            new Node(nameof(OverheadsAhead)).Having(new OverheadsAhead())
        );

    IEnumerator AwakeLoad()
    {
        var dinerDataRequestReturned = false;
        APICenter.dinerdata.SendRequest(() => dinerDataRequestReturned = true, () => loadFailed = true);

        yield return LoadCharacterAssets();
        foreach (var name in OwnTemplates)
            yield return Preload(name);
        foreach (var item in DataHelper.GetAllItemData().Values.Where(item => item.itemtype == (int)ItemType.Decorate))
            SaveAssetMgrObj(null, BuildingTemplate.Of(item.id));
        yield return AssetManager.inst.AaLoadAtlas(AaAtlas.Item_2);
        foreach (var theme in DataHelper.GetAllThemeData().Values)
            yield return AssetManager.inst.AaLoadAtlas($"{AaAtlas.Item_2}_{theme.themeid}");

        TouchManager.inst.callbackWhenMovingCamera += SyncButtonsWithPickedBuilding;
        PanelManager.inst.OnPanelChangedEvent.Events += PanelChanged;
        AddLobbyMainEvent();
        yield return Wait.Until(() => dinerDataRequestReturned);

        lastChangedLayout_Floor = [.. APIDataCenter.dDinerLayout.floor];
        lastChangedLayout_Wall = [.. APIDataCenter.dDinerLayout.wall];
        Initialize();
    }

    /// <summary>Loads a template and keeps it under its own name, without the folders of its key.</summary>
    IEnumerator Preload(string key) => AssetManager.inst.TryLoadGameObject(key, ObjectType.House, SaveAssetMgrObj);

    void SaveAssetMgrObj(Node? obj, Template? prefeb)
    {
        obj?.Destroy();
        if (prefeb is not null)
            dirPreloadMgr.Add(prefeb.Name, prefeb);
    }

    Node InstantiateNodeAndSetParent(string name, bool isActive = true) =>
        Node.AddChild(new Node(name) { Active = isActive });

    void SetHouseBackground() =>
        StartCoroutine(AssetManager.inst.AaLoadSprite(GameConst.HOUSE_BG_NAME, ShowBackground));

    void ShowBackground(Sprite? sprite)
    {
        var picture = new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = SortingLayers.Wall,
            SortingOrder = -1,
        };
        // Customers outside the door share its order, and are drawn over it by coming later in the tree.
        InstantiateNodeAndSetParent(GameConst.HOUSE_BG_NAME).Having(picture).SetAsFirstSibling();
        TouchManager.inst.SetBackgroundSize(picture.WorldBounds.Size);
    }

    /// <summary>Lays the cells and walls, furnishes them as last saved, and works out what depends on that.</summary>
    void BuildRoom()
    {
        InitializeFloor();
        InitializeWall();
        InitialPathfinding();
        DataHelper.SetCarpetAndWallpaperAmount();
        CalculateSellMakeTypeBuildings();
    }
}
