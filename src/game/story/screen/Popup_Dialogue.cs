/*
 * Runs a chapter through its phases. PanelIn waits for the old music to fade, then StartReading
 * starts the controller, which raises lines and choices, while taps, auto mode and picked options
 * ask it for the next line. An open choice blocks auto and skip, and tmpAuto remembers auto mode
 * until the pick, much as isAuto does while another panel has the focus. The events are static and
 * outlive the panel, so Reset has to remove each handler that Register adds.
 */
namespace Tessavolant.Story;

/// <summary>The story screen: plays the chapter that the story controller has loaded. It opens behind the screen mask.</summary>
public sealed partial class Popup_Dialogue : DialogueScreen
{
    /// <summary>An option was picked: its index.</summary>
    public static readonly EventActionBase<int> selectedEvent = new();

    /// <summary>The picked option's animation has ended: the id of the line that it leads to.</summary>
    public static readonly EventActionBase<int> nextDialogueByOptionEvent = new();

    /// <summary>Queues a tip for the end of the chapter. The tip raises <see cref="nextTipQueueEvent"/> when it is done.</summary>
    public static readonly EventActionBase<Action> createTipEvent = new();
    public static readonly EventActionBase nextTipQueueEvent = new();

    /// <summary>Shows or hides the buttons, options and text window.</summary>
    public static readonly EventActionBase<bool> updateMenuEvent = new();

    static readonly Color UnavailableTint = Color.Hex("#BDBDBD");

    readonly ButtonLockManager buttonLockManager = new();
    StoryBase? storyBase;
    Phase phase;
    /// <summary>
    /// Looked up once as the panel comes in, so finishing the chapter during this visit does not
    /// change it.
    /// </summary>
    bool isReaded;
    /// <summary>
    /// True from the moment the options appear until the picked one's animation has ended, not just
    /// until the click.
    /// </summary>
    bool waitSelectOption;

    /// <summary>Auto mode was on when the options appeared.</summary>
    bool tmpAuto;

    enum Phase
    {
        /// <summary>
        /// Comes first, so that the field's default value means closed.
        /// </summary>
        Closed,
        Opening,
        Reading,

        /// <summary>The server is being told that the chapter was read.</summary>
        Reporting,
        ReportFailed,

        /// <summary>The tips and the closing fade.</summary>
        Ending,
    }

    bool canUseAuto => phase == Phase.Reading && !waitSelectOption;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        phase = Phase.Opening;
        autoBtn.SetParams(SystemID.MainStoryAuto);
        skipBtn.SetParams(SystemID.MainStorySkip);
        logBtn.SetParams(SystemID.MainStoryLog);
        // Paired with RecoverQueue in Reset.
        GameHelper.BackupAndClearQueue(this);
    }

    public override void SetLocalization()
    {
        autoBtn.text = LocalizationHelper.GetUi_TableLocal("avg_auto");
        skipBtn.text = LocalizationHelper.GetUi_TableLocal("avg_skip");
        logBtn.text = LocalizationHelper.GetUi_TableLocal("avg_log");
    }

    public override void Register()
    {
        base.Register();
        selectedEvent.Events += SelectOption;
        nextDialogueByOptionEvent.Events += NextDialogueByOption;
        nextTipQueueEvent.Events += NextQueue;
        createTipEvent.Events += CreateQueue;
        updateMenuEvent.Events += UpdateMenu;
        autoBtn.Register(StartAuto, null, buttonLockManager);
        skipBtn.Register(SkipDialogue, null, buttonLockManager);
        logBtn.Register(ShowLogs, null, buttonLockManager);

        // A new player has nowhere to go until she has named herself and her café.
        closeBtn.active =
            pokedexType != Pokedextype.Prologue || DataCenter.playerData is { nickName: not "", cafeName: not "" };
    }

    /// <summary>
    /// Only begins the entrance. The base PanelIn is put off until the mask has opened, at the end
    /// of StartReading.
    /// </summary>
    public override void PanelIn()
    {
        storyBase = DialogueHelper.GetStoryBase(pokedexType);
        isReaded = storyBase?.CheckStoryReaded() == true;
        ShowAuto(false);
        // Skipping needs both the unlock and a chapter already read. SkipDialogue checks the
        // second again and answers with a toast if it fails.
        ShowAvailable(skipBtn, skipBtn.unlocked && isReaded);
        ShowAvailable(logBtn, logBtn.unlocked);
        SoundManager.inst.StopBgm(SoundManager.SoundEffectType.FadeOut, StartReading);
    }

    // The back key gets here only while nothing is queued for it.
    public override void OnBack() => BackPanel();

    public override void Reset()
    {
        selectedEvent.Events -= SelectOption;
        nextDialogueByOptionEvent.Events -= NextDialogueByOption;
        nextTipQueueEvent.Events -= NextQueue;
        createTipEvent.Events -= CreateQueue;
        updateMenuEvent.Events -= UpdateMenu;
        (phase, waitSelectOption, tmpAuto, isBreakStory) = (Phase.Closed, false, false, false);
        // The log hides the menu while it is open, so it is put back for the next chapter.
        UpdateMenu(true);
        buttonLockManager.Reset();
        autoBtn.Unregister();
        skipBtn.Unregister();
        logBtn.Unregister();
        GameHelper.RecoverQueue(this);
        base.Reset();
    }

    protected override void ShowDialogue()
    {
        // A tap after a failed report sends it again. While reading, it counts once the sound
        // control says it has finished, and in the other phases it does nothing.
        if (phase == Phase.ReportFailed)
            ReportCompletion();
        else if (phase == Phase.Reading && dialogueSoundControl.IsFinish())
            Advance();
    }

    protected override void StartAuto()
    {
        if (!canUseAuto)
            return;
        ShowAuto(Controller.auto = !Controller.auto);
        // With control false, auto mode stays on but nothing is moved along now.
        if (!Controller.auto || !Controller.control)
            return;
        // With no voice playing the story moves on at once. If a voice is playing and the text is
        // still being typed, neither branch runs and the line is left to finish.
        if (!SoundManager.inst.VoiceIsPlaying())
            Controller.NextDialogue(0);
        else if (!dialogueWindow.isShowingMsg)
            // A line whose typing was cut short does not report again when its voice ends.
            Controller.CheckAutoToNextDialogue();
    }

    protected override void ResumeAuto()
    {
        // Auto mode must stay off while a choice is open, so the wish is stored for
        // NextDialogueByOption to restore. Otherwise StartAuto, which toggles, switches it on,
        // because the pause had set it to false.
        if (waitSelectOption)
            tmpAuto = true;
        else
            StartAuto();
    }

    protected override void SaveCheckPoint(DialogueData line) => storyBase?.SaveCheckPoint(line);

    protected override void ShowSelectOptions(DialogueData line)
    {
        // A second call for the same choice would read the auto flag after it was cleared below,
        // and so forget that auto mode had been on.
        if (waitSelectOption)
            return;
        (waitSelectOption, tmpAuto, Controller.auto) = (true, Controller.auto, false);
        base.ShowSelectOptions(line);
    }

    protected override void SelectOption(int index)
    {
        // Handed over at the click, half a second before the animation ends and the next line is
        // asked for.
        storyBase?.SaveCheckPoint(index, Controller.GetCurrentDialogue());
        base.SelectOption(index);
    }

    protected override void NextDialogueByOption(int nextId)
    {
        // The option's animation can end after the chapter was left, and then no further line may
        // be played.
        if (phase != Phase.Reading)
            return;
        (waitSelectOption, Controller.auto, tmpAuto) = (false, tmpAuto, false);
        // Called after auto mode is restored, so the next line is already played under it.
        base.NextDialogueByOption(nextId);
    }

    protected override void ChangeUIActiveState()
    {
        // Hiding is refused while text is being typed or auto mode is on; bringing the interface
        // back is not.
        if (!mainUINodeObj.Active || !(dialogueWindow.isShowingMsg || Controller.auto))
            base.ChangeUIActiveState();
    }

    static void ShowAvailable(MainSystemButton button, bool isAvailable)
    {
        button.SetColor(isAvailable);
        button.button.SetTextColor(isAvailable ? button.lockColor.enable : button.lockColor.disable);
    }

    void StartReading()
    {
        // The music's fade may report back after the panel was closed, and the chapter must not
        // start then.
        if (phase != Phase.Opening)
            return;
        phase = Phase.Reading;
        // Started while the mask still covers the screen, so that the player does not see the
        // stage being set.
        Controller.StartDialogue();
        DataCenter.maskControl.FadeIn(MaskSeconds, 0, () =>
        {
            base.PanelIn();
            GameManager.inst.panelLock = false;
        });
    }

    /// <summary>
    /// Draws the state and leaves Controller.auto to the caller. A locked button keeps its disabled
    /// ink whether on or off, and the hide button is greyed while auto mode is on, when
    /// ChangeUIActiveState would refuse to hide.
    /// </summary>
    void ShowAuto(bool isOn)
    {
        autoBtn.button.SetButtonIcon(AtlasName.Story_Atlas, isOn ? $"{AutoIcon}_On" : AutoIcon);
        autoBtn.Node.Backed(isOn ? Theme.Rose : MenuColor);
        var ink =
            !autoBtn.unlocked ? autoBtn.lockColor.disable
            : isOn ? Color.White
            : Theme.Ink;
        autoBtn.SetColor(ink);
        autoBtn.button.SetTextColor(ink);
        ShowCharacterBtn.SetColor(isOn ? UnavailableTint : Color.White);
    }

    /// <summary>
    /// Clears the two remembered flags as well; otherwise auto mode would come back once another
    /// panel closed or an option was picked.
    /// </summary>
    void StopAuto() => ShowAuto(Controller.auto = isAuto = tmpAuto = false);

    void SkipDialogue()
    {
        if (waitSelectOption || phase != Phase.Reading)
            return;
        if (!isReaded)
        {
            GameManager.inst.ToastMessage(LocalizationHelper.GetSystem_Message_TableLocal("nonskip_dialogue"));
            return;
        }

        StopAuto();
        Controller.SkipDialogue();
    }

    void ShowLogs()
    {
        if (!DataCenter.maskControl.finish)
            return;
        // The log brings the menu back itself, by raising updateMenuEvent from its Reset.
        UpdateMenu(false);
        PanelManager.inst.ShowPanel(PanelName.Popup_Storylog);
    }

    void UpdateMenu(bool isShown) => menuObjs.Active = isShown;
}
