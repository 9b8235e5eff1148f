/*
 * Runs the phone popup: which page opens first, what the bottom bar offers, and how the screen is
 * covered and uncovered around it. SetParams stores the page, PanelBeforeIn opens it, and PanelIn
 * clears other popups and calls JumpAction, which may move on to a character's profile. Update
 * drives the clock and the call page's auto check through static events.
 */
namespace Tessavolant.Lobby;

/// <summary>The heroine's phone. Parameters: none, or the page to open and that page's own parameters.</summary>
public sealed partial class Popup_Phone : PhonePanel, IJump
{
    const float UncoverSeconds = 0.25f;
    const float CloseSeconds = 0.15f;
    const int FirstContactJump = 100;
    /// <summary>
    /// The character is the remainder by this range: a jump index of 205 focuses "5", and 305
    /// focuses "105". Indexes under 100 lead to no character.
    /// </summary>
    const int ContactJumpRange = 200;

    public static readonly EventActionBase updateRedDotEvent = new();
    public static readonly EventActionBase<PhonePage, bool> updateHistoryBtnEvent = new();

    PhonePage jumpPage = PhonePage.Main;

    public override void SetParams(params object?[] parameters)
    {
        if (parameters.Length == 0)
            return;
        jumpPage = (PhonePage)Utility.LoadInt(parameters[0]);
        // The page gets what follows its own number. With the number alone that is an empty array,
        // which a ThreadPage takes as leave to keep its thread.
        ScreenOf(jumpPage)?.SetParams(parameters[1..]);
    }

    public override void Register()
    {
        base.Register();
        // These events are static and outlive the popup, so Reset has to remove the same handlers,
        // or a closed phone would still be called.
        updateRedDotEvent.Events += SetRedDot;
        updateHistoryBtnEvent.Events += UpdateHistoryButton;
        homeBtn.RegisterOnClick(() => ShowPage(PhonePage.Main));
        backBtn.RegisterOnClick(GameHelper.NextQueue);
        foreach (var tab in Tabs)
            tab.Button.RegisterOnClick(() => ShowPage(tab.Page));
    }

    public override void SetLocalization()
    {
        base.SetLocalization();
        homeBtn.text = backBtn.text = LocalizationHelper.GetUi_TableLocal("common_back");
        foreach (var tab in Tabs)
            tab.Button.text = LocalizationHelper.GetUi_TableLocal(tab.LabelKey);
    }

    // The page is laid out while the phone is still unseen, so that it comes in with the page's pictures ready.
    public override void PanelBeforeIn() => OpenPage(jumpPage);

    public override void PanelIn()
    {
        PanelManager.inst.CloseAllPopupPanel(nameof(Popup_Phone), nameof(Popup_Assetloading));
        // The popups that have just gone may have taken the back key with them.
        ArmBackKey();
        PanelManager.inst.ClosePanel(PanelName.Popup_Assetloading);
        JumpAction();
        base.PanelIn();
    }

    /// <summary>Every way into the phone comes with the screen covered, so this also uncovers it.</summary>
    public void JumpAction()
    {
        DataCenter.maskControl.FadeIn(UncoverSeconds);
        var target = IJump.jumpIndex;
        // Used up whatever its value, so that the next opening does not repeat the jump.
        IJump.jumpIndex = IJump.NoJump;
        if (target < FirstContactJump)
            return;
        Maincharacter_Page.SetFocusCharacter($"{target % ContactJumpRange}");
        OpenPage(PhonePage.CharacterInfo);
    }

    public override void Reset()
    {
        updateRedDotEvent.Events -= SetRedDot;
        updateHistoryBtnEvent.Events -= UpdateHistoryButton;
        // An opening without parameters leaves this field alone, so it must be back at Main by
        // then.
        jumpPage = PhonePage.Main;
        base.Reset();
    }

    protected override void Close()
    {
        GameManager.inst.SetSystemLock(true);
        GameHelper.ClearQueue();
        // The panel closes in the callback, once the screen is covered, so the phone is not seen
        // to vanish.
        DataCenter.maskControl.FadeOut(CloseSeconds, 0, () =>
        {
            DataCenter.maskControl.FadeIn(CloseSeconds);
            ClosePanel();
        });
    }

    protected override void SetBottomButtons(PhonePage page)
    {
        var isProfile = page == PhonePage.CharacterInfo;
        // On the other pages the bar is hidden, though the loop below still sets its buttons.
        bottomBarObj.Active = isProfile || page is PhonePage.Contacts or PhonePage.Message or PhonePage.Call;
        (homeBtn.active, backBtn.active) = (!isProfile, isProfile);
        foreach (var tab in Tabs)
        {
            // Both sides must agree. On a profile the history tabs match (true == true) and
            // Contacts does not (true == false); on the Message page Contacts matches (false ==
            // false) and the history tabs do not.
            tab.Button.active = isProfile == (tab.Page is PhonePage.ChatHistory or PhonePage.CallHistory);
            tab.Button.SetButtonIcon(AtlasName.Message_Atlas, PhoneKit.AppIcon(tab.IconKey, isLit: tab.Page == page));
        }
    }

    protected override void Update()
    {
        base.Update();
        Phonemain_Page.updateTimeEvent.Invoke();
        PhoneCall_Page.checkAutoEvent.Invoke();
    }

    static bool HasUnread(QuestType type) => RedDotHelper.UnreceivedQuestIds(type).Any();

    void SetRedDot() =>
        (messageDot.Active, callDot.Active) = (HasUnread(QuestType.Message), HasUnread(QuestType.Voice));

    /// <summary>
    /// Any page but ChatHistory falls to the call history button.
    /// </summary>
    void UpdateHistoryButton(PhonePage page, bool active) =>
        (page == PhonePage.ChatHistory ? chatHistoryBtn : callHistoryBtn).SetAvailable(active);
}
