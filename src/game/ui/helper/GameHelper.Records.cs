namespace GameFrameWork;

// Carries the records of the save file to and from the client's state.
public static partial class GameHelper
{
    public static void LoadHistoryData() =>
        DataCenter.playerHistory = LocalDataManager.GetData<PlayerHistoryData>(GameConst.HISTORY_KEY) ?? new();

    public static void SaveHistoryData() => LocalDataManager.SetData(GameConst.HISTORY_KEY, DataCenter.playerHistory);

    public static void LoadRedPointData() =>
        DataCenter.redDotData = LocalDataManager.GetData<RedDotData>(GameConst.RED_KEY) ?? new();

    public static void SaveRedPointData() => LocalDataManager.SetData(GameConst.RED_KEY, DataCenter.redDotData);

    public static void LoadFurnitureSuitData() =>
        DataCenter.furnitureSuitData = LoadOrStoreNew<FurnitureSuitData>(GameConst.FURNITURE_SUIT_KEY);

    public static void SaveFurnitureSuitData() =>
        LocalDataManager.SetData(GameConst.FURNITURE_SUIT_KEY, DataCenter.furnitureSuitData);

    public static void LoadFavoriteRecipesData() =>
        DataCenter.favoriteRecipes = LoadOrStoreNew<List<int>>(GameConst.FAVORITE_RECIPES_KEY);

    public static void SaveFavoriteRecipesData() =>
        LocalDataManager.SetData(GameConst.FAVORITE_RECIPES_KEY, DataCenter.favoriteRecipes);

    public static void LoadDialogueSpeed() =>
        DataCenter.dialogueSpeed = LocalDataManager.GetData<int>(GameConst.DIALOGUE_SPEED_KEY);

    public static void SaveDialogueSpeed() =>
        LocalDataManager.SetData(GameConst.DIALOGUE_SPEED_KEY, DataCenter.dialogueSpeed);

    /// <summary>
    /// Takes up the signed-in player's walks where she left them. Anyone else's, or none, begins her walks now, so that
    /// the time before she came counts for nothing. A level that the café reached unseen is noted at this moment.
    /// </summary>
    public static void LoadExpeditionData()
    {
        var player = DataCenter.playerData;
        var stored = LocalDataManager.GetData<StoredExpedition>(GameConst.EXPEDITION_KEY);
        var isHers = stored?.playerID == APIDataCenter.dSignin.playerID;
        if (isHers)
        {
            player.expeditionData = stored!.expeditionData;
            foreach (var (moment, level) in stored.lvUpTimeRecord)
                player.lvUpTimeRecord[moment] = level;
        }
        DataHelper.RecordCafeLevel();
        // After the level is noted, so that her first walk holds no stretch at a level that she had left behind.
        if (!isHers)
        {
            var now = Time.LocalNow;
            player.expeditionData = new() { baseCheckTime = now, lastEnterExpeditionTime = now };
        }
        SaveExpeditionData();
    }

    public static void SaveExpeditionData()
    {
        var player = DataCenter.playerData;
        var stored = new StoredExpedition
        {
            playerID = APIDataCenter.dSignin.playerID,
            expeditionData = player.expeditionData,
            lvUpTimeRecord = player.lvUpTimeRecord,
        };
        LocalDataManager.SetData(GameConst.EXPEDITION_KEY, stored);
    }

    public static void LoadDoNotShowTodayRecord()
    {
        DataCenter.shopPopDoNotShowTodayRecord = LocalDataManager.GetData<Dictionary<int, DateTime>>(
            GameConst.SHOP_POP_DO_NOT_SHOW_TODAY_RECORD
        ) ?? [];
        DataCenter.bulletinDoNotShowTodayRecord = LocalDataManager.GetData<DateTime>(
            GameConst.BULLETIN_DO_NOT_SHOW_TODAY_RECORD
        );
    }

    /// <summary>Switches to the stored language. Only for a return to the first scene, which reads every text anew.</summary>
    public static void ApplyStoredLanguage()
    {
        GameManager.inst.CheckLanguage();
        DataCenter.localization = new();
        DataCenter.dialogueLocalization.dialogue_table = null;
        DataCenter.dialogueLocalization.phoneDialogue_table = [];
        // The back key asks its question before the title page has loaded any texts.
        DataManager.inst.SetLocalization(LocalizationTable.SystemMessage);
    }

    /// <summary>Empties the save file, and goes back to the default language and volumes with it.</summary>
    public static void ForgetStoredSettings()
    {
        LocalDataManager.Reset();
        ApplyStoredLanguage();
        SoundManager.inst.Initialize();
    }

    private static T LoadOrStoreNew<T>(string key)
        where T : new()
    {
        if (LocalDataManager.GetData<T>(key, out var stored))
            return stored;

        var record = new T();
        LocalDataManager.SetData(key, record);
        return record;
    }
}
