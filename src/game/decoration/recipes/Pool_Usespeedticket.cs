/*
 * Lets the player choose how many tickets of one kind to use, from 0 up to the number owned. Both
 * buttons go through Adjust, which keeps the range, redraws the row and reports the choice through
 * AdjustUseTicket. No ticket is spent here.
 */
namespace Tessavolant.Decoration;

/// <summary>One kind of speed-up ticket, and how many of it to use. Parameter: its item id.</summary>
public sealed class Pool_Usespeedticket : GameUI
{
    /// <summary>Told the ticket's id and the new amount.</summary>
    public Action<int, int>? AdjustUseTicket;

    internal UIButton addBtn = null!,
        subtractBtn = null!;
    Pool_Commonicon commonIcon = null!;
    Label useAmountText = null!,
        description = null!;
    int ticketId,
        useAmount;

    /// <summary>
    /// Looked up on each read, so the upper limit follows the stock while the row is shown.
    /// </summary>
    int Owned => DataHelper.GetPlayerItemCount(ticketId);

    public override void SetParams(params object?[] parameters) =>
        (ticketId, useAmount) = (Utility.LoadInt(parameters[0]), 0);

    public override void Register()
    {
        addBtn.RegisterOnClick(() => Adjust(1));
        subtractBtn.RegisterOnClick(() => Adjust(-1));
        commonIcon.Register();
    }

    public override void SetLocalization() => description.Text = LocalizationHelper.GetItemDescription(ticketId);

    public override void OnIn()
    {
        commonIcon.SetItemRow(DataHelper.RequireItem(ticketId)).SetAmount(Owned);
        ShowAmount();
    }

    /// <summary>
    /// Drops the listener, so a reused row does not report to the one that spawned it before.
    /// </summary>
    public override void OnOut() => AdjustUseTicket = null;

    protected override Node Layout() =>
        Kit.CardRow(
                Kit.ItemIcon(out commonIcon, 128),
                Kit.Text(out description, TextStyle.Small.Left.Lines(3)).Grow(),
                Kit.RoundButton(out subtractBtn, Glyph.Minus, Theme.Sage, 76),
                Kit.Text(out useAmountText, TextStyle.Heading.OneLine).Wide(64),
                Kit.RoundButton(out addBtn, Glyph.Plus, Theme.Sage, 76)
            )
            .Gap(16)
            .Pad(20);

    void Adjust(int change)
    {
        // With 3 owned and 3 chosen, one more would make 4, so the step is dropped without a
        // report.
        if (useAmount + change < 0 || useAmount + change > Owned)
            return;
        useAmount += change;
        ShowAmount();
        AdjustUseTicket?.Invoke(ticketId, useAmount);
    }

    /// <summary>
    /// Each button is off at its end of the range; with no ticket owned both are off.
    /// </summary>
    void ShowAmount() =>
        (useAmountText.Text, addBtn.Interactable, subtractBtn.Interactable) = (
            $"{useAmount}",
            useAmount < Owned,
            useAmount > 0
        );
}
