/*
 * Runs the lobby from opening to teardown and holds the state that its bars depend on, the mode
 * and ShowUI. Awake gives the bars their link back to this panel, and Register subscribes to
 * player events and queues the greeting checks. PanelIn plays the opening; PanelFocus refreshes
 * the lobby and, through CheckHouseInitialized, has ChangeMode apply the mode, in House once the
 * café is ready. ChangeMode tells the bars, then the character view, then raises the mode's event.
 * OnDestroy takes back the subscriptions, because static events outlive the panel.
 */
namespace Tessavolant.Lobby;

/// <summary>
/// The main scene's only full panel: four bars of buttons over the café or a card's picture. Every feature opens as a
/// popup above it, and it lends them its currency bar.
/// </summary>
public sealed partial class Lobby_Main : GamePanel, IJump
{
    /// <summary>The seconds that the bars take to fade.</summary>
    public const float ANIMATION_TIME = 0.3f;

    const float ToastDelay = 0.2f;

    public static readonly EventActionBase ChangeToCharaterViewEvent = new();
    public static readonly EventActionBase ChangeToHouseViewEvent = new();

    /// <summary>The bars' buttons, then the popups that greet the player.</summary>
    public static readonly ButtonLockManager buttonLockManager = new();

    public LobbyMode mode = LobbyMode.House;

    public enum LobbyMode
    {
        House,
        Character,
    }

    /// <summary>False while the player has put the bars away.</summary>
    public bool ShowUI { get; private set; } = true;

    static int Tour => APIDataCenter.dPlayerTour.tour;

    static bool IsInFirstTour => Tour < (int)GuideType.Order;

    public override void Register()
    {
        characterView.Register();
        DataCenter.phoneNotificationMsgControl.RegisterControl(Pool_Phonenotification.TemplateName, ToastDelay);
        DataHelper.OnPlayerNikeNameChangeEvent.Events += UpdateName;
        DataHelper.OnPlayerDizoronameChangeEvent.Events += UpdateName;
        DataHelper.OnPlayerUseCardChangeEvent.Events += characterView.UpdateTexture;
        base.Register();

        // The checks go in as daily login, activity logins, bulletin, store. Each lambda captures
        // its own activityId, so they don't all end up with the last one.
        var chain = buttonLockManager.checkActions;
        chain.Add(GameHelper.DailyLoginCheck);
        foreach (var activityId in DataHelper.GetSetting(GameSettingTableKey.ActivityDailyLogin))
            chain.Add(() => GameHelper.ActivityDailyLoginCheck(activityId));
        chain.Add(GameHelper.BulletinPromotionCheck);
        chain.Add(StorePromotionCheck);
    }

    public override void PanelFocus()
    {
        // LoadCafe's callback sets the flag before the first tour. It swallows one focus, and the
        // next runs in full.
        if (inTutorial)
        {
            inTutorial = false;
            return;
        }

        // Tested before ShowUI is set: putting the bars away closed the dialogue, so it is
        // reopened only in that case.
        if (!ShowUI)
            characterView.OpenDialogue();
        ShowUI = true;
        UpdateCloseButtonUI();
        SubComponentInAnimation();
        // With more than one tutorial check waiting, the focus ends here, without story checks,
        // unlocks or settling the mode.
        if (GameHelper.checkTutorialActions.Count > 1)
            return;

        DialogueHelper.CheckStoryHistory();
        AnnounceHead();
        base.PanelFocus();
        buttonLockManager.CheckButtonUnlock();
        CheckHouseInitialized();
        // StartFirstGuide, which blocks touch, needs a tour of 0 or less, so this can't undo its
        // block.
        if (mode == LobbyMode.House && Tour > 0)
            TouchManager.inst.canTouch = true;
    }

    /// <summary>
    /// Calls base.PanelFocus, not the override above, so the opening itself doesn't check unlocks
    /// or settle the mode.
    /// </summary>
    public override void PanelIn()
    {
        DialogueHelper.CheckTutorialStoryHistory();
        // In the first tour, WaitForCafeBeforeTour has already faded the mask in.
        if (!IsInFirstTour)
            DataCenter.maskControl.FadeIn(UncoverSeconds);
        AnnounceHead();
        DataHelper.SetDefaultPlayerWearingData();
        SubComponentInAnimation();
        base.PanelFocus();
        GameHelper.TutorialStep();
        ShopRefreshManager.Inst.StartCheckRefresh();
    }

    public override void Reset()
    {
        buttonLockManager.Reset();
        DataCenter.storePromotionCheckActionIndexMap.Clear();
    }

    /// <summary>A jump to the café.</summary>
    public void JumpAction()
    {
        PanelManager.inst.CloseAllPopupPanel();
        ChangeMode(LobbyMode.House);
        IJump.jumpIndex = IJump.NoJump;
    }

    /// <summary>Switches to the other mode.</summary>
    public void ChangeMode() => ChangeMode(mode == LobbyMode.House ? LobbyMode.Character : LobbyMode.House);

    public void ChangeMode(LobbyMode newMode, bool forceSetMode = false)
    {
        // The mode starts as House, so without forceSetMode the first settling in House would
        // return here and the bars wouldn't be told their mode.
        if (newMode == mode && !forceSetMode)
            return;
        mode = newMode;
        foreach (var bar in Bars)
            bar.ShowMode(mode);
        if (mode == LobbyMode.Character)
        {
            characterView.OpenView();
            ChangeToCharaterViewEvent.Invoke();
            return;
        }
        characterView.CloseView();
        ChangeToHouseViewEvent.Invoke();
        StartFirstGuide();
    }

    public void UpdateName() => top.UpdateName(mode);

    public void RefreshStylish() => top.RefreshStylish();

    protected override void Awake()
    {
        SetSubComponents(Bars);
        SetSubComponentsMainScript();
        DataCenter.relationshipToastMsgControl.RegisterControl(Pool_Relationshiptoast.TemplateName, ToastDelay);
        GameHelper.enableCoin.Events += UpdateEnableCoins;
    }

    protected override void OnDestroy()
    {
        ChangeToCharaterViewEvent.Clear();
        ChangeToHouseViewEvent.Clear();
        GameHelper.enableCoin.Events -= UpdateEnableCoins;
        DataHelper.OnPlayerNikeNameChangeEvent.Events -= UpdateName;
        DataHelper.OnPlayerDizoronameChangeEvent.Events -= UpdateName;
        DataHelper.OnPlayerUseCardChangeEvent.Events -= characterView.UpdateTexture;
    }

    static void AnnounceHead()
    {
        DataHelper.OnPlayerIconChangeEvent.Invoke();
        DataHelper.OnPlayerFrameChangeEvent.Invoke();
    }

    static void StartFirstGuide()
    {
        // Guide 0 needs a named café, a tour of 0 or less and no guide already running.
        if (DataCenter.playerData.cafeName == "" || Tour > 0 || GuideManager.Instance.isStart)
            return;
        // The backup comes first, as the next line overwrites the status.
        TouchManager.inst.BackupCanTouchStatus();
        TouchManager.inst.canTouch = false;
        GuideManager.Instance.StartGuide(0);
    }

    static void ShowNotification()
    {
        DialogueHelper.CheckPhoneStoryHistory();
        DialogueHelper.ShowNotification();
        DataCenter.phoneNotificationMsgControl.ShowToastMessage();
    }

    void SetSubComponentsMainScript()
    {
        foreach (var bar in Bars)
            bar.mainScript = this;
    }

    /// <summary>
    /// Last in the chain. Unless the lobby is in character mode, past the first tour and with the
    /// mall open, it passes control back to the lock manager.
    /// </summary>
    void StorePromotionCheck()
    {
        if (mode == LobbyMode.Character && !IsInFirstTour && GameHelper.CheckSystemIsOpen(SystemID.Mall))
            GameHelper.StorePromotionCheck();
        else
            buttonLockManager.CheckButtonUnlock();
    }
}
