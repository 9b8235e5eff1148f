using System.Diagnostics.CodeAnalysis;

namespace Tessavolant.Story;

// The phone's threads, their notifications, and opening the phone.
public static partial class DialogueHelper
{
    const int GroupCharacterPart = 2;
    const float PhoneSettleSeconds = 1;

    /// <summary>The chapters that have been announced since signing in, by contact or group.</summary>
    public static readonly Dictionary<string, List<int>> notificationMap = [];

    /// <summary>Copies of the threads of a kind by character, the unread ones first.</summary>
    public static Dictionary<int, List<ShortStoryData>> GetMessageList(Pokedextype kind) =>
        ThreadsOf(kind)
            .Select(CopyOf)
            .OrderByDescending(thread => thread.status)
            .ThenBy(thread => thread.characterId, StringComparer.Ordinal)
            .GroupBy(CharacterOf)
            .ToDictionary(threads => threads.Key, threads => threads.ToList());

    /// <summary>The id of the first chapter of each group.</summary>
    public static List<int> GetPhoneGroupList() =>
        [.. ThreadsOf(Pokedextype.Group).DistinctBy(CharacterOf).Select(thread => thread.chapterId)];

    /// <summary>The threads with a contact or group that have been read; null when there are none.</summary>
    public static (bool found, List<ShortStoryData>? list) CheckHaveHistoryStory(Pokedextype kind, string target)
    {
        var read = GetMessageList(kind)
            .Values.SelectMany(threads => threads)
            .Where(thread => IsRead(thread.status) && thread.characterId == target)
            .ToList();
        return read.Count > 0 ? (true, read) : (false, null);
    }

    /// <summary>Queues a toast for each character's next new thread, and shows the first unless one is under way.</summary>
    public static void ShowNotification()
    {
        foreach (var threads in PhoneKinds.SelectMany(kind => GetMessageList(kind).Values))
            if (TryFindNews(threads, out var thread) && TryNoteAsAnnounced(thread))
            {
                DataCenter.phoneNotificationMsgControl.Expect(thread);
                GameHelper.PhoneEnqueue(() => ShowNotification(thread));
            }

        if (notificationMap.Count > 0 && !GameHelper.CheckPhoneSystemIsUnlock())
            Utility.DebugWarring("系統尚未解鎖！");
        else if (DataCenter.phoneNotificationMsgControl.IsIdle)
            GameHelper.PhoneNextQueue();
    }

    public static void ShowNotification(ShortStoryData thread)
    {
        var toasts = DataCenter.phoneNotificationMsgControl;
        GameManager.inst.StartCoroutine(Show());

        IEnumerator Show()
        {
            yield return toasts.CreateMessage(thread.pokedexType, thread);
            yield return Wait.Until(() => toasts.createSuccess);
            toasts.ShowToastMessage();
        }
    }

    public static void TryRemoveNotification()
    {
        GameHelper.PhoneClearQueue();
        DataCenter.phoneNotificationMsgControl.TryRemoveMessage();
    }

    /// <summary>Loads the phone's scripts behind the loading popup and opens the phone with the parameters.</summary>
    public static void StartPhoneDialogue(params object?[] parameters)
    {
        GameManager.inst.SetSystemLock(true);
        TryRemoveNotification();
        (Popup_Assetloading.loadAction, Popup_Assetloading.finishAction) = (Open(), null);
        CoverAndLoad();

        IEnumerator Open()
        {
            yield return DataCenter.phoneDialogueControl.StartUp();
            // A jump that never reached its panel has left its target, which the phone would take for a contact.
            IJump.jumpIndex = IJump.NoJump;
            PanelManager.inst.ShowPanel(PanelName.Popup_Phone, parameters);
            yield return DataManager.inst.WhenAllCoroutine();
            yield return Wait.Seconds(PhoneSettleSeconds);
        }
    }

    static IEnumerable<ShortStoryData> ThreadsOf(Pokedextype kind) =>
        TryFindAllShortStoryData(kind, out var threads) ? threads.Values : [];

    static int CharacterOf(ShortStoryData thread) =>
        thread.pokedexType == (int)Pokedextype.Group
            ? NumberAt(thread.characterId, GroupCharacterPart)
            : Utility.LoadInt(thread.characterId);

    static ShortStoryData CopyOf(ShortStoryData thread)
    {
        var copy = new ShortStoryData();
        Utility.CopyClass(copy, thread);
        return copy;
    }

    // Nobody starts a new conversation while the last one is half read.
    static bool TryFindNews(List<ShortStoryData> threads, [NotNullWhen(true)] out ShortStoryData? news)
    {
        news = threads.Find(thread => thread.status == (int)QuestStatus.UnReceive);
        return news is not null && !threads.Exists(thread => !IsRead(thread.status) && thread.logIds.Count > 1);
    }

    static bool TryNoteAsAnnounced(ShortStoryData thread)
    {
        notificationMap.TryAdd(thread.characterId, []);
        var announced = notificationMap[thread.characterId];
        if (announced.Contains(thread.chapterId))
            return false;
        announced.Add(thread.chapterId);
        return true;
    }
}
