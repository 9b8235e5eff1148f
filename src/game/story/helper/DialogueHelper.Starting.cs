namespace Tessavolant.Story;

// Starting a chapter on the story screen. The target and index choose its lines from the script.
public static partial class DialogueHelper
{
    const float CoverSeconds = 0.15f;

    /// <summary>The screen that chapters play on. The story editor may put its own in the game's place.</summary>
    public static PanelName StoryScreen { get; set; } = PanelName.Popup_Dialogue;

    public static void StartTutorialStoryDialogue(Pokedextype type, ChapterData chapter, int target) =>
        StartChapter(Pokedextype.Prologue, chapter, target, 0);

    public static void StartMainStoryDialogue(Pokedextype type, ChapterData chapter, int target) =>
        StartChapter(Pokedextype.Main, chapter, target, 0);

    public static void StartActivityStoryDialogue(Pokedextype type, ChapterData chapter, int target) =>
        StartChapter(Pokedextype.Activity, chapter, target, 0);

    public static void StartDizoroStoryDialogue(ChapterData chapter, int target, int index) =>
        StartChapter(Pokedextype.DizoroShop, chapter, target, index);

    public static void StartLoveStoryDialogue(ChapterData chapter, int target, int index) =>
        StartChapter(Pokedextype.Love, chapter, target, index);

    static void StartChapter(Pokedextype kind, ChapterData chapter, int target, int index)
    {
        if (!TryFindStoryData(kind, chapter.quest, out _))
        {
            Log.Error($"玩家身上不存在劇情資料！Chapter id = {chapter.id}");
            // The caller has locked the screen for a panel that will not come.
            GameManager.inst.SetSystemLock(false);
            GameManager.inst.panelLock = false;
            return;
        }

        Popup_Assetloading.finishAction = () => PanelManager.inst.ShowPanel(StoryScreen, kind);
        DataCenter.phoneNotificationMsgControl.TryRemoveMessage();
        DataCenter.dialogueControl.Initialize(chapter, target, index, null);
        CoverAndLoad();
    }

    static void CoverAndLoad() => DataCenter.maskControl.FadeOut(CoverSeconds, 0, () =>
        {
            Popup_Assetloading.useFadeInOut = true;
            PanelManager.inst.ShowPanel(PanelName.Popup_Assetloading);
        });
}
