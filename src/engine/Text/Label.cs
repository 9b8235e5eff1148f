namespace Tessavolant.Engine;

/// <summary>
/// Text in a rectangle. To stay inside it wraps, then shrinks, then ends in an ellipsis. A side of length 0 sets no
/// limit. In a layout group a label asks for the size of its text.
/// </summary>
public partial class Label : Graphic, ILayoutElement
{
    const float DefaultMinScale = 0.6f;

    ShapedCharacter[]? characters;
    FittedText? fitted;
    FontScript shapedIn;
    float? preferredWidth;
    (float Width, Extent Height)? measured;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => ChangeText(ref field, value ?? "");
    } = "";
    public float FontSize
    {
        get;
        set => ChangeText(ref field, value);
    } = 32;
    public bool Bold
    {
        get;
        set => ChangeText(ref field, value);
    }

    /// <summary>Whether tags are read. See <see cref="Engine.RichText"/>.</summary>
    public bool RichText
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    /// <summary>The distance from line to line, as a multiple of a line's height.</summary>
    public float LineSpacing
    {
        get;
        set => ChangeText(ref field, value);
    } = 1.15f;
    public bool Wrap
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    /// <summary>0 allows any number of lines.</summary>
    public int MaxLines
    {
        get;
        set => ChangeText(ref field, value);
    }
    public bool Shrink
    {
        get;
        set => ChangeFit(ref field, value);
    } = true;

    /// <summary>The smallest size to shrink to; without one, three fifths of the font size.</summary>
    public float? MinFontSize
    {
        get;
        set => ChangeFit(ref field, value);
    }

    /// <summary>Whether text that still does not fit is cut short; otherwise it spills over.</summary>
    public bool Ellipsis
    {
        get;
        set => ChangeFit(ref field, value);
    } = true;
    public Align HorizontalAlign
    {
        get;
        set => ChangeFit(ref field, value);
    } = Align.Center;
    public Align VerticalAlign
    {
        get;
        set => ChangeFit(ref field, value);
    } = Align.Center;

    /// <summary>How many characters show, tags not counted. The rest keep their places, so typing never reflows.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (Change(ref field, value))
                DiscardRuns();
        }
    } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Characters.Length;
    public int LineCount => Fitted.Layout.Lines.Count;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => FontSize * Fitted.Scale;

    /// <summary>Whether the text is too long for the rectangle even at its smallest.</summary>
    public bool Overflowed => Fitted.Overflowed;

    /// <summary>The width of the text when nothing wraps or shrinks.</summary>
    public float PreferredWidth => preferredWidth ??= MathF.Round(Break(float.PositiveInfinity).Width);

    /// <summary>The height of the text at the node's present width.</summary>
    public float PreferredHeight => MeasureHeight(Node.Width).Preferred;

    internal FittedText Fitted =>
        fitted ??= new FittedText(Characters, new Vector2(Limit(Node.Width), Limit(Node.Height)), Rules);

    ShapedCharacter[] Characters =>
        characters ??= [
            .. Engine.RichText.Parse(Text, RichText).Select(styled => ShapedCharacter.From(styled, FontSize, Bold)),
        ];

    float MinScale => Shrink ? Math.Clamp(MinFontSize / FontSize ?? DefaultMinScale, 0.1f, 1) : 1;

    FitRules Rules => new(FontSize, Bold, LineSpacing, Wrap, MaxLines, MinScale, Ellipsis);

    public Extent MeasureWidth() => new(Math.Min(PreferredWidth, FontSize), PreferredWidth);

    public Extent MeasureHeight(float width)
    {
        if (measured is { } known && known.Width == width)
            return known.Height;
        var lines = Break(Wrap ? Limit(width) : float.PositiveInfinity).Lines;
        float height = MathF.Round(lines[(MaxLines > 0 ? Math.Min(MaxLines, lines.Count) : lines.Count) - 1].Bottom);
        measured = (width, new Extent(Math.Min(height, lines[0].Bottom), height));
        return measured.Value.Height;
    }

    /// <summary>Sets the text again if the language's forms have changed since it was set.</summary>
    internal void FollowScript()
    {
        if (shapedIn != Fonts.Script)
            DiscardText();
    }

    protected override void OnEnable()
    {
        FollowScript();
        Layout.MarkDirty(Node);
    }

    // The glyphs stay while the label is hidden: bubbles and panels come back with the same text, and everything
    // that the glyphs depend on discards them when it changes, even in the meantime.
    protected override void OnDisable() => Layout.MarkDirty(Node);

    protected override void OnDestroy() => DiscardRuns();

    protected override void OnRectChanged() => DiscardFit();

    static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    TextLayout Break(float width) => new(Characters, width, FontSize, LineSpacing);

    void ChangeText<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            DiscardText();
    }

    void ChangeFit<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            DiscardFit();
    }

    void DiscardText()
    {
        (characters, preferredWidth, measured) = (null, null, null);
        shapedIn = Fonts.Script;
        DiscardFit();
        Invalidate();
        if (Node is not null)
            Layout.MarkDirty(Node);
    }

    void DiscardFit()
    {
        fitted = null;
        DiscardRuns();
    }
}
