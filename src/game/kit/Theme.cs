namespace Tessavolant.UI;

/// <summary>The palette and the measures that every screen shares.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex("#5b4038");
    public static readonly Color Cream = Color.Hex("#fff8ee");
    public static readonly Color Sand = Color.Hex("#f3e2c7");
    public static readonly Color Rose = Color.Hex("#f08c8c");
    public static readonly Color Honey = Color.Hex("#f5b95a");
    public static readonly Color Sage = Color.Hex("#8fbf9f");
    public static readonly Color Sky = Color.Hex("#8fc1e3");
    public static readonly Color Wood = Color.Hex("#c98f5e");
    public static readonly Color Plum = Color.Hex("#a98bc9");

    /// <summary>Text of lesser importance.</summary>
    public static readonly Color Muted = Color.Hex("#94786b");

    /// <summary>Badges, warnings, and rose that must be readable as text.</summary>
    public static readonly Color Berry = Color.Hex("#e4575f");

    /// <summary>Sage that must be readable as text.</summary>
    public static readonly Color Leaf = Color.Hex("#4f9169");
    public static readonly Color Blush = Color.Hex("#ffe4dc");

    /// <summary>A hollow in a cream surface.</summary>
    public static readonly Color Well = Color.Hex("#f9eddb");
    public static readonly Color Line = Color.Hex("#e6d5bc");
    public static readonly Color Disabled = Color.Hex("#cfc3b6");

    /// <summary>What dims the screen behind a popup.</summary>
    public static readonly Color Veil = Color.Hex("#3b2a26").WithAlpha(0.58f);

    public static readonly Shadow SoftShadow = new(Color.Hex("#1a0d0a").WithAlpha(0.2f), Blur: 12, Drop: 5);

    public const float Gap = 24;
    public const float Margin = 36;
    public const float CardRadius = 36;
    public const float WindowRadius = 56;
    public const float WindowWidth = 920;
    public const float HeaderHeight = 140;
    public const float ButtonHeight = 104;

    /// <summary>The least width and height of anything that can be tapped.</summary>
    public const float TouchSize = 88;

    /// <summary>The room that one counter of the currency bar takes at the top right of the screen.</summary>
    public const float CurrencyWidth = 260;

    /// <summary>The colour that stands for a rank, from 1 to 6.</summary>
    public static Color OfRank(int rank) =>
        rank switch
        {
            2 => Sage,
            3 => Sky,
            4 => Plum,
            5 => Honey,
            >= 6 => Rose,
            _ => Color.Hex("#d8cbb8"),
        };

    /// <summary>The darker side of a colour, for edges and lips.</summary>
    public static Color Shade(this Color color, float amount = 0.22f) =>
        Color.Lerp(color, Ink.WithAlpha(color.A), amount);

    public static Color Pale(this Color color, float amount = 0.6f) =>
        Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
