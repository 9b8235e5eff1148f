/*
 * Takes the player from comparing two tiers to a café that has grown. SetParams stores the next
 * tier, SetLocalization fills both columns and works out which currency covers the price, and
 * ConfirmClicked acts on the resulting status. A covered price leads to a request, then the
 * animation, then FinishExpanding, which enlarges the café and closes the popup. The status
 * returns to None when the animation starts, so a further confirm does nothing.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>Compares the café with its next tier and buys that. Parameter: the next tier's row.</summary>
public sealed partial class Popup_Expandfloorgridconfirm : GamePanel
{
    const string ExpandClip = "Anima_Expand";

    Building_SettingRow nextBuildingData = null!;
    Status status;

    enum Status
    {
        None,
        GoldEnough,
        DiamondEnough,
        AllNotEnough,
    }

    public override void SetParams(params object?[] parameters)
    {
        nextBuildingData = (Building_SettingRow)parameters[0]!;
        // The plan is mirrored when the left size changes. Going from 8x8 to 8x10 keeps the scale
        // at 1, going from 8x8 to 10x8 turns it to -1.
        directionHint.Scale = new(DataHelper.CurrentTier.left == nextBuildingData.left ? 1 : -1, 1);
    }

    public override void Register()
    {
        mask.RegisterOnClick(ClosePanel);
        confirm.RegisterOnClick(ConfirmClicked);
    }

    public override void SetLocalization()
    {
        title.Text = Ui("building_build");
        textExpandTitle.Show("", Ui("building_area"), Ui("building_workbench"), Ui("building_display"));
        ShowTier(textExpandBefore, "building_before", DataHelper.CurrentTier);
        ShowTier(textExpandAfter, "building_after", nextBuildingData);
        CalculateCurrencyEnoughStatus();
    }

    /// <summary>
    /// Undoes what StartExpandAnimation did to the view, so that a popup shown again begins with
    /// its window and not with the animation.
    /// </summary>
    public override void PanelOut()
    {
        (status, canvasGroup.Active, expandAnimation.Node.Active) = (Status.None, true, false);
        base.PanelOut();
    }

    static void ShowTier(TextColumn column, string heading, Building_SettingRow tier) =>
        column.Show(Ui(heading), $"{tier.left}x{tier.right}", $"{tier.worklimit}", $"{tier.selllimit}");

    /// <summary>Diamonds are offered only when the gold is short.</summary>
    void CalculateCurrencyEnoughStatus()
    {
        // With prices of 5000 gold and 100 diamonds, 5000 gold gives GoldEnough, 4999 gold with
        // 100 diamonds gives DiamondEnough, and 4999 gold with 99 diamonds gives AllNotEnough.
        var (gold, diamond) = (nextBuildingData.gold, nextBuildingData.diamond);
        (status, enoughHint.Text) =
            DataHelper.GetPlayerCoin(CoinID.Gold) >= gold ? (Status.GoldEnough, Ui("building_currency"))
            : DataHelper.GetPlayerCoin(CoinID.AllDiamond) >= diamond
                ? (Status.DiamondEnough, Message("currency_notenough_101", diamond))
            : (Status.AllNotEnough, Message("currency_notenough_104"));
        confirm.text = Ui(status == Status.AllNotEnough ? "quest_move" : "building_build");
        // The old rows go first, since each call spawns the prices again and they would otherwise
        // pile up.
        currencyPool.OnDestroy();
        currencyPool.Spawn(CoinID.Gold, gold);
        // The diamond price also shows under AllNotEnough, so the player sees both prices that
        // could not be met.
        if (status != Status.GoldEnough)
            currencyPool.Spawn(CoinID.PaidDiamond, diamond);
    }

    void ConfirmClicked()
    {
        if (status == Status.AllNotEnough)
        {
            // Here the button carries the caption "quest_move" and leads to where gold can be had,
            // so no door is required and no request is sent.
            PanelJumpHelper.NotEnoughtCurrencyJump(CoinID.Gold);
            ClosePanel();
        }
        else if (status != Status.None && Popup_Furniturebag.RequireDoorframe())
            HouseController.Inst.SendExpandApi(
                status == Status.GoldEnough ? CoinID.Gold : CoinID.FreeDiamond,
                StartExpandAnimation
            );
    }

    // The floor has been paid for, so it grows whatever becomes of the popup meanwhile.
    void StartExpandAnimation()
    {
        (status, canvasGroup.Active, expandAnimation.Node.Active) = (Status.None, false, true);
        // The lock is held for the length of the animation and given back in FinishExpanding. If
        // that delayed call were dropped, the lock would stay on.
        GameManager.inst.panelLock = true;
        expandAnimation.Play(ExpandClip);
        Tween.Call(ExpandSeconds, FinishExpanding).SetTarget(this);
    }

    void FinishExpanding()
    {
        GameManager.inst.panelLock = false;
        // The café expands before the bag is refreshed, because the bag works out its badge and
        // its limits from the current tier. Without a bag those two steps are skipped.
        HouseController.Inst.Expand();
        HouseController.Bag?.CheckCanExpand();
        HouseController.Bag?.UpdateLimitText();
        ClosePanel();
    }
}
