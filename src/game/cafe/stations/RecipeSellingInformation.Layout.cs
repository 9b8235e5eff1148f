/*
 * Builds the signs over a stand and fills the fields that the rest of the class switches and
 * writes to. The parts hang under sign, which starts hidden until OpenUIProgress shows it.
 */
namespace Tessavolant.Cafe;

public sealed partial class RecipeSellingInformation
{
    /// <summary>
    /// Null until Layout has run, whatever the types say, so it has to run before Awake registers
    /// clicks on the two buttons.
    /// </summary>
    internal UIButton receive = null!,
        speed = null!;
    internal UIProgress uiProgress = null!;
    internal Node gold = null!;

    Node sign = null!,
        doubleBG = null!,
        doubleIndicator = null!;
    Image goldImage = null!;
    Particles doubleParticles = null!;
    Node[] keptClear = [];

    internal override Node[] KeptClear => keptClear;

    protected override Node Layout()
    {
        var bar = Bar(out uiProgress, Theme.Honey, 140)
            .With(Kit.RoundButton(out speed, Glyph.Skip, Theme.Sky, size: 60).At(Anchor.Right, 44))
            .At(Anchor.Center);
        // The whole bubble is the receive button. Whether it is active also serves as the flag for
        // takings, which ReceiveClicked reads.
        gold = Kit.Picture(CafeArt.Atlas, "Bubble")
            .With(Kit.Picture(out goldImage).Sized(80).At(Anchor.Center, y: 9))
            .Sized(118, 130)
            .At(Anchor.Center, y: 96)
            .Tappable(out receive)
            .Bobbing(8);
        doubleIndicator = Kit.Pill(out var twice, Theme.Berry).At(Anchor.Center, -96, 26);
        (twice.Text, twice.FontSize) = ("×2", 34);
        keptClear = [bar, gold];
        return Signs(
            Kit.Box(
                    Kit.Rays(260, Theme.Honey).As(out doubleBG),
                    bar,
                    gold,
                    doubleIndicator,
                    Twinkles(out doubleParticles)
                )
                .As(out sign)
                .Hidden()
        );
    }
}
