namespace Tessavolant.Engine;

/// <summary>The ways in which a label may make its text fit.</summary>
internal readonly record struct FitRules(
    float FontSize,
    bool Bold,
    float LineSpacing,
    bool Wrap,
    int MaxLines,
    float MinScale,
    bool Ellipsis
);

/// <summary>Text wrapped, then shrunk, then cut short until it fits a box. Its layout is in units before shrinking.</summary>
internal sealed class FittedText
{
    const int ShrinkSteps = 7;

    readonly FitRules rules;
    readonly Vector2 box;

    public FittedText(ShapedCharacter[] characters, Vector2 box, FitRules rules)
    {
        this.rules = rules;
        this.box = box;
        Characters = characters;
        // Smaller whole words read better than larger broken ones.
        float? scale = LargestScale(splitWords: false) ?? LargestScale(splitWords: true);
        Overflowed = scale is null;
        Scale = scale ?? rules.MinScale;
        Layout = Break(characters, Scale);
        if (!Overflowed || !rules.Ellipsis)
            return;
        Characters = CutShort();
        Layout = Break(Characters, Scale);
    }

    public ShapedCharacter[] Characters { get; }
    public TextLayout Layout { get; }
    public float Scale { get; }
    public bool Overflowed { get; }

    TextLayout Break(ShapedCharacter[] characters, float scale) =>
        new(characters, rules.Wrap ? box.X / scale : float.PositiveInfinity, rules.FontSize, rules.LineSpacing);

    bool Fits(ShapedCharacter[] characters, float scale, bool splitWords)
    {
        var layout = Break(characters, scale);
        // One line may use its leading: the letters are still inside a box as high as the font size.
        float height = layout.Lines is [var only] ? only.Size : layout.Height;
        return layout.Width <= box.X / scale + TextLayout.Tolerance
            && height <= box.Y / scale + TextLayout.Tolerance
            && (rules.MaxLines == 0 || layout.Lines.Count <= rules.MaxLines)
            && (splitWords || !layout.SplitsWord);
    }

    float? LargestScale(bool splitWords)
    {
        if (Characters.Length == 0 || Fits(Characters, 1, splitWords))
            return 1;
        if (!Fits(Characters, rules.MinScale, splitWords))
            return null;

        var (low, high) = (rules.MinScale, 1f);
        for (int step = 0; step < ShrinkSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = Fits(Characters, middle, splitWords) ? (middle, high) : (low, middle);
        }
        return low;
    }

    ShapedCharacter[] CutShort()
    {
        var (low, high) = (0, Characters.Length);
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            (low, high) = Fits(WithEllipsis(middle), Scale, splitWords: true) ? (middle, high) : (low, middle);
        }
        // Where not even one letter fits, spilling over tells the reader more than a lone ellipsis.
        return low == 0 ? Characters : WithEllipsis(low);
    }

    ShapedCharacter[] WithEllipsis(int count) =>
        [
            .. Characters.AsSpan(0, count),
            ShapedCharacter.From(new StyledCharacter('…', Characters[count - 1].Style), rules.FontSize, rules.Bold),
        ];
}
