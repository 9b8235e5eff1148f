namespace Tessavolant.Cafe;

/// <summary>The café scene: its grid, its furniture, its stations and the people in it.</summary>
public sealed partial class HouseController : SceneSingletion<HouseController>
{
    public const string CHARACTERS_NODE_NAME = "Characters";
    public const string FLOORS_NODE_NAME = "Floors";
    public const string WALLS_NODE_NAME = "Walls";
    public const string BUILDINGS_NODE_NAME = "Buildings";

    /// <summary>How far the camera may move, in world units, between the press and the release of a tap.</summary>
    const float TapTolerance = 0.2f;
    const int FramesBeforePeopleComeBack = 3;

    static readonly string[] doNotDestroyAIPanels =
    [
        nameof(PanelName.Popup_Systemmessage),
        nameof(PanelName.Popup_Usespeedticket),
        nameof(PanelName.Popup_Recipe),
    ];

    public Node charactersNode = null!;
    public Node buildingsNode = null!;
    public Canvas canvasMain = null!;

    /// <summary>Whether the furniture bag is open.</summary>
    public bool isEditorMode;

    /// <summary>Whether the next café view has to create the characters.</summary>
    public bool AIDestroyed;

    /// <summary>The floor cell last seen in the middle of the screen while decorating, or -1.</summary>
    public int lastRaycastFloorIndex = -1;

    Lobby_Main? lobbyMain;
    Building? downRaycastBuilding;
    Vector2 downRaycastCameraPosition;

    /// <summary>Whether the café has been built from the server's layout.</summary>
    public bool initialized { get; private set; }

    /// <summary>The server has not sent the layout, so the café will not be built in this scene.</summary>
    public bool loadFailed { get; private set; }

    /// <summary>Whether the lobby shows the café rather than a character.</summary>
    public bool IsInHouseView => lobbyMain is { mode: Lobby_Main.LobbyMode.House };

    /// <summary>Whether the present press is a pan rather than a tap.</summary>
    public bool HasPannedSincePress =>
        Vector2.Distance(CameraHelper.cam.Node.WorldPosition, downRaycastCameraPosition) > TapTolerance;

    /// <summary>The buildings that can be picked under a point of the world, the one drawn on top first.</summary>
    public static IEnumerable<Building> BuildingsAt(Vector2 point) =>
        Collider
            .AllAt(point)
            .Select(hit => hit.Node.Parent?.Get<Building>())
            .OfType<Building>()
            .Where(building => building.spriteRenderer.SortingOrder > LeadOrderAt(point))
            .OrderByDescending(building =>
                (building.spriteRenderer.SortingLayer, building.spriteRenderer.SortingOrder)
            );

    public void SetActive(bool _active) => Node.Active = _active;

    /// <summary>Brings the café to rest before its scene is left.</summary>
    public void Reset()
    {
        CloseRecipeBuildingsAnimation();
        DestroyAIs();
        CloseAllBuildingsCollider();
        TouchManager.inst.canTouch = false;
    }

    /// <summary>Switches off whatever the panel that has just opened does not need of the café.</summary>
    public void PanelChanged(string previosPanel, string currentPanel)
    {
        if (previosPanel == currentPanel || currentPanel == nameof(PanelName.Lobby_Main))
            return;

        CloseRecipeBuildingsAnimation();
        CloseMovedPin();
        if (!doNotDestroyAIPanels.Contains(currentPanel))
            DestroyAIs();
        if (currentPanel == nameof(PanelName.Popup_Furniturebag))
            return;

        // The bag has saved the lobby's view already, and a popup over it must not replace that with the bag's own.
        if (!isEditorMode)
            CameraHelper.SaveCameraInfo();
        CloseAllBuildingsCollider();
        TouchManager.inst.canTouch = false;
    }

    public void AddLobbyMainEvent()
    {
        Lobby_Main.ChangeToCharaterViewEvent.Events += EnterCharacterView;
        Lobby_Main.ChangeToHouseViewEvent.Events += EnterHouseView;
    }

    protected override void Update()
    {
        if (isEditorMode && FloorIndexAt(CameraHelper.cam.Node.WorldPosition) is >= 0 and var centre)
            lastRaycastFloorIndex = centre;
        if (IsInHouseView)
            DetectTap();
        lobbyMain ??= GameHelper.TryGetPanelScript<Lobby_Main>();
    }

    protected override void OnDestroy()
    {
        PanelManager.inst.OnPanelChangedEvent.Events -= PanelChanged;
        Lobby_Main.ChangeToCharaterViewEvent.Events -= EnterCharacterView;
        Lobby_Main.ChangeToHouseViewEvent.Events -= EnterHouseView;
    }

    static Building? BuildingUnderPointer() =>
        Pointer.IsOverUI || Pointer.Selected is not null
            ? null
            : BuildingsAt(Camera.ScreenToWorld(Input.PointerPosition)).FirstOrDefault();

    void DetectTap()
    {
        if (Input.PointerDown)
        {
            downRaycastBuilding = BuildingUnderPointer();
            downRaycastCameraPosition = CameraHelper.cam.Node.WorldPosition;
        }
        if (!Input.PointerUp || downRaycastBuilding is not { } pressed)
            return;

        downRaycastBuilding = null;
        if (!HasPannedSincePress && BuildingUnderPointer() == pressed)
            pressed.Clicked();
    }

    void EnterCharacterView()
    {
        CameraHelper.SaveCameraInfo();
        BuildingChangeToCharaterView();
        DestroyAIs();
    }

    void EnterHouseView()
    {
        if (!initialized)
            return;

        CameraHelper.RestoreCameraToLastSaved();
        BuildingChangeToHouseView();
        SetAllBuildingsColliderInHouseMode();
        if (!AIDestroyed)
            return;

        // The people come back a few frames later: the lobby has the rest of its return to do in this frame, may show
        // itself whole in the next, and then begins to put its steady parts into layers.
        StopCoroutine(instanceAICoroutine);
        instanceAICoroutine = StartCoroutine(BringPeopleBack());
    }

    IEnumerator BringPeopleBack()
    {
        for (var frame = 0; frame < FramesBeforePeopleComeBack; frame++)
            yield return null;
        InstantiateAIs();
        CalculateHouseInformationForCustomerAI();
        AIDestroyed = false;
    }
}
