namespace Tessavolant.Data;

// What the loading page runs after a sign-in.
public static partial class DataHelper
{
    private const float SettleSeconds = 1;

    private static readonly Type[] BornWorkbooks =
    [
        typeof(Workbooks.Level),
        typeof(Workbooks.Quest),
        typeof(Workbooks.Item),
        typeof(Workbooks.Reward),
        typeof(Workbooks.Game_Setting),
        typeof(Workbooks.Character),
        typeof(Workbooks.System_Unlock),
        typeof(Workbooks.Decorate),
        typeof(Workbooks.Expedition_Reward),
        typeof(Workbooks.Sensitive),
        typeof(Workbooks.Condition),
        typeof(Workbooks.Stage),
        typeof(Workbooks.Activity),
        typeof(Workbooks.Score),
        typeof(Workbooks.Gacha),
    ];

    // The lobby's own. It cannot turn back once it is opening, so one that is broken has to be found before.
    private static readonly Type[] LobbyWorkbooks =
    [
        typeof(Workbooks.Npc),
        typeof(Workbooks.Npc_Gossip),
        typeof(Workbooks.Recipe),
        typeof(Workbooks.Sd_Clothes),
        typeof(Workbooks.Store),
        typeof(Workbooks.Ingredients),
    ];

    // Condition titles name stages, and the lobby and the quest screen both show condition titles.
    private static readonly string[] BornTexts =
    [
        LocalizationTable.Ui,
        LocalizationTable.StoryPokedex,
        LocalizationTable.Stage,
    ];

    /// <summary>Brings in the first tables, the stories and the player's state, then releases the loading page.</summary>
    public static IEnumerator LoadData()
    {
        var data = DataManager.inst;
        var earlierFailures = data.FailedTables;
        AddBornStaticDataToGameData();
        AddLobbyData();
        Func<IEnumerator>[] steps =
        [
            data.WhenAllCoroutine,
            DataCenter.dialogueControl.LoadAssets,
            DataCenter.phoneDialogueControl.LoadAssets,
        ];
        foreach (var step in steps)
        {
            yield return step();
            // The data manager has told the player, and its message leads back to the first scene.
            if (data.FailedTables > earlierFailures)
                yield break;
        }
        yield return Wait.Seconds(SettleSeconds);

        LoadPlayerData();
        LoadLocalRecords();
        GameHelper.SaveLoginData();
        GameHelper.CheckTutorialStep();
        Loading_Main.loadFinish = true;
        Login_Main.loginSuccess = true;
    }

    public static void AddBornStaticDataToGameData()
    {
        DataManager.inst.SetGameData(BornWorkbooks);
        DataManager.inst.SetLocalization(BornTexts);
    }

    /// <summary>Starts loading the tables that the lobby and the café need beyond the first ones.</summary>
    public static void AddLobbyData()
    {
        DataManager.inst.SetGameData(LobbyWorkbooks);
        DataManager.inst.SetLocalization(LocalizationTable.Character, LocalizationTable.Condition);
    }

    /// <summary>Fills the player's state from the sign-in answer and the save file.</summary>
    public static void LoadPlayerData()
    {
        InitLevel();
        Player.questsReportedAt = Time.UtcNow;
        Player.nickName = APIDataCenter.dPlayerData.playerName;
        Player.cafeName = APIDataCenter.dPlayerData.dizoroName;
        Player.currentUseCard = StoredId(GameConst.PLAYER_BACKGROUND_ID, 0);
        Player.headId = StoredId(GameConst.HEAD_ID_KEY, PlayerData.DefaultHeadId);
        Player.headframeId = StoredId(GameConst.HEAD_FRAME_ID_KEY, PlayerData.DefaultHeadFrameId);
        APIDataHelper.UpdateCardData(false);
        Player.seenCards.UnionWith(Player.cards.Keys);
        APIDataHelper.UpdatePlayerItem();
    }

    private static void LoadLocalRecords()
    {
        GameHelper.LoadHistoryData();
        GameHelper.LoadDoNotShowTodayRecord();
        GameHelper.LoadRedPointData();
        GameHelper.CheckQuest();
        GameHelper.LoadFurnitureSuitData();
        GameHelper.LoadFavoriteRecipesData();
        GameHelper.LoadDialogueSpeed();
        GameHelper.LoadExpeditionData();
        GameHelper.SaveRedPointData();
    }

    private static int StoredId(string key, int fallback) =>
        LocalDataManager.GetData<int>(key) is not 0 and var id ? id : fallback;
}
