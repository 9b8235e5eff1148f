/*
 * Builds the screen of the free pick: a backdrop, a scrolling grid of pooled cards above the
 * confirm button, and a header. CreateCards later spawns the cells and picks one of the two cell
 * sizes.
 */
namespace Tessavolant.Cards;

public sealed partial class Popup_Selectcard
{
    /// <summary>So few cards are shown larger, two to a row.</summary>
    const int FewCards = 4;

    /// <summary>
    /// Two large cells and the gap take 430 + 32 + 430 = 892; three small ones take 3 * 304 + 2 *
    /// 32 = 976.
    /// </summary>
    static readonly Vector2 LargeCell = new(430, 680);
    static readonly Vector2 SmallCell = new(304, 680);

    internal UIButton backBtn = null!,
        confirmBtn = null!;
    internal PoolObject<Pool_Selectcard> rewardCardsPool = null!;

    Label tipText = null!;
    Image backgroundImage = null!;
    Grid contentLayoutGroup = null!;

    protected override Node Layout()
    {
        var cards = Kit.Grid(LargeCell.X, LargeCell.Y).Gap(32).Pad(14, 24).Pooling(out rewardCardsPool);
        contentLayoutGroup = cards.GetOrAdd<Grid>();
        // Centres a last row that is not full, such as the third card of three.
        contentLayoutGroup.HorizontalAlign = contentLayoutGroup.LastRowAlign = Align.Center;
        return Kit.Overlay(
            Kit.Backdrop(out backgroundImage),
            Kit.Column(Kit.Scroll(out _, cards), Kit.PrimaryButton(out confirmBtn))
                .Fill(new(Theme.Margin, Theme.HeaderHeight + 80, Theme.Margin, 64)),
            Kit.Header(out tipText, out backBtn)
        );
    }
}
