namespace Tessavolant.UI;

public static partial class Kit
{
    /// <summary>A text for code to fill. It wraps, then shrinks, to stay within its place.</summary>
    public static Node Text(out Label label, TextStyle? style = null) =>
        new Node("Text").Having((style ?? TextStyle.Body).NewLabel(), out label);

    /// <summary>A text that never changes.</summary>
    public static Node Text(string text, TextStyle? style = null) =>
        Text(out _, style).Set<Label>(label => label.Text = text);

    /// <summary>A short text on a coloured pill: a count, a state, a tag.</summary>
    public static Node Pill(out Label label, Color? color = null, Color? textColor = null) =>
        Row(Text(out label, TextStyle.Note.Bold.OneLine.In(textColor ?? Color.White)))
            .Named("Pill")
            .Pad(18, 0)
            .Tall(46)
            .AlignSelf(Align.Center)
            .Backed(color ?? Theme.Ink);

    /// <summary>A heading between two rules.</summary>
    public static Node Section(out Label label) =>
        Row(Divider().Grow(), Text(out label, TextStyle.Body.Bold.OneLine), Divider().Grow()).Named("Section");

    /// <summary>A name on the left and its value on the right.</summary>
    public static Node Fact(out Label name, out Label value) =>
        Row(Text(out name, TextStyle.Body.Left.In(Theme.Muted)).Grow(), Text(out value, TextStyle.Body.Bold.Right))
            .Named("Fact");

    /// <summary>A small picture and a number, as for a price.</summary>
    public static Node Amount(out Image icon, out Label count, TextStyle? style = null)
    {
        style ??= TextStyle.Body.Bold;
        return Row(Picture(out icon).Sized(style.Size * 1.5f), Text(out count, style.OneLine)).Named("Amount").Gap(8);
    }

    /// <summary>What an empty list shows in its middle. It starts hidden: switch <paramref name="notice"/> on.</summary>
    public static Node Empty(out Node notice, out Label label, Emblem emblem = Emblem.Cup)
    {
        var picture = Icon(emblem, 160);
        picture.Alpha = 0.55f;
        return notice = Column(picture, Text(out label, TextStyle.Body.In(Theme.Muted)))
            .Named("Empty")
            .Wide(680)
            .At(Anchor.Center)
            .Hidden();
    }
}
