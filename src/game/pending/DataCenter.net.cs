/*
 * Keeps the session's shared tables, player data and counters in static fields. Nearly everything
 * that reads or changes game state meets here, and the fields can be reassigned, so a reference
 * kept elsewhere can go stale.
 */
namespace Tessavolant.Data;

public static partial class DataCenter
{
    public static MasterTable tables = new();
    public static GameSettings gameSetting = new();
    public static PlayerData playerData = new();
    public static RedDotData redDotData = new();
    /// <summary>
    /// Keyed by quest type first; the outer map starts empty, so a type needs its inner map before
    /// quests go in.
    /// </summary>
    public static Dictionary<QuestType, Dictionary<int, API.Quest>> questDic = [];
    public static List<int> systemUnlockList = [];
    public static List<int> newCharacterList = [];
    public static Dictionary<int, API.Activity> activityTable = [];
    public static Dictionary<int, API.StageChapter> stageChapterTable = [];
    public static Dictionary<int, API.StageSection> stageSectionTable = [];
    public static Dictionary<int, API.Goods> storeRegularGoodsTable = [];
    public static Dictionary<int, API.Goods> storePremiumGoodsTable = [];
    public static int stageHeart;
    public static int lastStageHeart;
    public static string lastMailID = "";
    public static int pageCount;
}
