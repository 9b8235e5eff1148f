/*
 * Plays a story for the editor, with buttons for auto play, the log and a jump to another line.
 * PanelIn fades the music out and then runs StartReading, which starts the controller; closing,
 * the back key and the story's end all meet in StopDialogue. Auto play lives in Controller.auto,
 * which SetAuto keeps in step with the button's colour. Hearts are shown by UpdateHeart, from
 * SaveCheckPoint for plain lines and from SelectOption for choices.
 */
namespace Tessavolant.Editor;

/// <summary>The editor's story screen. It can jump to any line, and only shows the affection that a player would gain.</summary>
public sealed class Popup_Editordialogue : DialogueScreen
{
    /// <inheritdoc cref="Popup_Dialogue.selectedEvent"/>
    public static readonly EventActionBase<int> selectedEvent = new();

    /// <inheritdoc cref="Popup_Dialogue.nextDialogueByOptionEvent"/>
    public static readonly EventActionBase<int> nextDialogueByOptionEvent = new();

    static readonly Color AutoColor = Color.Hex("#FFCC00");

    internal UIButton autoBtn = null!,
        skipBtn = null!,
        logBtn = null!;
    /// <summary>
    /// True from StartReading until the first StopDialogue, so that the closing fade runs once
    /// however many ways out are used.
    /// </summary>
    bool isReading;

    public override void SetLocalization()
    {
        logBtn.text = LocalizationHelper.GetUi_TableLocal("avg_log");
        autoBtn.text = LocalizationHelper.GetUi_TableLocal("avg_auto");
        skipBtn.text = LocalizationHelper.GetUi_TableLocal("editor_jump");
    }

    public override void Register()
    {
        base.Register();
        selectedEvent.Events += SelectOption;
        nextDialogueByOptionEvent.Events += NextDialogueByOption;
        autoBtn.RegisterOnClick(StartAuto);
        skipBtn.RegisterOnClick(SkipDialogue);
        logBtn.RegisterOnClick(ShowLogs);
        closeBtn.active = pokedexType != Pokedextype.Prologue;
    }

    public override void PanelIn() => SoundManager.inst.StopBgm(SoundManager.SoundEffectType.FadeOut, StartReading);

    public override void ClosePanel() => StopDialogue();

    public override void OnBack() => StopDialogue();

    public override void Reset()
    {
        // The events are static and outlive the panel, so handlers left on them would keep a
        // discarded screen reacting to choices.
        selectedEvent.Events -= SelectOption;
        nextDialogueByOptionEvent.Events -= NextDialogueByOption;
        SetAuto(false);
        base.Reset();
    }

    protected override Node Layout() =>
        StoryLayout<Pool_Dialogueselectbutton>(
            MenuButton(out logBtn, "Story_Button_Icon_Log"),
            MenuButton(out autoBtn, AutoIcon),
            MenuButton(out skipBtn, "Story_Button_Icon_Skip")
        );

    protected override void ShowDialogue()
    {
        // While auto play is on this does nothing, so the line is not advanced from two sides.
        if (!Controller.auto)
            Advance();
    }

    protected override void StartAuto()
    {
        SetAuto(!Controller.auto);
        // Turning auto on moves forward at once if the controller also has control set; otherwise
        // only the flag and colour change. Turning it off never advances.
        if (Controller is { auto: true, control: true })
            Controller.NextDialogue(0);
    }

    protected override void StopDialogue()
    {
        if (!isReading)
            return;
        // One assignment clears isReading and isAuto and passes false on to SetAuto, before the
        // fade begins.
        SetAuto(isReading = isAuto = false);
        // Buttons stay locked through both fades: the panel closes behind the covered screen, and
        // the lock is released by the second fade's callback.
        GameManager.inst.panelLock = true;
        dialogueSoundControl.Finish();
        DataCenter.maskControl.FadeOut(MaskSeconds, 0, () =>
        {
            // This must be the base method: the override leads back to StopDialogue, which now
            // returns at once because isReading is false, and the panel would stay open.
            base.ClosePanel();
            CameraHelper.SetCameraPosition(GameConst.CAMERA_DEFAULT_POSITION);
            DataCenter.maskControl.FadeIn(MaskSeconds, 0, () => GameManager.inst.panelLock = false);
        });
    }

    protected override void DialogueFinish() => StopDialogue();

    protected override void SaveCheckPoint(DialogueData line)
    {
        // Choices are left out because their gain depends on the option picked, which SelectOption
        // passes on; a plain line uses option 0.
        if (!line.IsChoice)
            UpdateHeart(line, 0);
    }

    protected override void ShowSelectOptions(DialogueData line)
    {
        base.ShowSelectOptions(line);
        // Undoes the false that SelectOption sets, or the options of the next choice would not
        // block input.
        selectBtnNodeObj.BlocksInput = true;
    }

    protected override void SelectOption(int index)
    {
        // The other options are still there to be tapped while they fade.
        selectBtnNodeObj.BlocksInput = false;
        base.SelectOption(index);
        // A chapter whose reward is 0 shows no hearts for its choices.
        if (Controller.chapterData.reward != 0)
            UpdateHeart(Controller.GetCurrentDialogue(), index);
    }

    // A jump may leave a choice unanswered, or go back to before the pictures on screen came in.
    protected override void ShowLastDialogue(DialogueData[] lines)
    {
        selectBtnPoolObj.OnDestroy();
        HideSelectOptions();
        dialogueTextureControl.Reset();
        base.ShowLastDialogue(lines);
    }

    protected override void ChangeUIActiveState()
    {
        SetAuto(false);
        base.ChangeUIActiveState();
    }

    /// <summary>
    /// No heart is shown when OfOption returns null.
    /// </summary>
    static void UpdateHeart(DialogueData line, int option) =>
        CharacterHeart.OfOption(line.reward, option, RelationshipPosType.MainStory)?.ShowHeartAnimation();

    static void SkipDialogue() =>
        PanelManager.inst.ShowPanel(PanelName.Popup_Editskipdialogue, Controller.GetCurrentDialogue());

    static void ShowLogs()
    {
        // The log opens only once the mask control reports that it has finished.
        if (DataCenter.maskControl.finish)
            PanelManager.inst.ShowPanel(PanelName.Popup_Storylog);
    }

    void StartReading()
    {
        base.PanelIn();
        (isReading, GameManager.inst.panelLock) = (true, false);
        Controller.StartDialogue();
        DataCenter.maskControl.FadeIn(MaskSeconds);
    }

    void SetAuto(bool isOn)
    {
        Controller.auto = isOn;
        autoBtn.Node.Backed(isOn ? AutoColor : MenuColor);
    }
}
