using System.Diagnostics.CodeAnalysis;

namespace Tessavolant.Story;

// The player's history of chapters and threads. Records are keyed by their quest, and an existing one is never replaced.
public static partial class DialogueHelper
{
    /// <summary>A story has closed, and may have changed a lead's affection.</summary>
    public static readonly EventActionBase updateHeartEvent = new();

    public static void CheckTutorialStoryHistory() => CheckStoryHistory(Pokedextype.Prologue);

    public static void CheckActivityStory() => CheckStoryHistory(Pokedextype.Activity);

    public static void CheckPhoneStoryHistory() => Array.ForEach(PhoneKinds, CheckStoryHistory);

    public static void CheckStoryHistory() =>
        Array.ForEach([Pokedextype.Main, Pokedextype.DizoroShop, Pokedextype.Love], CheckStoryHistory);

    /// <summary>Brings the history of a kind up to date with the server's quests.</summary>
    public static void CheckStoryHistory(Pokedextype kind) => GetStoryBase(kind)?.UpdateStoryMap();

    public static bool TryFindStoryData(Pokedextype kind, int questId, [NotNullWhen(true)] out MainStoryData? record) =>
        (record = HistoryOf(kind)?.GetValueOrDefault(questId)) is not null;

    /// <summary>Adds a record to the history of its own kind.</summary>
    public static void CreateStoryData(MainStoryData record) =>
        HistoryOf((Pokedextype)record.pokedexType)?.TryAdd(record.quest, record);

    /// <summary>Love stories ask the server; the others ask the history.</summary>
    public static bool CheckStoryReaded(Pokedextype kind, int questId) =>
        kind == Pokedextype.Love
            ? IsRead(DataHelper.FindQuest(QuestType.LoveStory, questId)?.status)
            : TryFindStoryData(kind, questId, out var record) && IsRead(record.status);

    public static bool TryFindAllShortStoryData(
        Pokedextype kind,
        [NotNullWhen(true)] out Dictionary<int, ShortStoryData>? threads
    ) => (threads = DataCenter.playerHistory.shortHistoryMap.GetValueOrDefault((int)kind)?.map) is not null;

    public static bool TryFindShortStoryData(
        Pokedextype kind,
        int questId,
        [NotNullWhen(true)] out ShortStoryData? record
    )
    {
        record = null;
        return TryFindAllShortStoryData(kind, out var threads) && threads.TryGetValue(questId, out record);
    }

    public static void CreateShortStoryData(ShortStoryData record)
    {
        if (TryFindAllShortStoryData((Pokedextype)record.pokedexType, out var threads))
            threads.TryAdd(record.quest, record);
    }

    /// <summary>Notes that a line of a thread has been reached.</summary>
    public static void UpdateShortStoryLog(Pokedextype kind, int questId, int lineId)
    {
        if (!TryFindShortStoryData(kind, questId, out var record) || record.logIds.Contains(lineId))
            return;
        record.logIds.Add(lineId);
        GameHelper.SaveHistoryData();
    }

    /// <summary>Notes the option taken at a line. The first choice stands.</summary>
    public static void UpdateShortStoryLog(Pokedextype kind, int questId, int lineId, int selectedIndex)
    {
        if (
            TryFindShortStoryData(kind, questId, out var record)
            && record.selectedDialogueId.TryAdd(lineId, selectedIndex)
        )
            GameHelper.SaveHistoryData();
    }

    public static bool CheckShortMessageReaded(Pokedextype kind, int questId) =>
        TryFindShortStoryData(kind, questId, out var record) && IsRead(record.status);

    static bool IsRead(int? status) => status == (int)QuestStatus.Receive;

    static Dictionary<int, MainStoryData>? HistoryOf(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Main => DataCenter.playerHistory.mainHistoryMap,
            Pokedextype.DizoroShop => DataCenter.playerHistory.dizoroHistoryMap,
            Pokedextype.Love => DataCenter.playerHistory.loveHistoryMap,
            Pokedextype.Prologue => DataCenter.playerHistory.tutorialHistoryMap,
            Pokedextype.Activity => DataCenter.playerHistory.activityHistoryMap,
            _ => null,
        };
}
