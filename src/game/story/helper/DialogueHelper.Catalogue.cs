namespace Tessavolant.Story;

/// <summary>The way into the stories: their catalogue, the player's history with them, and starting one.</summary>
public static partial class DialogueHelper
{
    /// <summary>In the order in which threads are loaded and announced.</summary>
    internal static readonly Pokedextype[] PhoneKinds = [Pokedextype.Chat, Pokedextype.Group, Pokedextype.Phone];

    /// <summary>Starts loading the chapter list of every book but the phone's. The caller waits for the pending loads.</summary>
    public static IEnumerator LoadStoryData()
    {
        yield return DataManager.inst.SetStory_Pokedex();
        foreach (var book in DataHelper.GetAllStory_PokedexData())
            if (!PhoneKinds.Contains((Pokedextype)book.pokedextype))
                LoadChapterList<ChapterRow>(book, rows => SetChapterData(book.pokedextype, book.storylist, rows));
    }

    public static IEnumerator LoadPhoneStoryData()
    {
        DataCenter.dialogueTables.phoneChapterDic.Clear();
        yield return DataManager.inst.SetStory_Pokedex();
        foreach (var book in PhoneKinds.SelectMany(kind => DataHelper.GetStory_PokedexRangeData((int)kind)))
        {
            // Chats and group chats may share a file.
            var wantsGroups = book.pokedextype == (int)Pokedextype.Group;
            LoadChapterList<PhoneChapterRow>(book, rows =>
                SetChapterData(
                    book.pokedextype,
                    rows.FindAll(row => string.IsNullOrEmpty(row.groupname) != wantsGroups)
                )
            );
        }
        yield return DataManager.inst.WhenAllCoroutine();
    }

    /// <summary>The two numbers of a café or love chapter's target, such as "101_2". What is missing counts as 0.</summary>
    public static (int CharacterId, int Section) SplitTarget(string target) =>
        (NumberAt(target, 0), NumberAt(target, 1));

    static int NumberAt(string text, int part) => Utility.LoadInt(text.Split('_').ElementAtOrDefault(part));

    static void LoadChapterList<TRow>(PokedexRow book, Action<List<TRow>> store) =>
        DataManager.inst.AddCoroutine(
            DataManager.inst.RequireDialogData(Utility.FormatToTitleCase(book.storylist), store)
        );
}
