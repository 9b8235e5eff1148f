namespace Tessavolant.Data;

/// <summary>The one door through which features read the tables and the player's state, and follow its changes.</summary>
public static partial class DataHelper
{
    public static readonly EventActionBase OnPlayerIconChangeEvent = new();
    public static readonly EventActionBase OnPlayerFrameChangeEvent = new();
    public static readonly EventActionBase OnPlayerNikeNameChangeEvent = new();
    public static readonly EventActionBase OnPlayerDizoronameChangeEvent = new();
    public static readonly EventActionBase OnPlayerSelfInfoChangeEvent = new();
    public static readonly EventActionBase OnPlayerUseCardChangeEvent = new();
    public static readonly EventActionBase OnPlayerActivityBoxUpdateEvent = new();
    public static readonly EventActionBase OnPlayerChapterBoxUpdateEvent = new();
    public static readonly EventActionBase OnPlayerItemChangedEvent = new();

    // Both maps are empty from a return to the first scene until the logo page rebuilds them.
    public static readonly Dictionary<CoinID, EventActionBase> OnPlayerCoinChangedEventMap = [];
    public static readonly Dictionary<LevelID, EventActionBase> OnPlayerLevelChangedEventMap = [];

    private static MasterTable Master => DataCenter.tables;
    private static PlayerData Player => DataCenter.playerData;

    /// <summary>The values of a game setting that has to exist.</summary>
    public static List<int> GetSetting(string key) => Master.Setting(key);

    public static bool CheckHaveSystemData(int id) => GetAllSystem_UnlockData().Has(id);

    public static bool CheckHaveActivityData(int id) => GetAllActivityData().Has(id);

    /// <summary>Always null: the level-up popup gives no hints about features by condition.</summary>
    public static List<System_UnlockRow>? GetSystemUnlockDatasByCondition(SystemUnlockType type, int value) => null;

    public static void InitializeOnPlayerCoinChangedEventMap()
    {
        Rebuild(OnPlayerCoinChangedEventMap);
        OnPlayerCoinChangedEventMap[CoinID.AllDiamond].Events += OnPlayerAllDiamondChanged;
    }

    public static void InitializeOnPlayerLevelChangedEventMap() => Rebuild(OnPlayerLevelChangedEventMap);

    public static void InitializeOnPlayerItemChangedEventMap() => OnPlayerItemChangedEvent.Clear();

    /// <summary>Either kind of diamond is announced as <see cref="CoinID.AllDiamond"/>, and from there to both.</summary>
    public static void OnPlayerAllDiamondChanged()
    {
        OnPlayerCoinChangedEventMap.GetValueOrDefault(CoinID.PaidDiamond)?.Invoke();
        OnPlayerCoinChangedEventMap.GetValueOrDefault(CoinID.FreeDiamond)?.Invoke();
    }

    public static void NotifiyCoinChangedEvents(int coin) => NotifiyCoinChangedEvents((CoinID)coin);

    public static void NotifiyCoinChangedEvents(CoinID coin)
    {
        var announced = coin is CoinID.FreeDiamond or CoinID.PaidDiamond ? CoinID.AllDiamond : coin;
        OnPlayerCoinChangedEventMap.GetValueOrDefault(announced)?.Invoke();
    }

    public static void NotifiyExpChangedEvents(LevelID level) =>
        OnPlayerLevelChangedEventMap.GetValueOrDefault(level)?.Invoke();

    public static void ClearAllEvent()
    {
        OnPlayerIconChangeEvent.Clear();
        OnPlayerFrameChangeEvent.Clear();
        OnPlayerNikeNameChangeEvent.Clear();
        OnPlayerDizoronameChangeEvent.Clear();
        OnPlayerSelfInfoChangeEvent.Clear();
        OnPlayerUseCardChangeEvent.Clear();
        OnPlayerActivityBoxUpdateEvent.Clear();
        OnPlayerChapterBoxUpdateEvent.Clear();
        OnPlayerItemChangedEvent.Clear();
        OnPlayerCoinChangedEventMap.Clear();
        OnPlayerLevelChangedEventMap.Clear();
        questDic.Clear();
        sevenDayQuestMap.Clear();
    }

    private static void Rebuild<TId>(Dictionary<TId, EventActionBase> events)
        where TId : struct, Enum
    {
        events.Clear();
        foreach (var id in Enum.GetValues<TId>())
            events[id] = new();
    }
}

/// <summary>What a feature's unlocking can be looked up by.</summary>
public enum SystemUnlockType
{
    Level,
}
