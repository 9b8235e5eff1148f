namespace Tessavolant.Data;

// Conditions and their titles.
public static partial class DataHelper
{
    /// <summary>The class that bears the kind's name; null for a number that is no kind.</summary>
    public static ConditionBase? GetConditionBase(ConditionType type) =>
        Type.GetType($"{typeof(ConditionBase).Namespace}.{type}") is { } kind
            ? Activator.CreateInstance(kind) as ConditionBase
            : null;

    public static string GetConditionTitle(ConditionData check) =>
        GetConditionBase(check.type)?.GetConditionTitle(check) ?? "";

    /// <summary>Ids that have no row are left out.</summary>
    public static List<ConditionData> GetConditions(List<int>? ids) =>
        GetConditions(ids?.Select(GetConditionData).OfType<ConditionRow>());

    public static List<ConditionData> GetConditions(IEnumerable<ConditionRow>? rows) =>
        [.. (rows ?? []).Select(row => new ConditionData(row))];

    public static List<ConditionData> GetConditionByQuest(int questId) =>
        questId == 0 ? [] : GetConditions(GetQuestData(questId)?.condition);

    public static bool CheckQuestProgressFinish(QuestType type, int questId, int conditionId) =>
        ReportedProgress(type, questId, conditionId) is { } progress
        && progress >= GetAllConditionData()[conditionId].completion;

    /// <summary>How far one condition of a quest has come. Until the server says, a level condition shows the level.</summary>
    public static (int current, int total) GetQuestProgress(QuestType type, int questId, int conditionId)
    {
        var condition = new ConditionData(GetAllConditionData()[conditionId]);
        var unreported = (CondType)condition.type == CondType.Level ? GetLevel((LevelID)condition.Target(0)) : 0;
        return (ReportedProgress(type, questId, conditionId) ?? unreported, condition.value);
    }

    private static int? ReportedProgress(QuestType type, int questId, int conditionId) =>
        FindQuest(type, questId)
            ?.progress.Where(entry => entry.condID == conditionId)
            .Select(entry => (int?)entry.progress)
            .FirstOrDefault();
}
