namespace Tessavolant.Story;

/// <summary>
/// What the story screen and the editor's copy of it share: staging the controller's lines, offering options, hiding the
/// interface, and resting auto mode while another panel is on top.
/// </summary>
/// <remarks>Parameter: the story's <see cref="Pokedextype"/>.</remarks>
public abstract partial class DialogueScreen : GamePanel
{
    protected const float MaskSeconds = 0.15f;
    const float InterfaceFadeSeconds = 0.2f;

    protected readonly DialogueSoundControl dialogueSoundControl = new();

    /// <summary>What is shown to the player, one after another, between the last line and the closing.</summary>
    protected readonly Queue<Action> tipQueue = [];
    protected Pokedextype pokedexType;

    /// <summary>Auto mode was on when another panel took the focus.</summary>
    protected bool isAuto;

    Tween? closeUISeq;

    protected static DialogueControl Controller => DataCenter.dialogueControl;

    public override void SetParams(params object?[] parameters)
    {
        pokedexType = (Pokedextype)Utility.LoadInt(parameters.FirstOrDefault());
        dialogueTextureControl.Reset();
    }

    public override void Register()
    {
        DialogueControl.showDialogueEvent.Events += ShowLine;
        DialogueControl.showSelectOptionsEvent.Events += ShowSelectOptions;
        DialogueControl.showLastSceneEvent.Events += ShowLastDialogue;
        DialogueControl.playLastSceneSoundEvent.Events += PlayLastSound;
        DialogueControl.finishEvent.Events += DialogueFinish;
        DialogueControl.deadEndEvent.Events += OfferWayOut;
        dialogueBtn.RegisterOnClick(ShowDialogue);
        ShowCharacterBtn.RegisterOnClick(ChangeUIActiveState, SeName.sfx_button_hideui);
        showUIBtn.RegisterOnClick(ChangeUIActiveState, SeName.sfx_button_hideui);
        closeBtn.RegisterOnClick(StopDialogue);
    }

    public override void Reset()
    {
        DialogueControl.showDialogueEvent.Events -= ShowLine;
        DialogueControl.showSelectOptionsEvent.Events -= ShowSelectOptions;
        DialogueControl.showLastSceneEvent.Events -= ShowLastDialogue;
        DialogueControl.playLastSceneSoundEvent.Events -= PlayLastSound;
        DialogueControl.finishEvent.Events -= DialogueFinish;
        DialogueControl.deadEndEvent.Events -= OfferWayOut;

        isAuto = false;
        tipQueue.Clear();
        selectBtnPoolObj.Clear();
        HideSelectOptions();
        closeUISeq?.Kill();
        (mainUINodeObj.Active, mainUINodeObj.Alpha, showUIBtn.active) = (true, 1, false);
        Controller.Reset();
        dialogueTextureControl.Reset();
        dialogueSoundControl.Reset();
        dialogueWindowControl.Reset();
    }

    /// <summary>A tap anywhere on the story.</summary>
    protected abstract void ShowDialogue();

    /// <summary>Switches auto mode on or off.</summary>
    protected abstract void StartAuto();

    /// <summary>The close button.</summary>
    protected abstract void StopDialogue();

    /// <summary>The chapter has passed its last line.</summary>
    protected abstract void DialogueFinish();

    /// <summary>Runs for every line, once its pictures, sound and text are under way.</summary>
    protected abstract void SaveCheckPoint(DialogueData line);

    /// <summary>Completes the typing or, when that is done, moves on.</summary>
    protected void Advance()
    {
        if (!Controller.control || dialogueWindowControl.IsFading)
            return;
        if (dialogueWindow.isShowingMsg)
            dialogueWindow.SkipMessageAnimation();
        else
            Controller.NextDialogue(0);
    }

    protected virtual void ShowSelectOptions(DialogueData line)
    {
        selectBtnPoolObj.OnDestroy();
        dialogueBtn.Interactable = false;
        selectBtnNodeObj.Active = true;
        for (var index = 0; index < line.nextDialogue.msgKey.Count; index++)
            selectBtnPoolObj.Spawn(index, line);
    }

    /// <summary>Lets the picked option answer and the others fade.</summary>
    protected virtual void SelectOption(int index)
    {
        foreach (var (position, option) in selectBtnPoolObj.Cells.Index())
            if (position == index)
                option.PlayChosen();
            else
                option.PlayPassedOver();
    }

    protected virtual void NextDialogueByOption(int nextId)
    {
        HideSelectOptions();
        Controller.NextDialogue(nextId);
    }

    /// <summary>Fades the interface away, to see the pictures whole, or back.</summary>
    protected virtual void ChangeUIActiveState()
    {
        var show = !mainUINodeObj.Active;
        GameManager.inst.panelLock = true;
        (mainUINodeObj.Active, showUIBtn.active) = (true, false);
        closeUISeq = mainUINodeObj
            .TweenAlpha(show ? 1 : 0, InterfaceFadeSeconds)
            .OnComplete(() =>
            {
                (mainUINodeObj.Active, showUIBtn.active) = (show, !show);
                GameManager.inst.panelLock = false;
            });
    }

    protected virtual void ShowLastDialogue(DialogueData[] lines) =>
        Array.ForEach(lines, dialogueTextureControl.ShowTexture);

    protected void HideSelectOptions() => (selectBtnNodeObj.Active, dialogueBtn.Interactable) = (false, true);

    protected void CreateQueue(Action tip) => tipQueue.Enqueue(tip);

    /// <summary>Switches auto mode back on when the panel that paused it has gone.</summary>
    protected virtual void ResumeAuto() => StartAuto();

    protected override void Update()
    {
        if (PanelManager.inst.focusPanel != Node.Name)
            (isAuto, Controller.auto) = (isAuto || Controller.auto, false);
        else if (isAuto)
        {
            isAuto = false;
            ResumeAuto();
        }
    }

    void ShowLine(DialogueData line)
    {
        dialogueTextureControl.ShowTexture(line);
        dialogueSoundControl.PlaySound(line);
        dialogueWindowControl.ShowMessage(line);
        SaveCheckPoint(line);
    }

    // The line's effect and voice belong to a moment that was skipped.
    void PlayLastSound(DialogueData? line)
    {
        if (line is not null)
            dialogueSoundControl.PlayMusic(line);
    }

    void OfferWayOut() => closeBtn.active = true;
}
