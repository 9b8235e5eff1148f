namespace Tessavolant.Story;

// Turns the rows of the story tables into records, and files them in the catalogue.
public static partial class DialogueHelper
{
    /// <summary>Files a story book's chapters, unless that book is filed already.</summary>
    public static void SetChapterData(int type, string storylist, IEnumerable<ChapterRow> rows)
    {
        var books = DataCenter.dialogueTables.chapterDic;
        books.TryAdd(type, []);
        books[type].TryAdd(storylist, [.. rows.Select(row => ChapterRowToData(type, row)).OfType<ChapterData>()]);
    }

    /// <summary>Files the threads of a phone kind. Only the first list of each kind is kept.</summary>
    public static void SetChapterData(int type, IEnumerable<PhoneChapterRow> rows) =>
        DataCenter.dialogueTables.phoneChapterDic.TryAdd(
            type,
            [.. rows.Select(ChapterRowToData).OfType<PhoneChapterData>()]
        );

    /// <summary>Null, with an error in the log, when the chapter's quest does not exist.</summary>
    public static ChapterData? ChapterRowToData(int type, ChapterRow row)
    {
        var kind = (Pokedextype)type;
        if ((kind == Pokedextype.Prologue ? 0 : RewardOfQuest(row.quest)) is not { } reward)
        {
            Log.Error(
                $"{kind} 劇情 {row.id} 找不到任務 {row.quest} 可能存在與Server不同步的任務或劇情填入不存在的任務！"
            );
            return null;
        }

        var chapter = ChapterFrom<ChapterData>(row, reward);
        (chapter.bannerPic, chapter.titleName) = (row.bannerPic, $"{TitleWordOf(kind)}_{row.id}");
        return chapter;
    }

    /// <summary>Null, with errors in the log, when the thread's quest does not exist.</summary>
    public static PhoneChapterData? ChapterRowToData(PhoneChapterRow row)
    {
        if (RewardOfQuest(row.quest) is not { } reward)
        {
            Log.Error("發現與Server不同步的任務資料或不存在的任務資料！");
            Log.Error($"劇情資料 {Pokedextype.Phone}");
            Log.Error($"劇情ID {row.id}");
            Log.Error($"任務ID {row.quest}");
            return null;
        }

        var thread = ChapterFrom<PhoneChapterData>(row, reward);
        (thread.theme, thread.groupName) = (row.theme, row.groupname);
        return thread;
    }

    /// <summary>Appends the rows of one chapter section to the lines being played.</summary>
    public static void SetDialogueData(IEnumerable<DialogueRow> rows, int target, int index) =>
        DataCenter.dialogueTables.dialogues.AddRange(
            rows.Where(row => row.target == (row.target.Contains('_') ? $"{target}_{index}" : $"{target}"))
                .Select(DialogueRowToData)
        );

    /// <summary>Files a phone script, unless it is filed already.</summary>
    public static void SetDialogueData(string tableName, IEnumerable<PhoneDialogueRow> rows) =>
        DataCenter.dialogueTables.phoneDialogues.TryAdd(tableName, [.. rows.Select(DialogueRowToData)]);

    public static DialogueData DialogueRowToData(DialogueRow row) => LineFrom<DialogueData>(row);

    public static PhoneDialogueData DialogueRowToData(PhoneDialogueRow row) =>
        LineFrom<PhoneDialogueData>(row) with
        {
            screenColor = row.screenColor,
        };

    /// <summary>A single next line never carries an option text, even when the row gives one.</summary>
    public static NextDialogue SetNextDialogue(DialogueRow row) =>
        row.nextSequenceId is { Count: > 1 } options
            ? new(options, row.choiceTitle)
            : new([row.nextSequenceId?.FirstOrDefault() ?? 0], [""]);

    static int? RewardOfQuest(int quest) => DataHelper.GetQuestData(quest)?.rewardid;

    static string TitleWordOf(Pokedextype kind) =>
        kind switch
        {
            Pokedextype.Prologue => "tutorialstory",
            Pokedextype.DizoroShop => "coffeeshop",
            _ => kind.ToString().ToLowerInvariant(),
        };

    static T ChapterFrom<T>(ChapterRowBase row, int reward)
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

    static T LineFrom<T>(DialogueRow row)
        where T : DialogueData, new() =>
        new()
        {
            hashId = row.Hash(),
            id = row.id,
            target = row.target,
            speaker = SpeakerFrom(row),
            commandTypes = row.command?.ConvertAll(number => (Command)number) ?? [],
            backgorund = row.background,
            bgm = row.bgm,
            se = row.se,
            delayTime = row.delayTime,
            voice = row.voice,
            storyCG = new(row.cg, row.cgType),
            dialogueMsgId = row.dialogStringId,
            nextDialogue = SetNextDialogue(row),
            reward = row.reward,
        };

    static Speaker SpeakerFrom(DialogueRow row) =>
        new()
        {
            id = row.character.Equals(GameConst.PLAYER_CHARACTER_STRING_ID, StringComparison.OrdinalIgnoreCase)
                ? Speaker.PlayerId
                : row.character,
            formType = row.dialogForm,
            body = row.costume,
            face = row.emotionType,
            pos = row.speakerPos,
        };
}
