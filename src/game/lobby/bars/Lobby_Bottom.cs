/*
 * Describes the bar's buttons as entrances, each with its system, caption key, click action and,
 * for some, a red dot check, and leaves their common handling to Lobby_SubComponent. Added here
 * are the close button, the swap of the two mode buttons, and the gacha button's flower and
 * wiggle. Clicks that concern the whole lobby go through mainScript, which must be set before
 * Entrances is read.
 */
namespace Tessavolant.Lobby;

/// <summary>The main features, the switch between the lobby's modes, and the button that puts the bars away.</summary>
public sealed partial class Lobby_Bottom : Lobby_SubComponent
{
    static readonly CatalogID[] OrderCatalogs = [CatalogID.Order, CatalogID.Survey, CatalogID.Publicity];

    /// <summary>
    /// cafeBtn switches only once the café is built, while lobbyBtn switches at once.
    /// </summary>
    protected override Entrance[] Entrances =>
        [
            new(stroyBtn, SystemID.MainStory, "main_story", Opening(PanelName.Popup_Storylist), CheckStoryRedDot),
            new(cafeBtn, SystemID.Diner, "main_coffeename", () => mainScript.WhenCafeIsReady(mainScript.ChangeMode)),
            new(lobbyBtn, SystemID.Lobby, "main_coffeename", mainScript.ChangeMode),
            new(cardBagBtn, SystemID.Card, "main_card", Opening(PanelName.Popup_Cardbag), CheckCardRedDot),
            new(orderBattleBtn, SystemID.Stage, "main_order", Opening(PanelName.Popup_Order), CheckOrderRedDot),
            new(gachaBtn, SystemID.Gacha, "main_gacha", OpenGacha, CheckGachaRedDot),
        ];

    public override void Register()
    {
        base.Register();
        close.RegisterOnClick(mainScript.SwitchLobbyShow);
        invisibleClose.RegisterOnClick(mainScript.SwitchLobbyShow);
        // The unseen button takes the press, so its animations are passed on to the visible one.
        invisibleClose.customButtonDownAnimation.Events += PressClose;
        invisibleClose.customButtonUpAnimation.Events += ReleaseClose;
    }

    public override void ShowMode(Lobby_Main.LobbyMode mode)
    {
        // Only the way to the other mode is shown: in Character the café button, in House the
        // lobby button.
        ShowButton(cafeBtn, mode == Lobby_Main.LobbyMode.Character);
        ShowButton(lobbyBtn, mode == Lobby_Main.LobbyMode.House);
    }

    public override void SetCanvasGroupShow(bool show)
    {
        base.SetCanvasGroupShow(show);
        ShowGroup(closeCanvasGroup, show);
    }

    static void OpenGacha()
    {
        // Takes the first machine of the card type; without one the click does nothing.
        if (DataHelper.GetGachaList().Find(row => row.gachatype == (int)GachaType.Card) is { } machine)
            PanelManager.inst.ShowPanel(PanelName.Popup_Gashaponlobby, machine.id);
    }

    void PressClose() => close.PlayAnimation(UIButton.onDown);

    void ReleaseClose() => close.PlayAnimation(UIButton.onUp);

    void CheckStoryRedDot() =>
        ShowRedDot(stroyBtn, () =>
            GameHelper.CheckHaveNewStory(QuestType.MainSection, QuestType.Dizoro, QuestType.Tour)
        );

    void CheckCardRedDot() => ShowRedDot(cardBagBtn, () => DataCenter.redDotData.newCardsList.Count > 0);

    void CheckOrderRedDot() =>
        ShowRedDot(orderBattleBtn, () =>
            RedDotHelper.AnyCatalogTickets(OrderCatalogs) || RedDotHelper.AnyReceivableOrderAward(OrderCatalogs)
        );

    void CheckGachaRedDot()
    {
        // The flower and the wiggle depend on the lock alone, not on whether a red dot is due.
        gachaFlowerImage.Alpha = gachaBtn.unlocked ? 1 : 0;
        ShowRedDot(gachaBtn, () =>
            RedDotHelper.AnyGachaMachineNotViewedYet() || RedDotHelper.AnyReceivableGachaReward()
        );
        if (gachaBtn.unlocked)
            gachaAnimation.Play(WiggleClip);
    }
}
