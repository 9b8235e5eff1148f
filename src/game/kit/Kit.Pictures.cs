namespace Tessavolant.UI;

public static partial class Kit
{
    const string AtlasOfKit = "Kit";

    public static Sprite? SpriteOf(Glyph glyph) => SpriteOf(glyph.ToString());

    public static Sprite? SpriteOf(Emblem emblem) => SpriteOf(emblem.ToString());

    /// <summary>A place for a sprite that code supplies, shown whole. Give it a size.</summary>
    public static Node Picture(out Image image, ImageMode mode = ImageMode.Fit) =>
        new Node("Picture").Having(new Image { Mode = mode }, out image);

    /// <summary>A picture that never changes. Give it a size.</summary>
    public static Node Picture(Sprite? sprite, ImageMode mode = ImageMode.Fit) =>
        Picture(out _, mode).Set<Image>(image => image.Sprite = sprite);

    /// <summary>A sprite of an atlas that never changes. Give it a size.</summary>
    public static Node Picture(string atlas, string sprite, ImageMode mode = ImageMode.Fit) =>
        Picture(Assets.GetAtlas(atlas)?.GetSprite(sprite), mode).Named(sprite);

    /// <summary>A picture that fills its place and is cropped to round corners.</summary>
    public static Node Photo(out Image image, float radius = Theme.CardRadius) =>
        Picture(out image, ImageMode.Cover).Set<Image>(photo => photo.Radius = radius);

    /// <summary>A face in a ring.</summary>
    public static Node Avatar(out Image image, float size = 128, Color? ring = null) =>
        Box(Photo(out image, size).Fill(size / 20))
            .Named("Avatar")
            .Sized(size)
            .Backed(Theme.Blush)
            .Outlined(ring ?? Theme.Honey, size / 20);

    public static Node Icon(Emblem emblem, float size = 64) =>
        Picture(SpriteOf(emblem)).Named(emblem.ToString()).Sized(size);

    public static Node Icon(Glyph glyph, float size = 48, Color? color = null) =>
        Picture(SpriteOf(glyph))
            .Named(glyph.ToString())
            .Sized(size)
            .Set<Image>(image => image.Color = color ?? Theme.Ink);

    /// <summary>The badge that marks something new, at its parent's top right. It starts hidden.</summary>
    public static Node RedDot(out Node dot) =>
        dot = new Node("RedDot").Backed(Theme.Berry).Outlined(Color.White).Sized(34).At(Anchor.TopRight, 4, 4).Hidden();

    /// <summary>The white, rank-coloured frame of an item, with its picture. Colour the frame's outline by rank.</summary>
    public static Node ItemFrame(out Shape frame, out Image icon, float size = 178) =>
        Shape(out frame, Color.White, size / 6)
            .Named("ItemFrame")
            .Outlined(Theme.OfRank(1), size / 25)
            .Sized(size)
            .With(Picture(out icon).Fill(size / 9));

    /// <summary>A row of stars, of which code lights some.</summary>
    public static Node Stars(out StarRating stars, int count = 3, float size = 48) =>
        Row([.. Enumerable.Range(0, count).Select(_ => Icon(Emblem.StarEmpty, size))])
            .Named("Stars")
            .Gap(size / 12)
            .Having(new StarRating(), out stars);

    /// <summary>Slowly turning light, for behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) =>
        Icon(Glyph.Rays, size, color ?? Theme.Honey.Pale(0.4f)).At(Anchor.Center).Spinning();

    /// <summary>A burst of sparkles from the middle of its parent, each time it is played.</summary>
    public static Node Sparkles(out Particles particles, float reach = 240) =>
        new Node("Sparkles")
            .At(Anchor.Center)
            .Having(
                new Particles
                {
                    PlayOnEnable = false,
                    Burst = 22,
                    Colors = [Theme.Honey, Theme.Rose, Color.White],
                    Speed = (reach * 1.5f, reach * 3.5f),
                    Drag = 3,
                    Size = (reach / 9, reach / 4),
                    Spin = (-180, 180),
                    EndScale = 0.4f,
                },
                out particles
            );

    static Sprite? SpriteOf(string name) => Assets.GetAtlas(AtlasOfKit)?.GetSprite(name);
}
