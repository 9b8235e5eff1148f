/*
 * Gathers colours from the theme into fixed lists and records that AssetManager offers as one
 * object. The lists by rank all derive from a single static array, so a change to the theme's rank
 * colours reaches every one of them.
 */
namespace GameFrameWork;

/// <summary>The colours that behaviour chooses by state or rank. Lists by rank are indexed with the rank's value.</summary>
public sealed class ColorTable
{
    /// <summary>
    /// The range below starts at 0 and includes this rank, giving seven entries; raising it
    /// lengthens each list by rank, and an index beyond it throws.
    /// </summary>
    const int HighestRank = 6;

    static readonly Color[] Ranks = [.. Enumerable.Range(0, HighestRank + 1).Select(Theme.OfRank)];

    public readonly IReadOnlyList<Color> textColors = [Theme.Ink, Theme.Muted, Color.White];
    public readonly IReadOnlyList<Color> gashaponFurnitureColors = Ranks;

    /// <summary>Row 0 suits a tab that is filled when on; row 1 a label on the bare card.</summary>
    public readonly IReadOnlyList<ToggleTextColor> toggleTextColors =
    [
        new(Color.White, Theme.Ink, Theme.Muted),
        new(Theme.Ink, Theme.Muted, Theme.Muted),
    ];
    public readonly IReadOnlyList<TextGradientColor> gradientColors =
    [
        new(Theme.Honey, Theme.Rose),
        new(Theme.Muted, Theme.Ink),
    ];
    /// <summary>
    /// Projected in rank order, so entry 3 is framed in the colour of rank 3 and decorated with its
    /// pale form, while the panel is cream at every rank.
    /// </summary>
    public readonly IReadOnlyList<RecipeRareColor> recipeRareColors =
    [
        .. Ranks.Select(rank => new RecipeRareColor(rank, Theme.Cream, rank.Pale())),
    ];
    /// <summary>
    /// Runs from the pale form to the full colour; swapping the arguments would turn the gradient
    /// round.
    /// </summary>
    public readonly IReadOnlyList<CardDecorateGradientColor> cardDecorateGradientColors =
    [
        .. Ranks.Select(rank => new CardDecorateGradientColor(rank.Pale(), rank)),
    ];
    public readonly CommonButtonTextColor commonButtonTextColor = new(Color.White, Theme.Cream);
    public readonly PageSelectedColor pageSelectedColor = new(Theme.Ink, Theme.Muted);
    public readonly Color currencyNotEnoughColor = Theme.Berry;
}

public readonly record struct ToggleTextColor(Color on_color, Color off_color, Color disabled_color);

public readonly record struct TextGradientColor(Color first_color, Color second_color);

public readonly record struct RecipeRareColor(Color frame, Color panel, Color decorate);

public readonly record struct CardDecorateGradientColor(Color from, Color to);

public readonly record struct CommonButtonTextColor(Color enable, Color disable);

public readonly record struct PageSelectedColor(Color select, Color unselect);
