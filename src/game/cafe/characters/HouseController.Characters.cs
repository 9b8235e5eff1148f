namespace Tessavolant.Cafe;

// Creating and removing the people of the café.
public sealed partial class HouseController
{
    const string POOL_TAG_AI_MAN = "AI_MAN";
    const string POOL_TAG_AI_WOMAN = "AI_WOMAN";
    const string POOL_TAG_AI_CUSTOMER = "AI_CUSTOMER";

    /// <summary>With fewer free cells than this, the heroine is alone.</summary>
    const int LeastFreeCellsForCompany = 4;

    /// <summary>Everyone present, by character id.</summary>
    public readonly Dictionary<int, HouseCharacterAI> houseAIs = [];

    /// <summary>The cell and draw order of everyone on the floor, by the name of the character's node.</summary>
    public readonly CharacterSortingOrders characterSortingOrderFloorMap = new();

    /// <summary>The cells on which leads have started.</summary>
    public readonly List<int> aiInstantiateFloorIndexes = [];

    /// <summary>Null until it has loaded, like the pin.</summary>
    public CharacterChoice? characterChoice;
    public MainActressAIMovedPin? mainActressAIMovedPin;

    readonly PoolObject aiManPool = new(),
        aiWomanPool = new(),
        aiCustomerPool = new();
    Routine? instanceAICoroutine;
    int maxCustomerCount;

    public IEnumerable<ManMainCharacterAI> Leads => houseAIs.Values.OfType<ManMainCharacterAI>();

    public IEnumerable<CustomerAI> Customers => houseAIs.Values.OfType<CustomerAI>();

    PoolObject[] aiPools => [aiManPool, aiWomanPool, aiCustomerPool];

    /// <summary>Puts a piece of the interface on something in the café, at a size that follows the zoom.</summary>
    public static void MatchTransform(Node moved, Node target) =>
        (moved.WorldPosition, moved.Scale) = (
            target.WorldPosition,
            new(GameConst.CAMERA_DEFAULT_SIZE / CameraHelper.cam.Size)
        );

    public HouseCharacterAI? GetCharacterAIByID(int characterId) => houseAIs.GetValueOrDefault(characterId);

    public MainActressAI? GetMainActressAI() => GetCharacterAIByID(GameConst.PLAYER_CHARACTER_INT_ID) as MainActressAI;

    public bool CustomerCanComeInHouse() =>
        houseAIs.ContainsKey(GameConst.PLAYER_CHARACTER_INT_ID)
        && floorIndexsSDCanStand.Count >= LeastFreeCellsForCompany
        && GetDoorframeFloorIndex() is >= 0 and var door
        && !floorsScripts[door].HasHigherThanLayerOneBuilding;

    /// <summary>Brings a character in, unless it is here already.</summary>
    public HouseCharacterAI InstantiateCharacterAI<T>(int characterId)
        where T : HouseCharacterAI, new()
    {
        if (GetCharacterAIByID(characterId) is { } present)
            return present;

        var ai = new T();
        var body = PoolOf(ai).OnCreate(show: true);
        body.SetParent(charactersNode);
        body.Add(ai);
        ai.SetCharacterId(characterId);
        ai.RefreshHintStatus();
        // Without its collider's node the heroine would also lose her sorting, so only the collider goes.
        body.GetInChildren<Collider>()?.Enabled = ai is not MainActressAI;
        return houseAIs[characterId] = ai;
    }

    /// <summary>Removes a customer who has left, and gives the body back to its pool for whoever comes in next.</summary>
    public void DestoryTargetAI(HouseCharacterAI ai)
    {
        var body = ai.Node;
        ai.Reset();
        houseAIs.Remove(ai.characterId);
        characterSortingOrderFloorMap.Remove(body.Name);
        ai.DestroyNow();
        PoolOf(ai).OnDespawnObj(body);
    }

    /// <summary>Removes everyone. It may run before the café has loaded.</summary>
    public void DestroyAIs()
    {
        AIDestroyed = true;
        StopCoroutine(instanceAICoroutine);
        characterChoice?.CloseChoiceNode();
        foreach (var ai in houseAIs.Values)
        {
            ai.Reset();
            ai.DestroyNow();
        }
        houseAIs.Clear();
        foreach (var pool in aiPools)
            pool.OnDestroy();
        characterSortingOrderFloorMap.Clear();
        aiInstantiateFloorIndexes.Clear();
    }

    public void CloseMovedPin() => mainActressAIMovedPin?.Close();

    /// <summary>The draw order of the nearest lead under a point of the world, below which no tap reaches.</summary>
    static int LeadOrderAt(Vector2 point) =>
        Collider.AllAt(point).Select(hit => hit.Node.Parent?.Get<ManMainCharacterAI>()?.SortingOrder).Max()
        ?? int.MinValue;

    PoolObject PoolOf(HouseCharacterAI ai) =>
        ai switch
        {
            ManMainCharacterAI => aiManPool,
            MainActressAI => aiWomanPool,
            CustomerAI => aiCustomerPool,
            _ => throw new ArgumentException($"沒有找到對應的 AI 類別, characterId = {ai.characterId}", nameof(ai)),
        };

    IEnumerator LoadCharacterAssets()
    {
        yield return Preload(GameConst.MAIN_ACTRESS_AI_MOVED_PIN_NAME);
        mainActressAIMovedPin = InstantiateMgrObj(GameConst.MAIN_ACTRESS_AI_MOVED_PIN_NAME)
            .Get<MainActressAIMovedPin>();
        CloseMovedPin();

        yield return Preload(GameConst.CHARACTER_CHOICE_NAME);
        characterChoice = InstantiateMgrObj(GameConst.CHARACTER_CHOICE_NAME, canvasMain.Node).Get<CharacterChoice>();
        characterChoice?.InitTransform();

        yield return RegisterBodies(aiManPool, POOL_TAG_AI_MAN, CharacterTemplates.Man);
        yield return RegisterBodies(aiWomanPool, POOL_TAG_AI_WOMAN, CharacterTemplates.Woman);
        yield return RegisterBodies(aiCustomerPool, POOL_TAG_AI_CUSTOMER, CharacterTemplates.Customer);

        string[] headerParts =
        [
            GameConst.SD_ACTOR_HEADER_HEADER,
            .. Enum.GetNames<HintType>(),
            GameConst.SD_ACTOR_HEADER_TALK,
        ];
        foreach (var name in headerParts)
            yield return Preload(GameConst.SD_ACTOR_HEADER + name);
    }

    IEnumerator RegisterBodies(PoolObject pool, string tag, string template)
    {
        yield return Preload(template);
        pool.RegisterPool(tag, GetAssetMgrObj(template), Node);
    }

    void InstantiateAIs()
    {
        CalculateFloorIndexsSDCanStand();
        if (floorIndexsSDCanStand.Count == 0)
            return;

        aStarPathFinding.SetObstacles(GetObstacles());
        maxCustomerCount = DataHelper.GetSetting(GameSettingTableKey.MaxCustomerCount)[0];
        foreach (var id in DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.WomanMainCharacter))
            InstantiateCharacterAI<MainActressAI>(id);
        if (floorIndexsSDCanStand.Count >= LeastFreeCellsForCompany)
            foreach (var id in DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.ManMainCharacter))
                InstantiateCharacterAI<ManMainCharacterAI>(id);
        if (CustomerCanComeInHouse())
            instanceAICoroutine = StartCoroutine(ContinueInstanceCustomerAIs());
    }

    IEnumerator ContinueInstanceCustomerAIs()
    {
        var customerIds = DataHelper.GetCharacterIdsByCharacterTypes(CharacterType.Customer);
        while (CustomerCanComeInHouse())
        {
            var absent = customerIds.FindAll(id => !houseAIs.ContainsKey(id));
            if (Customers.Count() < maxCustomerCount && absent.Count > 0)
                InstantiateCharacterAI<CustomerAI>(Rng.Pick(absent));

            var pace = DataHelper
                .GetAllNpcData()
                .Values.LastOrDefault(row => row.playerlevel <= DataCenter.playerData.lv);
            if (pace is null)
                yield break;
            yield return Wait.Seconds(pace.comein);
        }
    }
}
