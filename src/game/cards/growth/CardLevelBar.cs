/*
 * Shows a card's level, cap and experience in one row; Show fills it and must be called again when
 * the card changes, as nothing here watches it.
 */
namespace Tessavolant.Cards;

/// <summary>A card's level against its cap, beside its experience bar.</summary>
public sealed class CardLevelBar : View
{
    internal Label lvText = null!;
    internal UIProgress expBar = null!;

    /// <param name="fromLevelStart">Whether the bar counts the experience within the level, or all of it.</param>
    public void Show(CardData card, bool fromLevelStart)
    {
        var (level, cap) = (card.Lv, DataHelper.GetCardNowCanAchieveLv(card));
        lvText.Text = $"Lv.{level}/<size=30>{cap}</size>";
        // At the cap there is no next level to count towards, so the bar is drawn full.
        if (level >= cap)
        {
            expBar.text = "-/-";
            expBar.SetProgress(1, 1);
            return;
        }

        var rank = DataHelper.GetCardDataByID(card.id).rank;
        var start = fromLevelStart ? CardRules.ExpForLevel(DataCenter.tables, rank, level) : 0;
        // If level 5 starts at 400 and level 6 at 600, 450 experience reads 50/200 from the
        // level's start, or 450/600 in all.
        var (gained, span) = (
            Math.Max(0, card.exp - start),
            CardRules.ExpForLevel(DataCenter.tables, rank, level + 1) - start
        );
        expBar.text = $"{gained}/{span}";
        expBar.SetProgress(gained, span);
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Text(out lvText, TextStyle.Heading.Sized(46).Left.OneLine).Wide(220),
                Kit.Progress(out expBar, height: 40).Grow()
            )
            .Gap(8)
            .Tall(64);
}
