/*
 * Keeps the client's shared state in static fields: loaded tables and texts, the controls, and the
 * data of the current sign-in. DataHelper reaches tables and playerData through properties that
 * read the field on each use, so it sees a replaced object at once. Reset returns the sign-in part
 * to its starting state, with new objects for some fields and by emptying the readonly collections
 * in place. A field added to the sign-in group needs its own line in Reset, or its value carries
 * over to the next player.
 */
namespace Tessavolant.Data;

/// <summary>Holds the loaded tables and everything that the client knows about the signed-in player.</summary>
public static class DataCenter
{
    /// <summary>
    /// Used by both the field's initializer and Reset, so that a first start and a later sign-in
    /// begin with the same speed.
    /// </summary>
    private const int DefaultDialogueSpeed = 1;

    // What outlives a sign-in.
    public static readonly GameSettings gameSetting = new();
    public static readonly MasterTable tables = new();
    public static LocalizationTable localization = new();
    public static readonly DialogueMasterTable dialogueTables = new();
    public static readonly DialogueLocalizationTable dialogueLocalization = new();
    public static readonly ScreenMaskControl maskControl = new();
    public static readonly DialogueControl dialogueControl = new();
    public static readonly PhoneDialogueControl phoneDialogueControl = new();
    public static readonly RelationshipToastMsgControl relationshipToastMsgControl = new();
    public static readonly PhoneToastMessageControl phoneNotificationMsgControl = new();
    public static CardGashaAnimationControl? cardGashaAnimationControl;
    public static string lastMailID = "";
    public static int pageCount;
    public static bool bulletinPopOnceRecord;
    public static DateTime bulletinDoNotShowTodayRecord;
    public static List<int> favoriteRecipes = [];

    /// <summary>From a recipe to the card that boosts it.</summary>
    public static readonly Dictionary<int, int> characterRecipeMap = [];

    // What belongs to one sign-in.
    public static LoginData? loginData;
    /// <summary>
    /// Reset puts a new object here, so a reference kept across a sign-out still points at the
    /// former player's data. Read the field again instead of holding on to it.
    /// </summary>
    public static PlayerData playerData = new();
    public static PlayerHistoryData playerHistory = new();
    public static RedDotData redDotData = new();
    public static FurnitureSuitData furnitureSuitData = new();
    public static int dialogueSpeed = DefaultDialogueSpeed;
    public static Dictionary<QuestType, Dictionary<int, API.Quest>> questDic = NoQuests();
    /// <summary>
    /// The readonly collections from here on are cleared, not replaced, so code that holds one of
    /// them sees it become empty on Reset.
    /// </summary>
    public static readonly List<ActivityQuestData> dailyActivityQuestList = [];
    public static readonly List<ActivityQuestData> weeklyQuestList = [];
    public static readonly List<int> systemUnlockList = [];
    public static readonly List<int> newCharacterList = [];
    public static readonly Dictionary<int, API.StageChapter> stageChapterTable = [];
    public static readonly Dictionary<int, API.StageSection> stageSectionTable = [];
    public static readonly Dictionary<int, API.Goods> storeRegularGoodsTable = [];
    public static readonly Dictionary<int, API.Goods> storePremiumGoodsTable = [];
    public static readonly Dictionary<int, API.Activity> activityTable = [];

    /// <summary>The mailbox, by page.</summary>
    public static readonly Dictionary<int, List<API.Mail>> mailTable = [];

    /// <summary>The affection won from stages today, and what it was before the last answer.</summary>
    public static int stageHeart,
        lastStageHeart;

    // Store promotions: those already shown, those muted for a day, and each one's place in the lobby's checks.
    public static readonly List<int> shopPopOnceRecord = [];
    public static Dictionary<int, DateTime> shopPopDoNotShowTodayRecord = [];
    public static readonly Dictionary<int, int> storePromotionCheckActionIndexMap = [];

    /// <summary>Forgets the signed-in player. Tables and texts stay loaded.</summary>
    public static void Reset()
    {
        loginData = null;
        playerData = new();
        playerHistory = new();
        redDotData = new();
        furnitureSuitData = new();
        dialogueSpeed = DefaultDialogueSpeed;
        // Built anew because clearing the outer dictionary would also remove the key of each quest
        // type.
        questDic = NoQuests();
        dailyActivityQuestList.Clear();
        weeklyQuestList.Clear();
        systemUnlockList.Clear();
        newCharacterList.Clear();
        stageChapterTable.Clear();
        stageSectionTable.Clear();
        storeRegularGoodsTable.Clear();
        storePremiumGoodsTable.Clear();
        activityTable.Clear();
        mailTable.Clear();
        // Both go to 0 together, so no difference between them is left over for the next player.
        stageHeart = lastStageHeart = 0;
        shopPopOnceRecord.Clear();
        shopPopDoNotShowTodayRecord.Clear();
        storePromotionCheckActionIndexMap.Clear();
        // These two controls belong to the fields that outlive a sign-in: the objects stay the
        // same, and only their own Reset runs.
        relationshipToastMsgControl.Reset();
        phoneNotificationMsgControl.Reset();
    }

    /// <summary>
    /// Gives each quest type except Invalid an empty inner dictionary, so that questDic[type] can
    /// be read for them before any quest has arrived; indexing with Invalid throws. Two names with
    /// the same value in QuestType would make ToDictionary fail on a duplicate key.
    /// </summary>
    private static Dictionary<QuestType, Dictionary<int, API.Quest>> NoQuests() =>
        Enum.GetValues<QuestType>()
            .Where(type => type != QuestType.Invalid)
            .ToDictionary(type => type, _ => new Dictionary<int, API.Quest>());
}
