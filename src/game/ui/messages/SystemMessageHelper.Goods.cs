/*
 * Asks before the player spends and reports what could not be had or delivered. Purchases funnel
 * into ConfirmPurchase and monthly cards into OfferMonthlyCard, so a change to captions or to the
 * effect of declining belongs in those two. The callers do the buying themselves in the callback;
 * nothing here checks a balance or takes payment.
 */
namespace Tessavolant.UI;

// Buying, drawing and receiving things.
public static partial class SystemMessageHelper
{
    /// <param name="action">Where "go" leads. By default, to where the currency is had.</param>
    public static void ShowResourcesNotEnoughConfirm(CoinID currency, Action? action = null) =>
        ShowPanel(
            Question(Message("notenough"), action ?? (() => PanelJumpHelper.NotEnoughtCurrencyJump(currency)))
                .CustomButtonText("common_no", "quest_move")
                .WithoutMaskAction()
        );

    /// <summary>
    /// Despite its name, title becomes the body of the message; the popup keeps its default
    /// heading.
    /// </summary>
    public static void ShowBuyBreakMaxCardConfirm(string title, Action? action) => ConfirmPurchase(title, action);

    public static void ShowBuyClothesDoubleConfirm(string title, Action? action) => ConfirmPurchase(title, action);

    public static void ShowUnder7DayConfirm(
        Monthly_PackRow monthly_PackRow,
        string costString,
        Action? confirmAction
    ) => OfferMonthlyCard(Ui("monthcard_combinprohibit1", monthly_PackRow.daylimit), costString, confirmAction);

    public static void ShowHaveNotBuyMonthlyCardConfirm(string costString, Action? confirmAction) =>
        OfferMonthlyCard(Ui("monthcard_combinprohibit3"), costString, confirmAction);

    public static void NohaveGachaConfirm(Action? action) => Notify(Message("gacha_nomachine"), action);

    public static void ShowItemSendToMailHint(Action? action) => Notify(Message("expedition_fullbag"), action);

    public static void ShowDeleteMailConfirm(Action? onConfirm) =>
        ShowPanel(Question(Message("mail_delete"), onConfirm).WithoutMaskAction());

    public static void ItemMaxownOverConfirm(string msg, Action? action) =>
        ShowPanel(Question(msg, action).WithoutMaskAction());

    public static void ActivityTimeOver(int activityId, Action? confirmAction)
    {
        // The activity's title is itself a text key, so it is localized before it goes into the
        // sentence. Without a detail row the key is empty instead of null.
        var title = Ui(DataHelper.GetDetailData(activityId)?.title ?? "");
        // A tap on the mask would otherwise count as confirming a one-button notice. Here it
        // closes the message alone, and Leave runs by the button or the back key.
        ShowPanel(Notice(Ui("activity_end", title), Leave).WithoutMaskAction());

        void Leave()
        {
            // Runs before the popups are closed; if it throws, they stay, and Answer still closes
            // this message.
            confirmAction?.Invoke();
            PanelManager.inst.CloseAllPopupPanel();
        }
    }

    /// <summary>
    /// Declining does more than close the question: "no" and a tap on the mask both call
    /// CloseAllPopupPanel with the shop's name.
    /// </summary>
    private static void ConfirmPurchase(string msg, Action? buy) =>
        ShowPanel(YesOrNo(msg, buy, () => PanelManager.inst.CloseAllPopupPanel(nameof(PanelName.Popup_Shop))));

    private static void OfferMonthlyCard(string reason, string price, Action? buy) =>
        ShowPanel(
            Question($"{reason}\n\n{Ui("monthcard_combinprohibit2", price)}", buy)
                .CustomButtonText("monthcard_option2", "monthcard_option1")
        );
}
