/*
 * Opens shared popups through the helpers that features call, without playing a feature.
 * PlayMessages covers the messages and toasts, and PlayRewards the reward popups. Most go through
 * Show, which closes what it opened, so one popup does not lie over the next.
 */
namespace Tessavolant.Drive;

/// <summary>The messages, toasts and reward popups that every feature opens.</summary>
sealed class SharedPopupsTour : ScreenTour
{
    public override void Play(Player player)
    {
        PlayMessages(player);
        PlayRewards(player);
    }

    static void PlayMessages(Player player)
    {
        Show<Popup_Systemmessage>(player, () => SystemMessageHelper.ShowDeleteAccountConfirm(null));
        Show<Popup_Systemmessage>(player, () => SystemMessageHelper.APIErrorMessage(ErrID.CoinNotEnough), "error");
        Show<Popup_Systemmessage>(
            player,
            () => SystemMessageHelper.SetWaitReadMessage(DataCenter.playerData.nickName),
            "tip"
        );
        Show<Popup_Systemmessagewithtoggle>(player, () => SystemMessageHelper.ShowMaxFavorability(null, null));

        var title = LocalizationHelper.GetUi_TableLocal("common_illustrate");
        player.Open<Popup_Textonly>(TextOnlyPage.Touch, title, LocalizationHelper.GetItemStory((int)CoinID.Gold));
        player.Shot();
        player.Back();

        PanelJumpHelper.NotEnoughtCurrencyJump(CoinID.OrderTicket);
        PanelJumpHelper.NotEnoughtCurrencyJump(CoinID.SurveyTicket);
        player.Shot("toasts", after: 1);
        // Waits for the toasts to go, so that they do not show up in the reward shots that follow.
        player.WaitUntil(() => player.All<Pool_ToastMessage>().Count == 0);
    }

    static void PlayRewards(Player player)
    {
        var popup = player.Open<Popup_Commonreward>(OneOfEachKind());
        // The rewards appear over time, and both the shot and the tap on the second one need them
        // in place.
        player.WaitUntil(() => popup.IsAllShown);
        player.Shot();

        player.Tap(popup.shelf.rewardPool[1].info_btn);
        player.WaitFor<Popup_Itemdetail>();
        player.Shot();
        player.Back();
        // The first Back closes the item's details, and this one the reward popup beneath.
        player.Back();

        Show<Popup_Rewardview>(player, () => GameHelper.ShowRewardView(received: false, OneOfEachKind()));
    }

    /// <summary>
    /// Several calls in a row use the same panel type. Without the Back at the end, the next wait
    /// could be met by the popup that is still open.
    /// </summary>
    static void Show<TPanel>(Player player, Action open, string? variant = null)
        where TPanel : GamePanel
    {
        open();
        player.WaitFor<TPanel>();
        player.Shot(variant);
        player.Back();
    }

    /// <summary>
    /// Keeps the first item of each type in table order. Coins come as 1200, and other items in the
    /// number of their rank, so an item of rank 3 comes three times.
    /// </summary>
    static Dictionary<int, int> OneOfEachKind() =>
        DataHelper
            .GetAllItemData()
            .Values.DistinctBy(item => item.itemtype)
            .ToDictionary(item => item.id, item => item.itemtype == (int)ItemType.Coin ? 1200 : item.rank);
}
