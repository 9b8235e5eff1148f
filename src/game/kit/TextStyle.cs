/*
 * Describes a text's look as an immutable value that layouts pick, adjust by chaining and pass to
 * Kit.Text. Every adjustment returns a changed copy, so the shared named styles stay as they are.
 * NewLabel then copies the values into a new Label, which keeps no link to the style.
 */
namespace Tessavolant.UI;

/// <summary>How a text looks. Start from one of the named styles: <c>TextStyle.Body.Left.In(Theme.Berry)</c>.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsBold = false)
{
    public static readonly TextStyle Display = new(80, Theme.Ink, IsBold: true);
    public static readonly TextStyle Title = new(54, Theme.Ink, IsBold: true);
    public static readonly TextStyle Heading = new(40, Theme.Ink, IsBold: true);
    public static readonly TextStyle Body = new(36, Theme.Ink);
    public static readonly TextStyle Small = new(30, Theme.Ink);
    public static readonly TextStyle Note = new(28, Theme.Muted);

    public Align Align { get; private init; } = Align.Center;
    public Color? Outline { get; private init; }
    public int MaxLines { get; private init; }

    public TextStyle Bold => this with { IsBold = true };
    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle White => In(Color.White);

    /// <summary>Shrinks rather than wraps.</summary>
    public TextStyle OneLine => Lines(1);

    /// <summary>Ink with a white rim: readable on any picture.</summary>
    public TextStyle OnPicture => Bold.Rimmed(Color.White);

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>
    /// Stores only the colour; NewLabel works out the rim's width from the final Size, so Sized may
    /// come before or after this.
    /// </summary>
    public TextStyle Rimmed(Color outline) => this with { Outline = outline };

    public TextStyle Lines(int most) => this with { MaxLines = most };

    public TextStyle Sized(float size) => this with { Size = size };

    public override string ToString() => $"{Size} {Color.ToHex()}";

    /// <summary>
    /// The rim is a ninth of the size, rounded up: 36 gives 4, and 28 (3.11) also gives 4. Without
    /// an outline colour the width is 0.
    /// </summary>
    internal Label NewLabel() =>
        new()
        {
            FontSize = Size,
            Color = Color,
            Bold = IsBold,
            HorizontalAlign = Align,
            MaxLines = MaxLines,
            OutlineColor = Outline ?? Color.Clear,
            OutlineWidth = Outline is null ? 0 : MathF.Ceiling(Size / 9),
        };
}
