namespace Tessavolant.Cards;

/// <summary>The pictures, lights and motions that the gacha's screens share.</summary>
static class GachaArt
{
    public static readonly Color Night = Color.Hex("#241a36");
    public static readonly Color[] Rainbow = [Theme.Rose, Theme.Honey, Theme.Sage, Theme.Sky, Theme.Plum];

    public static string AtlasOf(int atlasId) => $"Atlas_Gacha_{atlasId:00}";

    public static Sprite? Sprite(string name) => AssetManager.inst.GetSprite(AtlasName.Gashapon_Atlas, name);

    public static Node Picture(string name, ImageMode mode = ImageMode.Fit) => Kit.Picture(Sprite(name), mode);

    /// <summary>The starry sky behind the reveals.</summary>
    public static Node Sky() =>
        Picture("Gashapon_Sky", ImageMode.Cover).Fill().With(Motes(Color.White, Theme.Honey.Pale()));

    /// <summary>A <see cref="Glyph.Glow"/> or <see cref="Glyph.Rays"/> that adds to what lies behind it.</summary>
    public static Node Light(out Image image, Glyph glyph, float size) =>
        Kit.Picture(out image, ImageMode.Stretch)
            .Set<Image>(light => (light.Sprite, light.Additive) = (Kit.SpriteOf(glyph), true))
            .Sized(size)
            .At(Anchor.Center);

    /// <summary>Sparkles that drift upwards all over the screen.</summary>
    public static Node Motes(params Color[] colors) =>
        Emitter(
            new Particles
            {
                Colors = colors,
                Additive = true,
                Burst = 14,
                Rate = 9,
                Loop = true,
                Area = Stage.Size,
                Lifetime = (1.5f, 3),
                Size = (14, 52),
                Speed = (20, 70),
                Direction = (70, 110),
            }
        );

    public static Node Emitter(Particles particles) => new Node("Particles").At(Anchor.Center).Having(particles);

    /// <summary>A star that swells and shrinks for as long as it shows.</summary>
    public static Node Twinkle(float size, float delay = 0)
    {
        var star = Picture("Gashapon_Twinkle").Sized(size);
        return star.Looping(() =>
            star.TweenScale(0.35f, 0.7f).SetEase(Ease.InOutSine).SetDelay(delay).SetLoops(Tween.Endless, LoopType.Yoyo)
        );
    }

    /// <summary>Springs a node up from nothing.</summary>
    public static Tween PopIn(this Node node, float seconds = 0.35f, float scale = 1) =>
        node.TweenScale(scale, seconds).From(0).SetEase(Ease.OutBack);

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new(scale);
        return node;
    }

    public static Node Faded(this Node node)
    {
        node.Alpha = 0;
        return node;
    }
}
