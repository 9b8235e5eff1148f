namespace GameFrameWork;

/// <summary>The colours that behaviour chooses by state or rank. Lists by rank are indexed with the rank's value.</summary>
public sealed class ColorTable
{
    static readonly Color Ink = Color.Hex("#5b4038");
    static readonly Color Faint = Color.Hex("#a08a7e");
    static readonly Color Rose = Color.Hex("#f08c8c");
    static readonly Color Honey = Color.Hex("#f5b95a");
    static readonly Color Cream = Color.Hex("#fff8ee");

    static readonly Color[] Ranks =
    [
        .. new[] { "#d9c8b0", "#d9c8b0", "#8fc1e3", "#a98bc9", "#f5b95a", "#f08c8c", "#8fbf9f" }.Select(Color.Hex),
    ];

    public readonly IReadOnlyList<Color> textColors = [Ink, Faint, Color.White];
    public readonly IReadOnlyList<Color> gashaponFurnitureColors = Ranks;

    /// <summary>Row 0 suits a tab that is filled when on; row 1 a label on the bare card.</summary>
    public readonly IReadOnlyList<ToggleTextColor> toggleTextColors =
    [
        new(Color.White, Ink, Faint),
        new(Ink, Faint, Faint),
    ];
    public readonly IReadOnlyList<TextGradientColor> gradientColors = [new(Honey, Rose), new(Faint, Ink)];
    public readonly IReadOnlyList<RecipeRareColor> recipeRareColors =
    [
        .. Ranks.Select(rank => new RecipeRareColor(rank, Cream, Pale(rank))),
    ];
    public readonly IReadOnlyList<CardDecorateGradientColor> cardDecorateGradientColors =
    [
        .. Ranks.Select(rank => new CardDecorateGradientColor(Pale(rank), rank)),
    ];
    public readonly CommonButtonTextColor commonButtonTextColor = new(Color.White, Cream);
    public readonly PageSelectedColor pageSelectedColor = new(Ink, Faint);
    public readonly Color currencyNotEnoughColor = Color.Hex("#e4575f");

    static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.6f);
}

public readonly record struct ToggleTextColor(Color on_color, Color off_color, Color disabled_color);

public readonly record struct TextGradientColor(Color first_color, Color second_color);

public readonly record struct RecipeRareColor(Color frame, Color panel, Color decorate);

public readonly record struct CardDecorateGradientColor(Color from, Color to);

public readonly record struct CommonButtonTextColor(Color enable, Color disable);

public readonly record struct PageSelectedColor(Color select, Color unselect);
