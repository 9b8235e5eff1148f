namespace Tessavolant.UI;

public static partial class Kit
{
    const float AwningHeight = 92;

    /// <summary>A panel's root: the whole screen, letting the pointer through wherever it has nothing.</summary>
    public static Node Overlay(params ReadOnlySpan<Node> children) => Box(children).Fill();

    /// <summary>A popup's root: a veil that takes the pointer, under a <see cref="Window(ReadOnlySpan{Node})"/> or anything else.</summary>
    public static Node Popup(params ReadOnlySpan<Node> children) => Overlay([Veil().Solid(), .. children]);

    /// <summary>A popup's root whose veil is a button.</summary>
    public static Node Popup(out UIButton maskBtn, params ReadOnlySpan<Node> children) =>
        Overlay([Veil().Having(new UIButton { stopButtonAnimation = true }, out maskBtn), .. children]);

    /// <summary>A cream column under an awning, in the middle of the screen, as tall as its content unless told.</summary>
    public static Node Window(params ReadOnlySpan<Node> body) =>
        Column([Picture(SpriteOf("Awning"), ImageMode.Stretch).Named("Awning").Tall(AwningHeight).DockTop(), .. body])
            .Named("Window")
            .Gap(32)
            .Pad(new Insets(48, AwningHeight + 24, 48, 52))
            .Backed(Theme.Cream, Theme.WindowRadius)
            .Shadowed()
            .Solid()
            .Wide(Theme.WindowWidth)
            .AtMost(height: Stage.Height - 2 * Theme.HeaderHeight)
            .At(Anchor.Center);

    public static Node Window(out Label title, params ReadOnlySpan<Node> body) => Window([Title(out title), .. body]);

    public static Node Window(out Label title, out UIButton closeBtn, params ReadOnlySpan<Node> body) =>
        Window(out title, [.. body, RoundButton(out closeBtn, Glyph.Close).At(Anchor.TopRight, 20, 20)]);

    /// <summary>A window's title between two stars.</summary>
    public static Node Title(out Label title) =>
        Row(Icon(Emblem.Star, 44), Text(out title, TextStyle.Title.OneLine), Icon(Emblem.Star, 44))
            .Named("Title")
            .Tall(76);

    /// <summary>The root of a panel that hides all others: the sky, a <see cref="Header"/>, and a column under it.</summary>
    public static Node Screen(Node header, params ReadOnlySpan<Node> body) => Screen(out _, header, body);

    /// <summary>A screen whose backdrop code sets.</summary>
    public static Node Screen(out Image backdrop, Node header, params ReadOnlySpan<Node> body) =>
        Overlay(
            Backdrop(out backdrop),
            Column(body).Named("Body").Fill(new(Theme.Margin, Theme.HeaderHeight + 64, Theme.Margin, Theme.Margin)),
            header
        );

    /// <summary>A picture behind a whole screen, which takes the pointer. It shows the sky until code sets another.</summary>
    public static Node Backdrop(out Image image) =>
        Picture(out image, ImageMode.Cover)
            .Named("Backdrop")
            .Set<Image>(sky => sky.Sprite = SpriteOf("Backdrop"))
            .Solid()
            .Fill();

    /// <summary>The eaves across the top of a screen, with the way back, the title, and anything else to their right.</summary>
    public static Node Header(out Label title, out UIButton backBtn, params ReadOnlySpan<Node> extras) =>
        Row([
                Picture(SpriteOf("Eaves"), ImageMode.Stretch).Named("Eaves").Tall(64).DockTop(Theme.HeaderHeight - 16),
                Box().Backed(Theme.Cream, 0).Fill(new(0, 0, 0, 8)),
                RoundButton(out backBtn, Glyph.Left),
                Text(out title, TextStyle.Title.Sized(48).Left.OneLine).Grow(),
                .. extras,
            ])
            .Named("Header")
            .Gap(16)
            .Pad(new Insets(24, 0, 24, 8))
            .Solid()
            .Tall(Theme.HeaderHeight)
            .DockTop();

    /// <summary>Keeps the end of a header free for the currency bar, which is drawn over it.</summary>
    public static Node CurrencyRoom(int currencies) => new Node("CurrencyRoom").Wide(currencies * Theme.CurrencyWidth);

    static Node Veil() => new Node("Mask").Backed(Theme.Veil, 0).Fill();
}
