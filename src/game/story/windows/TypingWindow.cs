namespace DialogueSystem;

/// <summary>Types a line, waits for its voice to end, and then tells its controller that the line is complete.</summary>
public abstract class TypingWindow : View
{
    /// <summary>The label that is typed into, and the mark that asks for a tap. The layout sets both.</summary>
    internal Label msg_text = null!;
    internal Node arrow = null!;

    Tween? msgSeq;
    bool showSelectOptions;
    bool isWaitingForVoice;

    /// <summary>True until both typing and voice have ended, or the player has cut the typing short.</summary>
    public bool isShowingMsg { get; private set; }

    public bool active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    /// <summary>The seconds that one character takes at the player's dialogue speed.</summary>
    public static float charDuration =>
        DataHelper.GetSetting(GameSettingTableKey.StoryTextSpeed).ElementAtOrDefault(DataCenter.dialogueSpeed) / 1000f;

    protected abstract DialogueBase Controller { get; }

    /// <summary>The seconds that a text takes at the player's dialogue speed. Its tags take none.</summary>
    public static float TypingSeconds(string text) => charDuration * RichText.Strip(text).EnumerateRunes().Count();

    public float GetMessageDuration(string _msg) => Controller.editMode ? 0 : TypingSeconds(_msg);

    /// <summary>Shows the whole text and reports the line complete. The voice goes on.</summary>
    public void SkipMessageAnimation()
    {
        StopTyping();
        ShowArrow();
        Controller.CheckAutoToNextDialogue();
    }

    /// <summary>Shows the whole text, and never reports the line.</summary>
    public void StopTyping()
    {
        msgSeq?.Kill();
        isShowingMsg = isWaitingForVoice = arrow.Active = false;
        msg_text.VisibleCharacters = int.MaxValue;
    }

    public virtual void Reset()
    {
        StopTyping();
        msg_text.Text = "";
        active = false;
    }

    protected void SetMessage(string text, bool _showSelectOptions)
    {
        StopTyping();
        (active, isShowingMsg, showSelectOptions, msg_text.Text) = (true, true, _showSelectOptions, text);
        if (text == "")
        {
            Controller.CheckAutoToNextDialogue();
            return;
        }

        msg_text.VisibleCharacters = 0;
        msgSeq = Tween
            .Count(0, msg_text.CharacterCount, GetMessageDuration(text), count =>
                msg_text.VisibleCharacters = (int)count
            )
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(WaitForVoice);
    }

    /// <summary>The line was typed and spoken to its end.</summary>
    protected virtual void OnSpoken() { }

    // Polled rather than left to a routine, which would die when the window is hidden behind the log.
    protected override void Update()
    {
        if (!isWaitingForVoice || SoundManager.inst.VoiceIsPlaying())
            return;
        isWaitingForVoice = isShowingMsg = false;
        OnSpoken();
        Controller.CheckAutoToNextDialogue();
    }

    /// <summary>The bobbing mark that asks for a tap.</summary>
    protected Node NextArrow() =>
        Kit.Box(
                Kit.Picture(nameof(AtlasName.Story_Atlas), "Story_Arrow")
                    .Sized(48, 40)
                    .At(Anchor.Center)
                    .Bobbing(8, 0.5f)
            )
            .Sized(48, 40)
            .As(out arrow)
            .Hidden();

    void WaitForVoice()
    {
        ShowArrow();
        isWaitingForVoice = true;
    }

    void ShowArrow() => arrow.Active = !showSelectOptions && !Controller.auto;
}
