/*
 * Builds the three signs over a machine: snores while it is idle, a count-down while it works and
 * a bubble once the batch is done. Layout fills the fields through out parameters and As, and each
 * sign starts hidden, until the machine's refresh opens the one that fits its work.
 */
namespace Tessavolant.Cafe;

public sealed partial class RecipeMakingInformation
{
    static readonly Vector2 BubblePosition = new(0, 66);

    internal UIButton done = null!,
        speed = null!;
    internal UIProgress uiProgress = null!;
    internal Node doneNode = null!,
        doneBackground = null!,
        zzz = null!;

    Node doneContent = null!;
    Image countDownItemImage = null!,
        doneItemImage = null!;
    Label countText = null!;
    Particles finishStars = null!;
    Node[] keptClear = [];

    internal override Node[] KeptClear => keptClear;

    protected override Node Layout()
    {
        var signs = Signs(Snores().As(out zzz), CountDown(), Bubble().As(out doneNode));
        // Read only after the signs are built, since Tappable sets both buttons on the way.
        keptClear = [speed.Node, done.Node];
        return signs;
    }

    static Node Snores() =>
        Kit.Box(
                Kit.Picture(nameof(AtlasName.Sticker_Atlas), "Snore")
                    .Sized(46)
                    .At(Anchor.Center, 22, -6)
                    .Bobbing(8, 1.1f),
                Kit.Picture(nameof(AtlasName.Sticker_Atlas), "Snore")
                    .Sized(62)
                    .At(Anchor.Center, 60, 30)
                    .Bobbing(14, 1.1f)
            )
            .Hidden();

    /// <summary>
    /// The bar's 226 and the picture's 80 make 306 in a box of 292, so they overlap by 14. The
    /// whole box takes the tap.
    /// </summary>
    Node CountDown() =>
        Kit.Box(
                Bar(out uiProgress, Theme.Sage.Pale(0.2f), 226).At(Anchor.Right),
                Kit.Box(Kit.Picture(out countDownItemImage).Fill(8))
                    .Backed(Color.White)
                    .Outlined(Theme.Ink, 3)
                    .Sized(80)
                    .At(Anchor.Left)
            )
            .Sized(292, Theme.TouchSize)
            .At(Anchor.Center, y: 16)
            .Tappable(out speed)
            .Hidden();

    Node Bubble()
    {
        doneContent = Kit.Box(
                Kit.Picture(out doneItemImage).Sized(108).At(Anchor.Center, y: 12),
                Kit.Pill(out countText, Theme.Berry).At(Anchor.TopRight, 14, 14)
            )
            .Fill();
        countText.FontSize = 40;
        doneBackground = Kit.Picture(CafeArt.Atlas, "Bubble")
            .With(doneContent)
            .Sized(156, 172)
            .At(Anchor.Center, BubblePosition.X, BubblePosition.Y)
            .Tappable(out done);
        // Bobbing and hiding apply to the outer box, so the bubble and its stars move and vanish
        // together.
        return Kit.Box(doneBackground, Twinkles(out finishStars).At(Anchor.Center, y: 76)).Bobbing(8).Hidden();
    }
}
