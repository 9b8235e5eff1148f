/*
 * Lays out one draw button of a gacha machine at fixed heights: the button, its price, what the
 * player holds, and three pills pinned over them. Layout only builds the nodes and fills the
 * fields; texts, icons and the choice of pills are set through those fields afterwards.
 */
namespace Tessavolant.Cards;

public sealed partial class Pool_Gashaponbutton
{
    const float Width = 340;
    const float PriceTop = 150;
    const float HeldLine = 38;
    /// <summary>
    /// The price plate is 58 tall and ends at 208, so the holding starts 4 below it, at 212. Its
    /// two lines of 38 end at 288, just inside Height.
    /// </summary>
    const float HeldTop = PriceTop + 62;
    public const float Height = 290;

    internal UIButton gachaBtn = null!;
    /// <summary>
    /// Lies at the price's own place and height but is wider, 300 against 210, so it covers the
    /// price while it shows.
    /// </summary>
    internal GashaponButtonTip usedTip = null!;

    /// <summary>
    /// Both stand at the same spot, so with both active one would cover the other.
    /// </summary>
    GashaponButtonTip guaranteedTip = null!,
        resetText = null!;
    Label useCurrencyText = null!,
        currencyTitleText = null!,
        currencyAmountText = null!;
    Image useIconImage = null!,
        currencyIconImage = null!;

    protected override Node Layout() =>
        Kit.Box(
                Kit.Button(out gachaBtn, Theme.Rose).Wide(Width).At(Anchor.Top, y: -46),
                Kit.Amount(out useIconImage, out useCurrencyText, TextStyle.Body.Bold.Sized(32))
                    .Backed(Color.White)
                    .Outlined(Theme.Line, 3)
                    .Sized(210, 58)
                    .At(Anchor.Top, y: -PriceTop),
                // What the player holds, on lines of its own under the price, so that a long name needs no shrinking.
                Kit.Text(out currencyTitleText, TextStyle.Note.OneLine)
                    .Sized(Width - 12, HeldLine)
                    .At(Anchor.Top, y: -HeldTop),
                Kit.Row(
                        Kit.Picture(out currencyIconImage).Sized(36),
                        Kit.Text(out currencyAmountText, TextStyle.Small.Bold.OneLine)
                    )
                    .Gap(8)
                    .Tall(HeldLine)
                    .At(Anchor.Top, y: -HeldTop - HeldLine),
                Tip(out resetText, Theme.Muted).At(Anchor.Top, y: -6),
                Tip(out usedTip, Theme.Ink).Tall(58).At(Anchor.Top, y: -PriceTop),
                Tip(out guaranteedTip, Theme.Plum)
                    .At(Anchor.Top, y: -6)
                    .With(
                        GachaArt.Twinkle(52).At(Anchor.TopLeft, -16, 20),
                        GachaArt.Twinkle(44, 0.5f).At(Anchor.BottomRight, 16, -12)
                    )
            )
            .Sized(Width, Height);

    static Node Tip(out GashaponButtonTip tip, Color color)
    {
        var pill = Kit.Pill(out var label, color).Outlined(Color.White, 3).Sized(Width - 40, 50);
        // The wrapper keeps the same node that the caller goes on to place, so active hides the
        // whole pill.
        tip = new(pill, label);
        return pill;
    }
}
