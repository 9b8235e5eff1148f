/*
 * Decides what a new player still has to see and holds it as delegates in two static queues, one
 * for opening steps and one for phone notifications. CheckTutorialStep fills the first, and
 * TutorialStep hands it to RunNext; the phone methods do the same for the second. Picture guides
 * bypass the queues: they load behind Popup_Assetloading, then open Popup_Guide.
 */
namespace GameFrameWork;

// A new player's opening steps, the picture guides, and the phone's waiting notifications.
public static partial class GameHelper
{
    private const int PrologueBookId = 901;

    public static readonly Queue<Action> checkTutorialActions = [];
    public static readonly Queue<Action> phoneNotificationActions = [];

    /// <summary>Queues whatever is left of: chapter 1, nickname, chapters 2 and 3, café name.</summary>
    public static void CheckTutorialStep()
    {
        // Queue order is play order. What is finished is judged here, while queuing, and not again
        // when a step runs.
        QueuePrologueChapter(0);
        QueueNaming(DataCenter.playerData.nickName, PanelName.Popup_Changenickname);
        QueuePrologueChapter(1);
        QueuePrologueChapter(2);
        QueueNaming(DataCenter.playerData.cafeName, PanelName.Popup_Changecoffeename_Tutorial);
    }

    public static void TutorialStep() => RunNext(checkTutorialActions);

    public static void ShowGuideFromHelpButton(GuideType type) => LoadAndShowGuide(type, Popup_Guide.Initialize(type));

    /// <summary>Opens a panel, with its guide first when the player's tour has not reached that guide yet.</summary>
    public static void ShowPanelWithGuideCheck(GuideType type, PanelName panel, params object?[] parameters)
    {
        // Guide numbers are compared by order, so a tour value of 5 skips the guides numbered 5
        // and below.
        if (APIDataCenter.dPlayerTour.tour >= (int)type)
        {
            PanelManager.inst.ShowPanel(panel, parameters);
            return;
        }

        // Subscribed before loading starts, so that the handler is in place when the guide comes
        // in.
        Popup_Guide.onGuidePanelIn.Events += ShowPanel;
        LoadAndShowGuide(type, Load());

        IEnumerator Load()
        {
            if (type == GuideType.CardBag)
                yield return Popup_Cardbag.LoadAllCardTextures();
            yield return Popup_Guide.Initialize(type);
        }

        void ShowPanel()
        {
            // Unsubscribes itself first; otherwise the next guide would open this panel again.
            Popup_Guide.onGuidePanelIn.Events -= ShowPanel;
            // After its guide, Decorate receives a single true in place of the caller's
            // parameters.
            PanelManager.inst.ShowPanel(panel, type == GuideType.Decorate ? [true] : parameters);
        }
    }

    public static void PhoneEnqueue(Action action) => phoneNotificationActions.Enqueue(action);

    public static void PhoneNextQueue() => RunNext(phoneNotificationActions);

    public static void PhoneClearQueue() => phoneNotificationActions.Clear();

    private static void QueuePrologueChapter(int index)
    {
        if (DataHelper.GetPokedexData(PrologueBookId) is not { } book)
            return;

        // The index counts from 0 and the dialogue from 1, so index 2 plays as chapter 3. An index
        // past the end gives null and queues nothing.
        var chapter = DataHelper.GetChapterData(book.pokedextype, book.storylist)?.ElementAtOrDefault(index);
        if (chapter is null || DataHelper.CheckTutorStoryFinish(chapter.quest))
            return;

        checkTutorialActions.Enqueue(() =>
            DialogueHelper.StartTutorialStoryDialogue((Pokedextype)book.pokedextype, chapter, index + 1)
        );
    }

    private static void QueueNaming(string? currentName, PanelName popup)
    {
        if (string.IsNullOrEmpty(currentName))
            checkTutorialActions.Enqueue(() => PanelManager.inst.ShowPanel(popup, true));
    }

    private static void LoadAndShowGuide(GuideType type, IEnumerator load) =>
        Popup_Assetloading.Run(load, () => PanelManager.inst.ShowPanel(PanelName.Popup_Guide, (int)type));
}
