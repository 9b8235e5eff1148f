using System.Runtime.CompilerServices;

namespace Tessavolant.UI;

// Every button's node is named after the field that it goes to, which is what a failing journey prints.
public static partial class Kit
{
    const float LipHeight = 8;

    /// <summary>The one rose action of a screen. In a row, Grow shares the width out between buttons.</summary>
    public static Node PrimaryButton(
        out UIButton button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(out button, Theme.Rose, name);

    public static Node SecondaryButton(
        out UIButton button,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Button(out button, Theme.Sand, name);

    /// <summary>A pill with a caption, at least 340 units wide and wider for a long one.</summary>
    public static Node Button(
        out UIButton button,
        Color color,
        [CallerArgumentExpression(nameof(button))] string name = ""
    ) => Pressable(out button, color, name, Caption(color, 42)).Tall(Theme.ButtonHeight + LipHeight).Preferring(340);

    /// <summary>A button for a list row or a toolbar, with an optional symbol before its caption.</summary>
    public static Node SmallButton(
        out UIButton button,
        Color? color = null,
        Glyph? glyph = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var face = color ?? Theme.Rose;
        Node[] symbol = glyph is { } shown ? [Icon(shown, 40, CaptionColor(face))] : [];
        return Pressable(out button, face, name, [.. symbol, Caption(face, 32)]).Tall(Theme.TouchSize).Preferring(190);
    }

    /// <summary>A button with a caption and what it costs. The caption may stay empty.</summary>
    public static Node PriceButton(
        out UIButton button,
        out Image icon,
        out Label price,
        Color? color = null,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var face = color ?? Theme.Rose;
        var amount = Amount(out icon, out price, TextStyle.Body.Bold.Sized(34))
            .Pad(new Insets(8, 0, 20, 0))
            .Tall(60)
            .Backed(Theme.Cream);
        return Pressable(out button, face, name, Caption(face, 38), amount)
            .Tall(Theme.ButtonHeight + LipHeight)
            .Preferring(340);
    }

    /// <summary>A disc with a symbol.</summary>
    public static Node RoundButton(
        out UIButton button,
        Glyph glyph,
        Color? color = null,
        float size = Theme.TouchSize,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var face = color ?? Theme.Sand;
        var symbol = Icon(glyph, size * 0.54f, CaptionColor(face));
        var node = Pressable(out button, face, name, symbol)
            .Pad(new Insets(0, 0, 0, LipHeight * 0.75f))
            .Sized(size, size + LipHeight * 0.5f);
        button.button_icon = symbol.Get<Image>();
        node.Add(new HitArea { Margin = MathF.Max(0, (Theme.TouchSize - size) / 2) });
        return node;
    }

    /// <summary>A drawing on a cream disc with a caption under it, for the way into a feature.</summary>
    public static Node EmblemButton(
        out UIButton button,
        Emblem emblem,
        [CallerArgumentExpression(nameof(button))] string name = ""
    )
    {
        var disc = Box(Icon(emblem, 80).At(Anchor.Center))
            .Backed(Theme.Cream)
            .Outlined(Theme.Sand)
            .Shadowed()
            .Sized(112)
            .At(Anchor.Top);
        var caption = Text(out var label, TextStyle.Note.In(Theme.Ink).OnPicture.OneLine)
            .Tall(40)
            .DockBottom(sides: -16);
        var node = Box(disc, caption).Sized(124, 150).Tappable(out button, name);
        (button.btn_text, button.button_icon) = (label, disc.GetInChildren<Image>());
        return node;
    }

    /// <summary>The face of a button that the kit made, to recolour it.</summary>
    public static ButtonFace Face(this UIButton button) =>
        button.Node.Get<ButtonFace>()
        ?? throw new InvalidOperationException($"{button.Node} is not one of the kit's buttons.");

    static Node Pressable(out UIButton button, Color color, string name, params ReadOnlySpan<Node> parts)
    {
        var content = Row(parts).Named("Content").Gap(12).Grow();
        var caption = content.Find("Text")?.Get<Label>();
        var topNode = Shape(out var top, color).Fill(new(0, 0, 0, LipHeight * 0.75f));
        if (caption is not null)
            topNode.With(Box().Backed(Color.White.WithAlpha(0.28f)).Tall(11).DockTop(9, sides: 34));

        var node = Row(topNode, content)
            .Pad(new Insets(28, 0, 28, LipHeight))
            .AlignItems(Align.Stretch)
            .AlignSelf(Align.Center);
        var lip = node.Add(new Shape { Radius = CornerRadii.Full });
        node.Tappable(out button, name).Add(new ButtonFace(lip, top, content) { Color = color });
        button.btn_text = caption;
        return node;
    }

    static Color CaptionColor(Color face) => ButtonFace.IsLight(face) ? Theme.Ink : Color.White;

    static Node Caption(Color face, float size) =>
        Text(out _, new TextStyle(size, CaptionColor(face), IsBold: true).OneLine);

    static Node Preferring(this Node button, float width)
    {
        button.Find("Content")?.AtLeast(width - 56);
        return button;
    }
}
