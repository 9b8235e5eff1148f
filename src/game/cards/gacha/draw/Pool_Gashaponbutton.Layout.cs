namespace Tessavolant.Cards;

public sealed partial class Pool_Gashaponbutton
{
    const float Width = 340;
    const float PriceTop = 150;

    internal UIButton gachaBtn = null!;
    internal GashaponButtonTip usedTip = null!;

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
                Kit.Row(
                        Kit.Text(out currencyTitleText, TextStyle.Note.OneLine),
                        Kit.Picture(out currencyIconImage).Sized(36),
                        Kit.Text(out currencyAmountText, TextStyle.Note.Bold.OneLine)
                    )
                    .Gap(10)
                    .Tall(44)
                    .DockBottom(sides: 6),
                Tip(out resetText, Theme.Muted).At(Anchor.Top, y: -6),
                Tip(out usedTip, Theme.Ink).Tall(58).At(Anchor.Top, y: -PriceTop),
                Tip(out guaranteedTip, Theme.Plum)
                    .At(Anchor.Top, y: -6)
                    .With(
                        GachaArt.Twinkle(52).At(Anchor.TopLeft, -16, 20),
                        GachaArt.Twinkle(44, 0.5f).At(Anchor.BottomRight, 16, -12)
                    )
            )
            .Sized(Width, 258);

    static Node Tip(out GashaponButtonTip tip, Color color)
    {
        var pill = Kit.Pill(out var label, color).Outlined(Color.White, 3).Sized(Width - 40, 50);
        tip = new(pill, label);
        return pill;
    }
}
