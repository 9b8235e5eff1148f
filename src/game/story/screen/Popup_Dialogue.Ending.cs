/*
 * Takes the chapter from its last line, or from an early exit, to the closed panel. An unread
 * chapter is reported first, and a failed report waits for another try; a chapter already read, or
 * one left early, skips the report. NextQueue then runs the queued tips one at a time, each
 * leading back to it when done, and with none left it fades to the mask and closes. Phase checks
 * turn away late or repeated calls.
 */
namespace Tessavolant.Story;

// The two ways out of a chapter: reading it to its end, and leaving it.
public sealed partial class Popup_Dialogue
{
    int chapterID;
    bool isBreakStory;

    /// <summary>
    /// ReportFailed counts too, so a player whose report does not get through can still leave.
    /// During Reporting and Ending this way out is shut.
    /// </summary>
    bool CanLeave => phase is Phase.Reading or Phase.ReportFailed;

    protected override void DialogueFinish()
    {
        if (phase != Phase.Reading)
            return;
        // Kept in a field because a repeated report needs it again.
        chapterID = Controller.chapterId;
        if (!isReaded)
        {
            ReportCompletion();
            return;
        }

        phase = Phase.Ending;
        NextQueue();
    }

    protected override void StopDialogue()
    {
        if (!CanLeave)
            return;
        // Auto mode ends here, even if the player then decides to stay.
        StopAuto();
        if (isReaded)
            Leave();
        else
            SystemMessageHelper.BreakDialogueMessage(Leave);
    }

    void BackPanel()
    {
        if (!CanLeave)
            return;
        if (closeBtn.active)
            StopDialogue();
        else
            SystemMessageHelper.QuitMessage();
    }

    void Leave()
    {
        // Checked again, because the phase may have changed while the question was open.
        if (!CanLeave)
            return;
        (phase, isBreakStory) = (Phase.Ending, true);
        // Tips still queued are dropped, so leaving early goes straight to the fade.
        tipQueue.Clear();
        NextQueue();
    }

    void ReportCompletion()
    {
        phase = Phase.Reporting;
        GameManager.inst.panelLock = false;
        storyBase?.SaveFinishPoint(chapterID, StoryFinish, ReportFailed);
    }

    // The next tap sends the report again.
    void ReportFailed()
    {
        if (phase == Phase.Reporting)
            phase = Phase.ReportFailed;
    }

    void StoryFinish()
    {
        if (phase != Phase.Reporting)
            return;
        phase = Phase.Ending;
        // Needs distinct item ids, as ToDictionary throws on a repeated one.
        var rewards = APIDataCenter.dPresent.item.ToDictionary(item => item.itemID, item => item.count);
        // Queued ahead of the reward panel and so shown before it, but after tips that were queued
        // during the chapter.
        if (rewards.Keys.Any(LevelRules.IsAffectionItem))
            CreateQueue(() => DataHelper.UpdateLoveLv(NextQueue, [.. GameHelper.GetAllCharacterID()]));
        if (rewards.Count > 0)
            CreateQueue(() =>
            {
                Popup_Commonreward.finishAction = NextQueue;
                PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, rewards);
            });
        NextQueue();
    }

    void NextQueue()
    {
        if (tipQueue.TryDequeue(out var tip))
        {
            tip();
            return;
        }

        // Held through both fades; RefreshStoryLists releases it.
        GameManager.inst.panelLock = true;
        dialogueSoundControl.Finish();
        DataCenter.maskControl.FadeOut(MaskSeconds, 0, CloseBehindMask);
    }

    void CloseBehindMask()
    {
        // Closing resets the screen, and with it this flag.
        var wasLeftEarly = isBreakStory;
        CameraHelper.SetCameraPosition(HouseController.HomePosition);
        DataCenter.maskControl.FadeIn(MaskSeconds, 0, () => RefreshStoryLists(wasLeftEarly));
        ClosePanel();
    }

    static void RefreshStoryLists(bool wasLeftEarly)
    {
        // Released first: a list takes the lock for itself when it has an unlock to play.
        GameManager.inst.panelLock = false;
        DialogueHelper.updateHeartEvent.Invoke();
        Popup_Activitylobby.updateUIEvent.Invoke();
        Popup_Activitystorylist.updateChapterEvent.Invoke();
        if (!wasLeftEarly)
            Subchapter_Page.updateChapterEvent.Invoke();
    }
}
