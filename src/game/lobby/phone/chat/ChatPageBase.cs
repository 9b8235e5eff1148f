namespace Tessavolant.Lobby;

/// <summary>Plays a thread as a conversation of bubbles, with a drawer of replies at each choice. It records nothing.</summary>
public abstract partial class ChatPageBase : ThreadPage
{
    /// <summary>The option cell that has just been selected.</summary>
    public static readonly EventActionBase<object> selectOptionEvent = new();
    public static readonly EventActionBase<string> updateInputFrameEvent = new();

    /// <summary>The words of this line are now on screen.</summary>
    public static readonly EventActionBase<int> updateLogEvent = new();

    /// <summary>Affection waiting to be shown, one toast with each bubble that is read.</summary>
    public static readonly Queue<CharacterHeart> heartQueue = [];

    /// <summary>The option last selected. The next choice starts on the same one.</summary>
    public static int selectIndex;

    /// <summary>The choice that is waiting for its answer.</summary>
    PhoneDialogueData? selectDialogue;

    /// <summary>Whether the thread plays as if it had never been read.</summary>
    protected bool reRead;

    public override void SetLocalization() => (endText.Text, sendBtn.text) = (Ui("sns_end"), Ui("sns_deliver"));

    public override void Register()
    {
        backBtn.RegisterOnClick(Back);
        sendBtn.RegisterOnClick(SendChat);
    }

    public override void Reset()
    {
        base.Reset();
        heartQueue.Clear();
    }

    /// <summary>The story has accepted an answer.</summary>
    protected virtual void RecordChoice(ShortStoryData thread, int lineId, int option) { }

    protected override void Show()
    {
        titleText.Text = storyData.PartnerName;
        subjectText.Text = storyData.Subject;
        headImage.ShowFace(storyData.characterId);
        ResetBottomUI();
        PhoneDialogueControl.showSelectOptionsEvent.Events += ShowSelectOptions;
        updateInputFrameEvent.Events += UpdateInputFrame;
        base.Show();
    }

    protected override void Stop()
    {
        base.Stop();
        PhoneDialogueControl.showSelectOptionsEvent.Events -= ShowSelectOptions;
        updateInputFrameEvent.Events -= UpdateInputFrame;
        selectDialogue = null;
        StopDrawer();
    }

    protected override void Release()
    {
        leftMsgPool.OnDestroy();
        rightMsgPool.OnDestroy();
        selectOptionPool.OnDestroy();
        endObj.Active = false;
    }

    protected override void ShowMessage(PhoneDialogueData line, int index)
    {
        storyBase.SaveCheckPoint(line);
        ShowBubble(line, nextId: 0);
    }

    protected void ShowEndMarker()
    {
        endObj.Active = true;
        endObj.SetAsLastSibling();
        UpdateScrollRectTransform();
    }

    void ShowBubble(PhoneDialogueData line, int nextId)
    {
        var isReaded = !reRead && storyData.logIds.Contains(line.id);
        var pool = line.speaker.IsPlayer ? rightMsgPool : leftMsgPool;
        pool.OnCreate(show: true, line, nextId, (Action)UpdateScrollRectTransform, isReaded);
    }

    void ShowAnswer(PhoneDialogueData choice, int option)
    {
        var (nextId, key) = choice.nextDialogue.GetChoice(option);
        var answer = choice with
        {
            speaker = new() { id = Speaker.PlayerId },
            dialogueMsgId = key,
            nextDialogue = new([nextId]),
        };
        ShowBubble(answer, nextId);
    }

    /// <summary>The option that was taken at a choice before, or -1. Branches may meet again, so the record comes first.</summary>
    int EarlierAnswer(PhoneDialogueData choice)
    {
        var targets = choice.nextDialogue.nextDialogIds;
        return storyData.selectedDialogueId.TryGetValue(choice.id, out var option) && option < targets.Count
            ? option
            : targets.FindIndex(storyData.logIds.Contains);
    }

    void ShowSelectOptions(PhoneDialogueData line)
    {
        if (!reRead && EarlierAnswer(line) is >= 0 and var earlier)
        {
            selectIndex = earlier;
            ShowAnswer(line, earlier);
            return;
        }

        selectDialogue = line with { };
        var count = line.nextDialogue.nextDialogIds.Count;
        if (selectIndex >= count)
            selectIndex = 0;
        selectOptionPool.OnDestroy();
        for (var option = 0; option < count; option++)
            selectOptionPool.OnCreate(show: true, selectDialogue, option);
        MoveDrawer(isOpening: true);
    }

    void SendChat()
    {
        if (selectDialogue is not { } choice)
            return;
        var (thread, option) = (storyData, selectIndex);
        MoveDrawer(isOpening: false);
        storyBase.SaveCheckPoint(option, choice, Accepted, Refused);

        // The player may have left the chat by the time that the server answers.
        bool IsAwaited() => ReferenceEquals(selectDialogue, choice);

        void Accepted()
        {
            RecordChoice(thread, choice.id, option);
            if (!IsAwaited())
                return;
            selectDialogue = null;
            ShowAnswer(choice, option);
        }

        void Refused()
        {
            if (IsAwaited())
                ShowSelectOptions(choice);
        }
    }

    void UpdateScrollRectTransform()
    {
        Node.RebuildLayout();
        chatScrollRect.VerticalPosition = 0;
    }
}
