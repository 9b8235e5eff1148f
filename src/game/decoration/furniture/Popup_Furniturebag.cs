/*
 * Runs decorate mode from opening to leaving. Register hooks the buttons and events, InAnimation
 * fills the bars, PanelIn turns on the café's editor mode and PanelFocus lets touches through. The
 * way out passes RequireDoorframe, then saves or restores a changed layout, and Leave closes the
 * panel. Reset restores an unsaved layout only while editor mode is on, and PanelOut turns that
 * off, so the rollback depends on Reset running first.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Decorate mode: the owned furniture under the café, which can be rearranged while this is open.</summary>
/// <remarks>The café calls it whenever it has been loaded, so everything public is harmless while it is hidden.</remarks>
public sealed partial class Popup_Furniturebag : GamePanel
{
    const float BOTTOM_NODE_MAX_Y = 0,
        BOTTOM_NODE_MIN_Y = -302;
    /// <summary>
    /// The handle travels 222 while the bar travels 302, so the two do not move as one block.
    /// </summary>
    const float HIDE_BUTTON_MAX_Y = 602,
        HIDE_BUTTON_MIN_Y = 380;
    const float SlideSeconds = 0.3f;
    /// <summary>
    /// Added to the handle's height to get the lower edge for taps on the café: 602 + 35 = 637 with
    /// the bar up, 380 + 35 = 415 with it down.
    /// </summary>
    const float HideButtonReach = 35;
    const float WarningSeconds = 2;
    const int FewestFreeCells = 3;
    const int GuideSuitStep = 8;

    bool hide;
    /// <summary>
    /// Holds for one focus only: the first PanelFocus leaves touch as it is and clears this, and
    /// the next one enables touch.
    /// </summary>
    bool temporarilyBlockTouch;
    /// <summary>
    /// The stylish value at opening, against which Leave decides whether to warn of a loss.
    /// </summary>
    int onInstylish;

    /// <summary>The café takes taps between this height of the screen and <see cref="topHeight"/>.</summary>
    public float bottomHeight => hideFurniture.Node.AnchoredPosition.Y + HideButtonReach;
    public float topHeight => Stage.Height - TopBarHeight;

    static HouseController House => HouseController.Inst;
    /// <summary>
    /// Null when the map has no entry for this level, which is why hooking and unhooking go through
    /// a null check.
    /// </summary>
    static EventActionBase? LevelChanged => DataHelper.OnPlayerLevelChangedEventMap.GetValueOrDefault(LevelID.Dizoro);

    /// <summary>A café without a door is never saved. When it has none, this says so.</summary>
    public static bool RequireDoorframe()
    {
        // The door may be in the player's hand.
        House.CancelButtonClick();
        // An index of 0 counts as having no door.
        if (House.GetDoorframeIndex() != 0)
            return true;
        SystemMessageHelper.ShowNoDoorframe();
        return false;
    }

    public override void SetParams(params object?[] parameters)
    {
        // A missing parameter, or one that is not a bool, counts as false.
        temporarilyBlockTouch = parameters.ElementAtOrDefault(0) is true;
        LoadHead();
    }

    public override void Register()
    {
        suit.RegisterOnClick(OpenSuits);
        stylish.RegisterOnClick(() => PanelManager.inst.ShowPanel(PanelName.Popup_Stylishdetail));
        helpButton.RegisterOnClick(() => GameHelper.ShowGuideFromHelpButton(GuideType.Decorate));
        expand.RegisterOnClick(ExpandClicked);
        clearAll.RegisterOnClick(ClearAllClicked);
        save.RegisterOnClick(SaveClicked);
        backLobbyButton.RegisterOnClick(BackLobbyButtonClicked);
        hideFurniture.RegisterOnClick(HideFurnitureClicked);
        exp_progress.RegisterProgress();

        House.OnRecoverBuilding.Events += RefreshAllButtons;
        LevelChanged?.Events += UpdateLevel;
        DataHelper.OnPlayerIconChangeEvent.Events += LoadHead;
        DataHelper.OnPlayerFrameChangeEvent.Events += LoadHead;
        GameHelper.buildingUpdateEvent.Events += CheckRedDot;
        GameHelper.Enqueue(BackPanel);
    }

    public override void SetLocalization()
    {
        (makingTypeTitle.Text, sellingTypeTitle.Text) = (Ui("workbench_limit"), Ui("sell_limit"));
        (suit.text, expand.text) = (Ui("sets_buffs"), Ui("building_build"));
        (clearAll.text, save.text) = (Ui("decorate_edit_01"), Ui("operate_save"));

        // The player may have put the word in the name already.
        var (name, word) = (DataCenter.playerData.cafeName, Ui("main_coffeename"));
        // If the word were "Café", "Luna" would become "Luna Café" and "Luna Café" would stay. The
        // comparison is exact, so "Luna café" would get the word again. The player's text is
        // escaped so that it is not read as markup.
        cafeName.Text = RichText.Escape(name.EndsWith(word, StringComparison.Ordinal) ? name : $"{name} {word}");
    }

    // The bars are filled before they show, rather than after they have come in empty.
    public override void InAnimation(Action? finishAction = null)
    {
        // One call fills all three lists, since opening the first type opens its first sub-filter.
        InstantiateAndSetTypeButtons();
        UpdateLimitText();
        UpdateLevel();
        // The opening value is stored in the same step. Without animation the 0 passed as the
        // previous value has no effect.
        RefreshStylish(0, onInstylish = House.finalStylish, showAnimation: false);
        base.InAnimation(finishAction);
    }

    public override void PanelIn()
    {
        House.isEditorMode = true;
        House.ResetFloorNodeAndCamera();
        base.PanelIn();
        CheckGuide();
    }

    public override void PanelFocus()
    {
        CheckRedDot();
        House.SetAllBuildingsColliderInDecorateMode();
        if (!temporarilyBlockTouch)
            TouchManager.inst.canTouch = true;
        temporarilyBlockTouch = false;
        base.PanelFocus();
    }

    public override void Reset()
    {
        GameHelper.RemoveFromQueue(BackPanel);
        LevelChanged?.Events -= UpdateLevel;
        DataHelper.OnPlayerIconChangeEvent.Events -= LoadHead;
        DataHelper.OnPlayerFrameChangeEvent.Events -= LoadHead;
        GameHelper.buildingUpdateEvent.Events -= CheckRedDot;
        // Closing counts as moving on, so the badges of the last sub-filters looked at go too.
        RefreshRedDots();
        (previousType, previousSubfilter) = (INITIAL_VALUE, INITIAL_VALUE);

        // Closed by something else than its own way out, the bag must not leave an unsaved café behind.
        if (!HouseController.HasInstance || !House.isEditorMode)
            return;
        // The piece in the hand is dealt with before the layout is compared with the saved one.
        House.CancelButtonClick();
        if (House.IsDinerLayoutChanged())
            House.RecoverBuildingWithPreviousData();
    }

    public override void PanelOut()
    {
        House.isEditorMode = false;
        // The cells are dropped on the way out, and InAnimation builds them again at the next
        // opening.
        furniturePool.Clear();
        subFilterPool.Clear();
        typePool.Clear();
        base.PanelOut();
    }

    static void OpenSuits() => PanelManager.inst.ShowPanel(PanelName.Popup_Furnituresuit);

    static void SaveClicked()
    {
        if (RequireDoorframe())
            House.SaveAllBuildingInfos();
    }

    static void ClearAllClicked() =>
        SystemMessageHelper.ShowDecorateClearAllConfirm(() =>
        {
            // The hand is emptied first, so the clearing does not meet a piece that is still being
            // moved.
            House.CancelButtonClick();
            House.ClearAllButtonClick();
        });

    void LoadHead()
    {
        GameHelper.SetHeadImage(DataCenter.playerData.headId, head);
        GameHelper.SetHeadImage(DataCenter.playerData.headframeId, headFrameImage);
    }

    void UpdateLevel()
    {
        lv.Text = $"Lv.{DataCenter.playerData.lv}";
        DataHelper.UpdateExpProgress(exp_progress);
    }

    void CheckRedDot()
    {
        // One badge stands for all themes together, so all their ids are passed at once.
        suitRedDot.Active = Pool_Bigfurnituresuit.HasNews([
            .. DataHelper.GetAllThemeData().Values.Select(theme => theme.themeid),
        ]);
        CheckCanExpand();
    }

    void CheckGuide()
    {
        if (GuideManager.Instance.CheckFinishGuide(GuideType.Decorate))
            return;
        // The step is offered before the guide starts, so that it is there when the guide reaches
        // it. The button is handed over as a function and looked up only when asked for.
        GuideManager.Offer(
            GuideSuitStep,
            () => suit.Node,
            () =>
            {
                Popup_Newguide.disableEvent.Invoke();
                OpenSuits();
            }
        );
        GuideManager.Instance.CheckStartGuide(GuideType.Decorate);
    }

    /// <summary>The back key. It stays queued until the bag closes.</summary>
    void BackPanel()
    {
        // Queued before anything else is done, because leaving clears the queue. Queued
        // afterwards, it would outlive the bag.
        GameHelper.Enqueue(BackPanel);
        // With another panel in front, the key closes that one and the bag stays.
        if (PanelManager.inst.IsFocused(PanelName.Popup_Furniturebag))
            BackLobbyButtonClicked();
        else
            PanelManager.inst.CloseFocusPanel();
    }

    void BackLobbyButtonClicked()
    {
        if (!RequireDoorframe())
            return;
        RefreshRedDots();
        if (!House.IsDinerLayoutChanged())
        {
            Leave();
            return;
        }
        // Leave is handed to the save as its callback in the first answer. In the second the old
        // layout is restored first, because Leave reads the café's stylish value and used cells
        // for its warnings.
        SystemMessageHelper.ShowDinerLayoutChanged(
            () => House.SaveAllBuildingInfos(Leave),
            () =>
            {
                House.RecoverBuildingWithPreviousData();
                Leave();
            }
        );
    }

    void Leave()
    {
        GameHelper.ClearQueue();
        // A drop since opening is warned about, a rise or an equal value is not. The delay is set
        // before the toast is shown so that it applies to it.
        if (onInstylish > House.finalStylish)
        {
            GameManager.inst.toastMsgControl.SetDelayTime(WarningSeconds);
            CafeToast.Show("stylish_decrease_warning");
        }
        // On a floor of 10x8, 80 cells, the toast shows from 77 used cells on, when 3 or fewer are
        // free. At 76 used it does not.
        if (DataHelper.CurrentTier.left * DataHelper.CurrentTier.right - House.buildingUsedGrids <= FewestFreeCells)
            CafeToast.Show("ai_space_full");
        GameHelper.TryGetPanelScript<Lobby_Main>()?.ChangeMode(Lobby_Main.LobbyMode.House);
        ClosePanel();
    }

    void HideFurnitureClicked()
    {
        // The lock keeps a second tap from starting another slide before this one has ended, and
        // is released in the completion callback.
        GameManager.inst.panelLock = true;
        hide = !hide;
        // The furniture is switched off for the slide in both directions and returns at the end
        // only if the bar is up.
        furnitureNode.Active = false;
        Tween
            .Sequence(this)
            .Append(
                hideFurniture.Node.TweenAnchoredPosition(
                    new(0, hide ? HIDE_BUTTON_MIN_Y : HIDE_BUTTON_MAX_Y),
                    SlideSeconds
                )
            )
            .Join(bottomNode.TweenAnchoredPosition(new(0, hide ? BOTTOM_NODE_MIN_Y : BOTTOM_NODE_MAX_Y), SlideSeconds))
            .OnComplete(() =>
            {
                // The icon points the way the next tap will move the bar: up while it is hidden,
                // down while it is shown.
                hideFurniture.button_icon?.Sprite = Kit.SpriteOf(hide ? Glyph.Up : Glyph.Down);
                furnitureNode.Active = !hide;
                GameManager.inst.panelLock = false;
            });
    }
}
