/*
 * Lays out the lobby page: the art at the back, the box progress above the counter, and the
 * counter with draw buttons and carousel at the bottom. The nodes reach the other half of the
 * class through fields set by out parameters and As. The order of building matters, because the
 * art's mask needs the scroll view that the counter creates.
 */
namespace Tessavolant.Cards;

public sealed partial class Gashaponlobbybottom_Page
{
    /// <summary>The art is raised by this much, so that the counter hides less of it.</summary>
    const float ArtLift = 90;
    /// <summary>
    /// Used twice: as the height of the counter, and to set the progress plate 20 above it, at 592
    /// from the bottom.
    /// </summary>
    const float CounterHeight = 572;

    internal UIButton leftBtn = null!,
        rightBtn = null!,
        selectRewardBoxBtn = null!;
    internal PoolObject<Pool_Gashaponbutton> gachaBtnPoolObj = null!;
    internal Node parentRectTrans = null!;
    internal Image progressBox = null!;

    UIInfiniteScrollView scrollView = null!;
    PoolObject<Pool_Gashapon> gachaponPoolObj = null!;
    UIProgress gachaProgress = null!;
    Label progressTitleText = null!,
        gotCountText = null!;
    Node progressObj = null!,
        boxLight = null!;

    protected override Node Layout()
    {
        // Built first although it is placed last: Machines assigns scrollView, and the ScrollMask
        // below would otherwise be given null. As the last child it still lies over the art.
        var counter = Counter();
        return Kit.Overlay(
            Kit.Backdrop(out _),
            Kit.Box()
                .Fill(new(0, -ArtLift, 0, ArtLift))
                .Solid()
                .Having(new ScrollMask(scrollView))
                .As(out parentRectTrans),
            GachaArt.Motes(Color.White, Theme.Honey),
            progressObj = BoxProgress().At(Anchor.BottomRight, -28, CounterHeight + 20),
            counter
        );
    }

    /// <summary>
    /// The draw buttons sit in a pool, because UpdateCurrentGashapon replaces them with each
    /// machine. The carousel below grows into the height that they leave.
    /// </summary>
    Node Counter() =>
        Kit.Column(Kit.Row().Gap(10).Pooling(out gachaBtnPoolObj), Machines())
            .Gap(14)
            .Pad(new Insets(0, 16, 0, 0))
            .Backed(Theme.Cream, new CornerRadii(Theme.WindowRadius, Theme.WindowRadius, 0, 0))
            .Shadowed()
            .Solid()
            .Tall(CounterHeight)
            .DockBottom();

    /// <summary>
    /// The rose frame belongs to the box, not to the carousel, so it stays in the centre while
    /// machines slide beneath it. At 22 more than a machine in both directions, it leaves 11 on
    /// each side.
    /// </summary>
    Node Machines() =>
        Kit.Box(
                Kit.Carousel(out scrollView, out gachaponPoolObj, Theme.Gap * 1.5f).Fill(),
                Kit.Box()
                    .Backed(Color.Clear, 34)
                    .Outlined(Theme.Rose, 7)
                    .Sized(Pool_Gashapon.Width + 22, Pool_Gashapon.Height + 22)
                    .At(Anchor.Center),
                Kit.RoundButton(out leftBtn, Glyph.Left, Theme.Cream).At(Anchor.Left, 20),
                Kit.RoundButton(out rightBtn, Glyph.Right, Theme.Cream).At(Anchor.Right, -20)
            )
            .Backed(Theme.Sand, 0)
            .Grow();

    /// <summary>
    /// The whole plate is one button for choosing the reward. The rays come before the chest, so
    /// they shine from behind it when UpdateBoxStatus switches them on.
    /// </summary>
    Node BoxProgress() =>
        Kit.Row(
                Kit.Column(
                        Kit.Row(
                                Kit.Text(out progressTitleText, TextStyle.Small.Bold.OneLine),
                                Kit.Text(out gotCountText, TextStyle.Note.OneLine)
                            )
                            .Gap(10),
                        Kit.Progress(out gachaProgress, Theme.Honey, 40)
                    )
                    .Gap(6)
                    .Grow(),
                Kit.Box(
                        Kit.Rays(230, Theme.Honey).As(out boxLight),
                        Kit.Icon(Emblem.Chest, 116).Set<Image>(chest => progressBox = chest).At(Anchor.Center)
                    )
                    .Sized(116)
            )
            .Pad(new Insets(32, 0, 18, 0))
            .Backed(Theme.Cream, Theme.CardRadius)
            .Shadowed()
            .Sized(620, 132)
            .Tappable(out selectRewardBoxBtn);
}
