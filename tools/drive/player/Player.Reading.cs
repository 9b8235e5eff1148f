namespace Tessavolant.Drive;

// Reading a chapter on the story screen.
public sealed partial class Player
{
    const float ChapterSeconds = 120;

    /// <summary>The id of the story line on screen.</summary>
    public int StoryLine => DataCenter.dialogueControl.GetCurrentDialogue().id;

    /// <summary>Opens a chapter without going through a list, and waits for its first line.</summary>
    /// <param name="script">Lines to play in place of the chapter's own. They borrow its texts.</param>
    public Popup_Dialogue StartChapter(Pokedextype kind, int chapterId, params DialogueRow[] script)
    {
        Settle();
        DialogueHelper.CheckStoryHistory(kind);
        var chapter = DataHelper
            .GetChapterData((int)kind)!
            .Values.SelectMany(book => book)
            .First(one => one.id == chapterId);
        DataHelper.GetDialogueData().AddRange(script.Select(DialogueHelper.DialogueRowToData));
        var (target, section) = script.Length > 0 ? default : SectionOf(chapter);
        DataCenter.dialogueControl.Initialize(chapter, target, section);
        Popup_Assetloading.Run(
            Popup_Assetloading.loadAction,
            () => PanelManager.inst.ShowPanel(PanelName.Popup_Dialogue, kind),
            fadeInOut: true
        );
        return WaitForStory();
    }

    /// <summary>Waits until the story screen shows a line and takes taps.</summary>
    public Popup_Dialogue WaitForStory()
    {
        var story = WaitFor<Popup_Dialogue>();
        WaitUntil(() => DataCenter.dialogueControl.control && !DataCenter.maskControl.IsCovering, what: "a story line");
        Step();
        return story;
    }

    /// <summary>Reads on, picking the first option of every choice, until a line has just appeared.</summary>
    public void ReadToLine(int id) =>
        ReadUntil(() => StoryLine == id && !DataCenter.maskControl.IsCovering, $"line {id}");

    /// <summary>Reads on, picking the first option of every choice, until the story screen loses the focus.</summary>
    public void ReadToEnd() => ReadUntil(() => FocusedPanel != nameof(Popup_Dialogue), "the end of the chapter");

    /// <summary>The target and section of a chapter's lines. Most chapters go by their place in their book.</summary>
    public static (int Target, int Section) SectionOf(ChapterData chapter)
    {
        if (chapter.target.Contains('_'))
            return DialogueHelper.SplitTarget(chapter.target);
        var list = DataCenter
            .dialogueTables.chapterDic.Values.SelectMany(lists => lists.Values)
            .First(list => list.Contains(chapter));
        return (list.FindAll(other => other.target == chapter.target).IndexOf(chapter) + 1, 0);
    }

    void ReadUntil(Func<bool> hasArrived, string where)
    {
        var story = WaitFor<Popup_Dialogue>();
        for (var deadline = Time.RealElapsed + ChapterSeconds; !TryWaitUntil(hasArrived, 0.3f); )
        {
            if (Time.RealElapsed > deadline)
                throw new JourneyFailure($"Reading does not get from line {StoryLine} to {where}.");
            if (DataCenter.dialogueControl.control && !DataCenter.maskControl.IsCovering)
                TapAnyway(story.selectBtnNodeObj.Active ? story.selectBtnPoolObj[0].selectBtn : story.dialogueBtn);
        }
    }
}
