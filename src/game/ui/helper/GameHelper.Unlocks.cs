using System.Diagnostics.CodeAnalysis;

namespace GameFrameWork;

// Which features and activities are open to the player.
public static partial class GameHelper
{
    private const int NeedsSystemCondition = 903;
    private const int NeedsQuestCondition = 904;

    /// <summary>Open by its unlock row: a row without conditions always is, and a row may force it shut.</summary>
    public static bool IsSystemUnlock(int systemId) =>
        DataHelper.GetSystem_UnlockData(systemId) is { } row && new UnlockByCondition(row).IsUnlock();

    /// <inheritdoc cref="IsSystemUnlock(int)"/>
    public static bool IsSystemUnlock(SystemID system) => IsSystemUnlock((int)system);

    /// <summary>Whether the feature that a condition waits for is unlocked. No condition waits for nothing.</summary>
    public static bool CheckSystemIsOpen(ConditionRow? condition) =>
        condition is null || (condition.condition is [var systemId, ..] && IsSystemUnlock(systemId));

    /// <summary>Open by the server's word alone.</summary>
    public static bool CheckSystemIsOpen(int systemId) =>
        APIDataCenter.cPlayerSystem.GetValueOrDefault(systemId).status;

    /// <inheritdoc cref="CheckSystemIsOpen(int)"/>
    public static bool CheckSystemIsOpen(SystemID system) => CheckSystemIsOpen((int)system);

    public static bool CheckPhoneSystemIsUnlock() => CheckSystemIsOpen(GameConst.PHONESYSTEM_ID);

    /// <summary>Finds the first of the conditions that waits for a feature to unlock.</summary>
    public static bool CheckIsNeedUnlockSystem(IEnumerable<int>? ids, [NotNullWhen(true)] out ConditionRow? row) =>
        TryFindCondition(ids, NeedsSystemCondition, out row);

    /// <summary>Finds the first of the conditions that waits for an earlier quest.</summary>
    public static bool CheckHavePreQuest(IEnumerable<int>? ids, [NotNullWhen(true)] out ConditionRow? row) =>
        TryFindCondition(ids, NeedsQuestCondition, out row);

    public static bool CheckActivityTime(API.Activity activity) =>
        activity.activityID != 0 && activity.endTime > Time.UtcNow;

    /// <summary>Asks the server whether the activity still runs, then jumps to it or says that it is over.</summary>
    public static void CheckActivityIsOpen(int activityId, Action<bool>? callback = null) =>
        APICenter.update.SendRequest(() =>
        {
            if (!CheckActivityTime(DataHelper.GetActivityAPIData(activityId)))
                SystemMessageHelper.ActivityTimeOver(activityId, () => callback?.Invoke(false));
            else if (TryJumpToActivity(activityId))
                callback?.Invoke(true);
        });

    private static bool TryJumpToActivity(int activityId)
    {
        if (DataHelper.GetActivityData(activityId) is not { } row)
        {
            Log.Error($"找不到活動資料 : {activityId}");
            return false;
        }
        if (!int.TryParse(row.move, out var systemId))
        {
            Log.Error($"無法 parse move : {row.move}");
            return false;
        }

        PanelJumpHelper.JumpActivityBySystemID(systemId, activityId);
        return true;
    }

    private static bool TryFindCondition(IEnumerable<int>? ids, int type, [NotNullWhen(true)] out ConditionRow? row)
    {
        row = ids?.Select(id => DataHelper.GetConditionData(id)).FirstOrDefault(found => found?.type == type);
        return row is not null;
    }
}
