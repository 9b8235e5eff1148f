/*
 * Lists the right side's entrances and holds the click actions and red dot checks that take more
 * than opening a popup. ShowMode gives the café the decorate and order buttons, and the character
 * view the expedition and fitting room ones. The bag, and the shop when its goods are stale, load
 * behind the loading popup before they open. Decorating goes through mainScript, because it fades
 * more than this bar.
 */
namespace Tessavolant.Lobby;

/// <summary>The phone, the shop and the bag, and two buttons that change with the lobby's mode.</summary>
public sealed partial class Lobby_Right : Lobby_SubComponent
{
    protected override Entrance[] Entrances =>
        [
            new(shopBtn, SystemID.Mall, "main_itemstore", OpenShop, CheckShopRedDot),
            new(itemBagBtn, SystemID.Item, "function_bag", OpenItemBag),
            new(fittingRoomBtn, SystemID.Clothes, "main_cloakroom", Opening(PanelName.Popup_Fittingroom)),
            new(expeditionBtn, ExpeditionSystem, "expedition_entrance", ExpeditionClicked),
            new(phoneBtn, SystemID.Phone, "main_phone", () => DialogueHelper.StartPhoneDialogue(), CheckPhoneRedDot),
            new(decorateBtn, SystemID.DinerDecor, "function_decorate", Decorate, CheckDecorateRedDot),
            new(orderBtn, SystemID.Purchase, "function_purchase", Opening(PanelName.Popup_Materialbag)),
        ];

    public override void ShowMode(Lobby_Main.LobbyMode mode)
    {
        var isCafe = mode == Lobby_Main.LobbyMode.House;
        ShowButton(decorateBtn, isCafe);
        ShowButton(orderBtn, isCafe);
        ShowButton(expeditionBtn, !isCafe);
        ShowButton(fittingRoomBtn, !isCafe);
    }

    static void OpenShop()
    {
        var showShop = Opening(PanelName.Popup_Shop);
        var refresh = ShopRefreshManager.Inst;
        // Only stale goods need a fetch; otherwise the shop opens at once.
        if (!refresh.HasStaleGoods)
        {
            showShop();
            return;
        }

        // Written by the fetch and read when the loading popup is done. It stays false if no goods
        // are reported, and the shop then doesn't open.
        var hasGoods = false;
        Popup_Assetloading.Run(refresh.FetchStaleGoods(fetched => hasGoods = fetched), () =>
        {
            if (hasGoods)
                showShop();
        });
    }

    /// <summary>
    /// The bag's popup opens only after Initialize has had its run behind the loading popup.
    /// </summary>
    static void OpenItemBag() =>
        Popup_Assetloading.Run(Popup_Normailitembag.Initialize(), Opening(PanelName.Popup_Normailitembag));

    /// <summary>
    /// True if any theme has at least one unseen suit. Theme keys must be whole numbers as text, or
    /// int.Parse throws.
    /// </summary>
    static bool HasUnseenSuit() =>
        RedDotHelper
            .AnyCollectedFurnitureSuitsNotViewedYet(DataHelper.GetAllThemeData().Select(theme => int.Parse(theme.Key)))
            .Values.Any(suits => suits.Count > 0);

    void Decorate()
    {
        mainScript.SubComponentOutAnimation();
        // CheckDecorateRedDot reads this hint, so clearing and saving it here stops it from
        // lighting the dot again for the same furniture.
        DataCenter.redDotData.hintRecentlyReceivedFurnitures = false;
        GameHelper.SaveRedPointData();
    }

    void CheckShopRedDot()
    {
        ShowRedDot(shopBtn, () =>
            RedDotHelper.AnyReceivableFreeStoreItem()
            || RedDotHelper.AnyReceivableShopScoreReward()
            || RedDotHelper.AnyStoreItemsNotViewedYet()
            || RedDotHelper.AnyShopItemsNotViewedYet()
            || RedDotHelper.AnyReceivableMonthlyCardReward()
            || RedDotHelper.AnyUnlockedByLevelItemsNotViewedYet()
        );
        // An unlocked shop wiggles at each check, with or without a red dot.
        if (shopBtn.unlocked)
            shopAnimation.Play(WiggleClip);
    }

    void CheckPhoneRedDot() =>
        ShowRedDot(phoneBtn, () => GameHelper.CheckHaveNewStory(QuestType.Message, QuestType.Voice));

    void CheckDecorateRedDot() =>
        ShowRedDot(decorateBtn, () =>
            Popup_Furniturebag.CanExpand() || DataCenter.redDotData.hintRecentlyReceivedFurnitures || HasUnseenSuit()
        );
}
