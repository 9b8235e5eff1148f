namespace Tessavolant.Cards;

public sealed partial class Pool_Furniturecard
{
    const int LightBars = 5;

    internal UIButton open_btn = null!;
    internal NewEffect newEffect = null!;

    Node box = null!,
        lightNode = null!,
        lightBars = null!,
        openLight = null!,
        furniture = null!;
    Image box_image = null!,
        lightBg = null!,
        furnitureIcon_image = null!,
        rare_image = null!;
    Label name_text = null!;
    Shape namePlate = null!;
    RankLight light = null!;
    Particles ssr_particleSystem = null!;

    protected override Node Layout()
    {
        box = Kit.Box(
                Kit.Picture(out box_image).Fill(),
                GachaArt.Twinkle(54).At(Anchor.TopLeft, 10, -70),
                GachaArt.Twinkle(40, 0.4f).At(Anchor.Right, -6, -40)
            )
            .Sized(320, 360)
            .At(Anchor.Center);
        lightBars = Kit.Box([.. Enumerable.Range(0, LightBars).Select(LightBar)]).Sized(0).At(Anchor.Center);
        lightBars.Scale = Vector2.Zero;
        lightNode = Kit.Overlay(GachaArt.Light(out lightBg, Glyph.Glow, 440).At(Anchor.Center, y: 40), lightBars)
            .Hidden();
        return Kit.Box(
                Kit.View(out light).Hidden().Scaled(0.32f),
                lightNode,
                box,
                Furniture(),
                openLight = GachaArt.Light(out _, Glyph.Glow, 400).Faded(),
                Kit.Sparkles(out ssr_particleSystem),
                Kit.View(out newEffect).At(Anchor.TopRight, 10, -10)
            )
            .Sized(320, 360)
            .At(Anchor.Center)
            .TapArea(out open_btn);
    }

    Node Furniture() =>
        furniture = Kit.Overlay(
                Kit.Box(Kit.Picture(out furnitureIcon_image).Fill(30))
                    .Backed(Theme.Cream)
                    .Outlined(Color.White, 6)
                    .Shadowed()
                    .Sized(280)
                    .At(Anchor.Center, y: 10),
                Kit.Picture(out rare_image).Sized(120, 64).At(Anchor.TopLeft, 0, -24),
                Kit.Shape(out namePlate, Color.White)
                    .Outlined(Theme.Line, 5)
                    .Sized(310, 60)
                    .At(Anchor.Bottom, y: 4)
                    .With(Kit.Text(out name_text, TextStyle.Small.Bold.OneLine).Fill(new(18, 0)))
            )
            .Faded();

    // A shaft of light that leans out of the box's mouth.
    static Node LightBar(int index)
    {
        var bar = GachaArt.Light(out var image, Glyph.Glow, 0).Sized(70, 560);
        (bar.Pivot, bar.Rotation, image.Color) = (new(0.5f, 0.25f), (index - LightBars / 2) * 17, Theme.Honey);
        return bar;
    }
}
