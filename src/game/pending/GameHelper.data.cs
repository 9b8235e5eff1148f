/*
 * Groups the start-up loading steps, the action queue calls and the system unlock checks. Saved
 * data has a separate load method for each kind, so a caller chooses what to load and in which
 * order.
 */
namespace GameFrameWork;

public static partial class GameHelper
{
    public static void SaveLoginData() { }

    public static void CheckTutorialStep() { }

    public static void LoadHistoryData() { }

    public static void LoadDoNotShowTodayRecord() { }

    public static void LoadRedPointData() { }

    public static void CheckQuest() { }

    public static void LoadFurnitureSuitData() { }

    public static void LoadFavoriteRecipesData() { }

    public static void LoadDialogueSpeed() { }

    public static void BackupAndClearQueue(object owner) { }

    public static void RecoverQueue(object owner) { }

    public static void Enqueue(Action action) { }

    /// <summary>
    /// Builds a new list on each call, so a caller may change its result freely.
    /// </summary>
    public static List<LevelID> GetAllCharacterID() => [];

    public static bool CheckSystemIsOpen(ConditionRow row) => true;

    /// <summary>
    /// False means nothing needs unlocking; row is then a blank ConditionRow rather than null.
    /// </summary>
    public static bool CheckIsNeedUnlockSystem(List<int>? ids, out ConditionRow row)
    {
        row = new();
        return false;
    }

    public static bool CheckHavePreQuest(List<int>? ids, out ConditionRow row)
    {
        row = new();
        return false;
    }
}
