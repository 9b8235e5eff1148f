/*
 * Supplies the texts and answers for building, cooking and taking orders, with the popup itself
 * opened by the shared helpers. Plain refusals go through Notify and have nothing to run.
 * Questions pass their action to the right button, and where no cancel action is given, the left
 * button simply closes the message. Texts come from the system message table through Message or
 * from the interface table through Ui, so a key must be looked up with the matching one.
 */
namespace Tessavolant.UI;

// The café, its recipes and its orders.
public static partial class SystemMessageHelper
{
    public static void ShowNoDoorframe() => Notify(Message("keep_tip_14"));

    /// <summary>
    /// Takes finished text, not a key, so the caller must localize it first.
    /// </summary>
    public static void ShowNextUnlockLevelHint(string message) => Notify(message);

    public static void AllStorageTipMessage(Action? action) =>
        ShowPanel(YesOrNo(Message("keep_tip_02"), action).WithoutMaskAction());

    public static void ShowDecorateClearAllConfirm(Action? confirmAction) =>
        Ask(Message("building_edit_clear"), confirmAction);

    /// <summary>Cancelling throws the layout away, so a stray tap on the mask must not cancel.</summary>
    public static void ShowDinerLayoutChanged(Action? okAction, Action? cancelAction) =>
        ShowPanel(
            Question(Message("keep_tip_12"), okAction, cancelAction)
                .CustomButtonText("common_nonsave", "common_save")
                .WithoutMaskAction()
        );

    public static void ShowReceipeGoldNotEnough() => Notify(Ui("recipe_goldnotenough"));

    public static void SpeedTooMoreConfirm(Action? action) =>
        ShowPanel(YesOrNo(Message("timeticket_useconfirm"), action));

    public static void SpeedUseDiamondConfirm(Action? action, int diamond) =>
        ShowPanel(YesOrNo(Message("timeticket_confirm", diamond), action));

    /// <summary>
    /// The costs are copied when the player confirms, not when the question opens, so the bag gets
    /// a dictionary of its own with the amounts of that moment.
    /// </summary>
    public static void AskGoToShopCar(IDictionary<int, int> materialsCost) =>
        ShowPanel(
            Question(Message("recipe_notenough"), () =>
                    PanelManager.inst.ShowPanel(PanelName.Popup_Materialbag, materialsCost.ToDictionary())
                )
                .CustomButtonText("common_cancel", "recipe_shoppingcart")
        );

    public static void ShowOrderOverTicketLimit() => Notify(Message("order_overcountlimit"));

    public static void ShowOrderNotPass() => Notify(Ui("order_notpass"));

    public static void ShowOrderSelectExceedLimit(OrderSelectType selectType) =>
        Notify(Message(selectType == OrderSelectType.Card ? "order_toomuchcard" : "order_toomuchrecipe"));

    public static void ShowOrderNoSelection(OrderSelectType selectType) =>
        Notify(Message(selectType == OrderSelectType.Card ? "order_notselectedcard" : "order_notselectedrecipe"));

    /// <summary>
    /// Confirming with the box ticked runs checkedAction first and okAction second; cancelling runs
    /// neither, even with the box ticked. The caption is passed apart from the message because the
    /// toggle popup reads it as its second parameter.
    /// </summary>
    public static void ShowMaxFavorability(Action? checkedAction, Action? okAction) =>
        ShowPanelWithToggle(
            Question(Message("order_heartlimitcheck_2"), okAction) with
            {
                title = Message("order_heartlimitcheck"),
            },
            Message("order_heartlimitcheck_3"),
            checkedAction
        );
}
