/*
 * Builds the gift box's nodes and keeps references to those that the other half of the class
 * animates. The furniture, the lights and the glare start hidden, transparent or at scale 0,
 * because the opening sequence brings them in one after another.
 */
namespace Tessavolant.Cards;

public sealed partial class Pool_Furniturecard
{
    internal UIButton open_btn = null!;
    internal NewEffect newEffect = null!;

    Node box = null!,
        lightNode_obj = null!,
        openLight_rectTrans = null!;
    Image box_image = null!,
        lightBg = null!;
    GashaponFurniture furniture = null!;
    GashaponLightBarEffect lightBarEffect = null!;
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
        // Glow and light bars share one parent, so BurstOpen can switch them on and Open can fade
        // them out together.
        lightNode_obj = Kit.Overlay(
                GachaArt.Light(out lightBg, Glyph.Glow, 440).At(Anchor.Center, y: 40),
                Kit.View(out lightBarEffect)
            )
            .Hidden();
        // Children go from back to front. The glare comes after both box and furniture, so it
        // covers them while one fades into the other.
        return Kit.Box(
                Kit.View(out light).Hidden().Scaled(0.32f),
                lightNode_obj,
                box,
                Kit.View(out furniture),
                openLight_rectTrans = GachaArt.Light(out _, Glyph.Glow, 400).Faded(),
                Kit.Sparkles(out ssr_particleSystem),
                Kit.View(out newEffect).At(Anchor.TopRight, 10, -10)
            )
            .Sized(320, 360)
            .At(Anchor.Center)
            .TapArea(out open_btn);
    }
}
