/*
 * Turns chapter and thread rows into runtime data and files them in the shared dialogue tables.
 * Each row is matched to its quest for the reward, and a row without a quest is logged, returned
 * as null and filtered out before filing. Both row types share ChapterOf for their common fields,
 * then add their own.
 */
namespace Tessavolant.Story;

public static partial class DialogueHelper
{
    /// <summary>Files a book's chapters. A list that is filed already stays.</summary>
    public static void SetChapterData(int kind, string storylist, List<ChapterRow> rows)
    {
        var books = DataCenter.dialogueTables.chapterDic;
        books.TryAdd(kind, []);
        // The rows are converted before TryAdd looks for the key, so filing a known list again
        // changes nothing but repeats the work and any error logs.
        books[kind].TryAdd(storylist, [.. rows.Select(row => ChapterRowToData(kind, row)).OfType<ChapterData>()]);
    }

    /// <summary>Files the threads of a kind. Only its first book counts.</summary>
    public static void SetChapterData(int kind, List<PhoneChapterRow> rows) =>
        DataCenter.dialogueTables.phoneChapterDic.TryAdd(
            kind,
            [.. rows.Select(ChapterRowToData).OfType<PhoneChapterData>()]
        );

    /// <summary>Null for a chapter whose quest does not exist.</summary>
    public static ChapterData? ChapterRowToData(int kind, ChapterRow row)
    {
        var type = (Pokedextype)kind;
        // A prologue needs no quest and gets reward 0, which passes the null check below; for
        // other kinds, null means the quest was not found.
        var reward = type == Pokedextype.Prologue ? 0 : DataHelper.GetQuestData(row.quest)?.rewardid;
        if (reward is null)
        {
            Log.Error(
                $"{type} 劇情 {row.id} 找不到任務 {row.quest} 可能存在與Server不同步的任務或劇情填入不存在的任務！"
            );
            return null;
        }

        // The title is a localization-style key built from kind and id: prologue row 3 gives
        // "tutorialstory_3".
        var chapter = ChapterOf<ChapterData>(row, reward.Value);
        (chapter.bannerPic, chapter.titleName) = (row.bannerPic, $"{TitleWordOf(type)}_{row.id}");
        return chapter;
    }

    /// <summary>Null for a thread whose quest does not exist.</summary>
    public static PhoneChapterData? ChapterRowToData(PhoneChapterRow row)
    {
        // Unlike chapters, threads have no kind that may go without a quest.
        if (DataHelper.GetQuestData(row.quest) is not { } quest)
        {
            Log.Error("發現與Server不同步的任務資料或不存在的任務資料！");
            Log.Error($"劇情資料 {Pokedextype.Phone}");
            Log.Error($"劇情ID {row.id}");
            Log.Error($"任務ID {row.quest}");
            return null;
        }

        var thread = ChapterOf<PhoneChapterData>(row, quest.rewardid);
        (thread.theme, thread.groupName) = (row.theme, row.groupname);
        return thread;
    }

    /// <summary>
    /// Two kinds have words that differ from their enum names; the rest use the lowercased name, so
    /// renaming an enum member changes the title keys.
    /// </summary>
    static string TitleWordOf(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Prologue => "tutorialstory",
            Pokedextype.DizoroShop => "coffeeshop",
            _ => kind.ToString().ToLowerInvariant(),
        };

    /// <summary>
    /// The row's array and list fields are assigned as they are, without a copy made here.
    /// </summary>
    static T ChapterOf<T>(ChapterRowBase row, int reward)
        where T : ChapterDataBase, new() =>
        new()
        {
            id = row.id,
            target = row.target,
            dialogueKey = row.storydialogue,
            localizationTable = row.storystringtable,
            itemIds = row.itemid,
            itemCount = row.itemcount,
            reward = reward,
            quest = row.quest,
        };
}
