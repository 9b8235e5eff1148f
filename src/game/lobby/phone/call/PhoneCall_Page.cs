/*
 * Plays a thread as a voice call. The controller hands each line to ShowMessage, which plays its
 * sound and shows its words; a tap or auto mode then asks the controller for the next one. At the
 * end ChatFinish saves an unread thread, the queued popups run one after another, and AfterTips
 * hangs up. Auto mode lives in Controller.auto, and isAuto remembers it while the phone is
 * covered.
 */
namespace Tessavolant.Lobby;

/// <summary>A voice call, which goes on by taps or by itself, and hangs up at its end. Parameter: the thread.</summary>
public class PhoneCall_Page : ThreadPage
{
    /// <summary>Raised every frame while the phone is open.</summary>
    public static readonly EventActionBase checkAutoEvent = new();

    internal UIButton clickBtn = null!;
    internal UIButton closeBtn = null!;
    internal UIButton autoBtn = null!;
    internal CallDialogueWindow callDialogueWindow = null!;
    readonly DialogueSoundControl dialogueSoundControl = new();

    /// <summary>Auto mode, held here while another panel covers the phone.</summary>
    bool isAuto;
    bool hasEnded;

    public override void SetLocalization() => (closeBtn.text, autoBtn.text) = (Ui("sns_hangup"), Ui("sns_auto"));

    public override void Register()
    {
        closeBtn.RegisterOnClick(Back);
        autoBtn.RegisterOnClick(StartAuto);
        clickBtn.RegisterOnClick(ShowDialogue);
    }

    protected override void Show()
    {
        (isAuto, hasEnded) = (false, false);
        ShowAuto(false);
        callDialogueWindow.InitializeUI(storyData);
        checkAutoEvent.Events += CheckAuto;
        base.Show();
    }

    protected override void Stop()
    {
        // The base goes first: it takes ShowMessage off the dialogue event, so no further line can
        // start typing after StopTyping.
        base.Stop();
        checkAutoEvent.Events -= CheckAuto;
        callDialogueWindow.StopTyping();
    }

    protected override void Release() => callDialogueWindow.Reset();

    protected override void ShowMessage(PhoneDialogueData line, int index)
    {
        dialogueSoundControl.PlaySound(line);
        callDialogueWindow.ShowMessage(line, index);
    }

    protected override void ChatFinish()
    {
        // A tap on the last line would otherwise report the end once more.
        if (hasEnded)
            return;
        hasEnded = true;
        // A thread already read has nothing to save and goes straight to the popups. Otherwise
        // StoryFinish runs after the save, and queues the rewards before it calls NextQueue
        // itself.
        if (storyBase.CheckStoryReaded())
            NextQueue();
        else
            storyBase.SaveFinishPoint(Controller.chapterId, StoryFinish);
    }

    protected override void AfterTips()
    {
        // The player may have left during the save or the popups, and Back would then move the
        // queue on from some other page.
        if (IsCurrent)
            Back();
    }

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.View(out callDialogueWindow),
            Kit.Overlay().TapArea(out clickBtn),
            Kit.Row(CallButton(out autoBtn, "Chat_AutoBtn_Off"), CallButton(out closeBtn, "Message_HangUp"))
                .Pad(220, 0)
                .Tall(CallDialogueWindow.ButtonRoom)
                .DockBottom()
        );

    static Node CallButton(out UIButton button, string sprite)
    {
        var node = PhoneKit.AppButton(out button, out _, sprite, 136, sprite);
        button.btn_text?.Color = Color.White;
        return node;
    }

    /// <summary>
    /// A tap counts only when the line's sound has finished and the controller accepts input. While
    /// words are still being typed it completes them, and the next tap goes on. On a choice it does
    /// nothing more.
    /// </summary>
    void ShowDialogue()
    {
        if (!dialogueSoundControl.IsFinish() || !Controller.control)
            return;
        if (callDialogueWindow.isShowingMsg)
            callDialogueWindow.SkipMessageAnimation();
        else if (!Controller.GetCurrentDialogue().IsChoice)
            Controller.NextDialogue(0);
    }

    /// <summary>
    /// A toggle: a second press turns auto mode off. Turned on while no voice plays, it moves on at
    /// once.
    /// </summary>
    void StartAuto()
    {
        Controller.auto = !Controller.auto;
        ShowAuto(Controller.auto);
        if (Controller is { auto: true, control: true } && !SoundManager.inst.VoiceIsPlaying())
            Controller.NextDialogue(0);
    }

    void ShowAuto(bool isOn) =>
        autoBtn.SetButtonIcon(AtlasName.Message_Atlas, isOn ? "Chat_AutoBtn_On" : "Chat_AutoBtn_Off");

    /// <summary>
    /// Say auto is on when a popup covers the phone: isAuto becomes true and Controller.auto false,
    /// and further covered frames change nothing. When focus returns, StartAuto flips
    /// Controller.auto back to true.
    /// </summary>
    void CheckAuto()
    {
        var isFocused = PanelManager.inst.IsFocused(PanelName.Popup_Phone);
        if (!isAuto && !isFocused)
        {
            (isAuto, Controller.auto) = (Controller.auto, false);
        }
        else if (isAuto && isFocused)
        {
            // Must be cleared first: left set, it would have StartAuto flip auto mode in every
            // focused frame.
            isAuto = false;
            StartAuto();
        }
    }
}
