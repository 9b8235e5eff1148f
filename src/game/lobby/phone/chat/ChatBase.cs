/*
 * The common life of a chat bubble. OnIn fills in face and words, then shows them at once or after
 * a spell of typing dots; both ways meet in SetMessage, which reports the line and calls
 * SetWaitRead. A subclass must get from there to SetReaded, for that is where the controller is
 * asked for the next line, and without it the thread stands still.
 */
namespace Tessavolant.Lobby;

/// <summary>
/// A speech bubble: it types, shows its words, and asks for the next line. Parameters: the line, the id to go on with
/// (0 follows the script), the action that scrolls the chat, and whether the line was read before.
/// </summary>
public abstract class ChatBase : GameUI
{
    protected const float Round = 40;
    protected const float Tail = 8;
    const float TextMaxWidth = 620;
    const float PopSeconds = 0.2f;
    const int FirstLineId = 1;

    internal Label msgText = null!;
    internal Node inputAnimationObj = null!;
    /// <summary>
    /// Frame does not create this one, so a subclass's Layout must, as OnIn uses it unchecked.
    /// </summary>
    protected Image headImage = null!;
    protected PhoneDialogueData dialogueData = new();
    Node frameObj = null!;
    Action? updateScroll;
    int selectIndex;

    public bool isReaded { get; private set; }

    protected string id => dialogueData.speaker.id;

    public override void SetParams(params object?[] parameters)
    {
        // A shallow copy, so the bubble has a record of its own.
        dialogueData = (PhoneDialogueData)parameters[0]! with { };
        selectIndex = Utility.LoadInt(parameters[1]);
        updateScroll = parameters[2] as Action;
        isReaded = Utility.LoadBool(parameters[3]);
    }

    public override void OnIn()
    {
        headImage.ShowFace(id);
        msgText.Text = PhoneThreads.PlayingText(dialogueData.dialogueMsgId);
        if (isReaded || dialogueData.id == FirstLineId)
            SetMessage();
        else
            StartCoroutine(InputAnimation());
    }

    /// <summary>The words are on screen. Ends, sooner or later, in <see cref="SetReaded"/>.</summary>
    protected abstract void SetWaitRead();

    protected virtual float TypingSeconds(string text) => TypingWindow.TypingSeconds(text);

    protected virtual void SetReaded()
    {
        if (ChatPageBase.heartQueue.TryDequeue(out var heart))
            heart.ShowHeartAnimation();
        DataCenter.phoneDialogueControl.NextDialogue(selectIndex);
    }

    /// <summary>
    /// Words and dots share one row, and ShowTyping shows one or the other. A subclass's Layout
    /// must call this, since it sets msgText, inputAnimationObj and frameObj.
    /// </summary>
    protected Node Frame(Color color, CornerRadii corners)
    {
        var dots = Enumerable.Range(0, 3).Select(TypingDot);
        return Kit.Row(
                Kit.Text(out msgText, TextStyle.Body.Left).AtMost(TextMaxWidth),
                Kit.Row([.. dots]).Gap(12).Tall(52).As(out inputAnimationObj)
            )
            .Pad(32, 20)
            .Backed(color, corners)
            .Outlined(color.Shade(0.14f), 3)
            .As(out frameObj);
    }

    static Node TypingDot(int index)
    {
        var dot = Kit.Box().Backed(Theme.Muted).Sized(18);
        // The three dots take 0.24, 0.30 and 0.36 seconds for each half of their swing, so they
        // drift out of step.
        return dot.Looping(() =>
            dot.TweenScale(0.5f, 0.24f + 0.06f * index).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo)
        );
    }

    IEnumerator InputAnimation()
    {
        ShowTyping(true);
        // OnIn has already set the words, still hidden, so the wait can be reckoned from them.
        yield return Wait.Seconds(TypingSeconds(msgText.Text));
        frameObj.Scale = new(0.85f);
        frameObj.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        SetMessage();
    }

    void SetMessage()
    {
        ShowTyping(false);
        // Reported before SetWaitRead, which may ask for the next line at once, so that lines are
        // logged in reading order.
        ChatPageBase.updateLogEvent.Invoke(dialogueData.id);
        SetWaitRead();
    }

    void ShowTyping(bool isTyping)
    {
        (inputAnimationObj.Active, msgText.Node.Active) = (isTyping, !isTyping);
        // Dots and words differ in size, so the chat is scrolled again after each swap.
        updateScroll?.Invoke();
    }
}
