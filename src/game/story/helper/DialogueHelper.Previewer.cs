namespace Tessavolant.Story;

// What the story previewer loads in place of a sign-in.
public static partial class DialogueHelper
{
    static readonly Type[] PreviewWorkbooks =
    [
        typeof(Workbooks.Character),
        typeof(Workbooks.Item),
        typeof(Workbooks.Quest),
        typeof(Workbooks.Condition),
        typeof(Workbooks.Reward),
        typeof(Workbooks.Sd_Clothes),
        typeof(Workbooks.Game_Setting),
        typeof(Workbooks.Stage),
    ];

    static readonly string[] PreviewTexts =
    [
        LocalizationTable.Ui,
        LocalizationTable.Character,
        LocalizationTable.StoryPokedex,
        LocalizationTable.SystemMessage,
        LocalizationTable.Condition,
        LocalizationTable.Stage,
    ];

    public static IEnumerator LoadMainStoryData() => LoadStoryPreview(typeof(Workbooks.Decorate));

    public static IEnumerator LoadActivityStoryData() =>
        LoadStoryPreview(typeof(Workbooks.Decorate), typeof(Workbooks.Activity));

    public static IEnumerator LoadPhoneData()
    {
        var phone = DataCenter.phoneDialogueControl;
        phone.editMode = true;
        yield return LoadPreviewTables([]);
        yield return phone.LoadAssets();
        yield return phone.StartUp();
        yield return DataManager.inst.WhenAllCoroutine();
        CheckEditorStory();
        Loading_Main.loadFinish = true;
    }

    /// <summary>Enters every phone thread in the history.</summary>
    public static void CheckEditorStory()
    {
        foreach (var kind in PhoneKinds)
            GetEditorStoryBase(kind)?.UpdateStoryMap();
    }

    /// <summary>
    /// Every chat and group chat of the tables as an unread thread, by the character named in its target, whatever the
    /// history holds. A target that is not a number files its thread under 0.
    /// </summary>
    public static Dictionary<int, List<ShortStoryData>> EditorGetMessageList()
    {
        var list = new Dictionary<int, List<ShortStoryData>>();
        var chapters = (DataHelper.GetPhoneChapterData((int)Pokedextype.Chat) ?? []).Concat(
            DataHelper.GetPhoneChapterData((int)Pokedextype.Group) ?? []
        );
        foreach (var chapter in chapters)
        {
            var key = Utility.LoadInt(chapter.target);
            if (!list.TryGetValue(key, out var threads))
                list[key] = threads = [];
            threads.Add(
                new()
                {
                    pokedexType = (int)(chapter.groupName is "" ? Pokedextype.Chat : Pokedextype.Group),
                    chapterId = chapter.id,
                    characterId = chapter.target,
                    dialogueId = 1,
                    status = (int)QuestStatus.UnReceive,
                }
            );
        }
        return list;
    }

    public static StoryBase? GetEditorStoryBase(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Chat => new EditorChatStory(),
            Pokedextype.Group => new EditorGroupStory(),
            Pokedextype.Phone => new EditorCallStory(),
            _ => null,
        };

    static IEnumerator LoadStoryPreview(params Type[] extraWorkbooks)
    {
        yield return LoadPreviewTables([.. extraWorkbooks, typeof(Workbooks.System_Unlock)]);
        yield return DataCenter.dialogueControl.LoadAssets();
        EnterAllChaptersAsRead();
        Loading_Main.loadFinish = true;
    }

    // Only a chapter in the history can be started, and the end of one that is read is not reported.
    static void EnterAllChaptersAsRead()
    {
        foreach (var (type, books) in DataCenter.dialogueTables.chapterDic)
        {
            // The previewer starts love chapters as café stories.
            var kind = type == (int)Pokedextype.Love ? Pokedextype.DizoroShop : (Pokedextype)type;
            foreach (var chapter in books.Values.SelectMany(chapters => chapters))
                CreateStoryData(StoryBase.GetStoryData(kind, (int)QuestStatus.Receive, chapter));
        }
    }

    static IEnumerator LoadPreviewTables(Type[] extraWorkbooks)
    {
        DataManager.inst.SetGameData([.. PreviewWorkbooks, .. extraWorkbooks]);
        DataManager.inst.SetLocalization(PreviewTexts);
        return DataManager.inst.WhenAllCoroutine();
    }
}
