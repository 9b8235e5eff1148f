namespace Tessavolant.Lobby;

/// <summary>
/// The player's chat, which logs what she reads and reports its end. Parameters: the thread, and whether it is being
/// read again from the history.
/// </summary>
public sealed class Chat_Page : ChatPageBase
{
    internal UIButton historyBtn = null!;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        if (parameters.Length > 0)
            reRead = Utility.LoadBool(parameters.ElementAtOrDefault(1));
    }

    public override void Register()
    {
        base.Register();
        historyBtn.RegisterOnClick(() => PhonePanel.Open(PhonePage.ChatHistory));
    }

    protected override Node Layout() =>
        ChatLayout<Pool_Leftchat, Pool_Rightchat, Pool_Dialogueoption>(
            PhoneKit.IconButton(out historyBtn, "Message_History", Theme.TouchSize)
        );

    protected override void Show()
    {
        // Another branch in the log would be taken for the one that was chosen.
        if (!reRead)
            updateLogEvent.Events += UpdateLog;
        UpdateHistoryButton();
        base.Show();
    }

    protected override void Stop()
    {
        base.Stop();
        updateLogEvent.Events -= UpdateLog;
    }

    protected override void RecordChoice(ShortStoryData thread, int lineId, int option)
    {
        if (!reRead)
            DialogueHelper.UpdateShortStoryLog(thread.Kind, thread.quest, lineId, option);
    }

    protected override void ChatFinish()
    {
        ShowEndMarker();
        if (!storyBase.CheckStoryReaded())
            storyBase.SaveFinishPoint(Controller.chapterId, StoryFinish);
    }

    protected override void StoryFinish()
    {
        UpdateHistoryButton();
        base.StoryFinish();
    }

    void UpdateLog(int lineId) => DialogueHelper.UpdateShortStoryLog(storyData.Kind, storyData.quest, lineId);

    void UpdateHistoryButton() =>
        historyBtn.SetAvailable(Chathistory_Page.Focus(storyData.Kind, storyData.characterId));
}
