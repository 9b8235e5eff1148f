namespace Tessavolant.Lobby;

/// <summary>A page that plays a thread and, at its end, shows what it earned. First parameter: the thread.</summary>
public abstract class ThreadPage : PhoneScreen
{
    /// <summary>Queues a popup for the end of the thread.</summary>
    public static readonly EventActionBase<Action> createTipEvent = new();
    public static readonly EventActionBase nextTipQueueEvent = new();

    protected ShortStoryData storyData = new();
    protected StoryBase storyBase = null!;
    readonly Queue<Action> tipQueue = [];

    protected static PhoneDialogueControl Controller => DataCenter.phoneDialogueControl;

    /// <summary>Without parameters the page keeps its thread, as when the player comes back to it.</summary>
    public override void SetParams(params object?[] parameters)
    {
        if (parameters is [ShortStoryData thread, ..])
            storyData = thread;
        storyBase = GetStoryBase(storyData.Kind);
    }

    protected static void Back()
    {
        GameHelper.NextQueue();
        GameManager.inst.panelLock = false;
    }

    protected virtual StoryBase GetStoryBase(Pokedextype kind) =>
        DialogueHelper.GetStoryBase(kind) ?? throw new ArgumentOutOfRangeException(nameof(kind));

    /// <summary>Starts the thread. A page gets ready first, for the first lines come within this call.</summary>
    protected override void Show()
    {
        PhoneDialogueControl.finishEvent.Events += ChatFinish;
        PhoneDialogueControl.showDialogueEvent.Events += ShowMessage;
        PhoneDialogueControl.deadEndEvent.Events += DeadEnd;
        createTipEvent.Events += tipQueue.Enqueue;
        nextTipQueueEvent.Events += NextQueue;
        Controller.StartDialogue(storyData);
    }

    protected override void Stop()
    {
        PhoneDialogueControl.finishEvent.Events -= ChatFinish;
        PhoneDialogueControl.showDialogueEvent.Events -= ShowMessage;
        PhoneDialogueControl.deadEndEvent.Events -= DeadEnd;
        createTipEvent.Events -= tipQueue.Enqueue;
        nextTipQueueEvent.Events -= NextQueue;
        Controller.Reset();
    }

    protected abstract void ShowMessage(PhoneDialogueData line, int index);

    /// <summary>The thread's script is broken: the player is told so and taken back from the page.</summary>
    void DeadEnd()
    {
        // Whoever previews the script has been shown the broken line already.
        if (Controller.editMode)
            return;
        SystemMessageHelper.BrokenThreadMessage(() =>
        {
            if (IsCurrent)
                Back();
        });
    }

    /// <summary>The last line has been shown.</summary>
    protected abstract void ChatFinish();

    /// <summary>The server has taken the thread as read.</summary>
    protected virtual void StoryFinish()
    {
        var rewards = APIDataCenter.dPresent.item.ToDictionary(item => item.itemID, item => item.count);
        // What was earned may open another kind of thread, or raise a heart level.
        DialogueHelper.CheckPhoneStoryHistory();
        if (rewards.Keys.Any(LevelRules.IsAffectionItem))
            tipQueue.Enqueue(() => DataHelper.UpdateLoveLv(NextQueue, [.. GameHelper.GetAllCharacterID()]));
        if (rewards.Count > 0)
            tipQueue.Enqueue(() =>
            {
                Popup_Commonreward.finishAction = NextQueue;
                PanelManager.inst.ShowPanel(PanelName.Popup_Commonreward, rewards);
            });
        NextQueue();
    }

    /// <summary>The last popup of the thread has closed, or there was none.</summary>
    protected virtual void AfterTips() { }

    protected void NextQueue()
    {
        if (tipQueue.TryDequeue(out var tip))
            tip();
        else
            AfterTips();
    }
}
