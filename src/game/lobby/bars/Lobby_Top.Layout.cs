/*
 * Builds the top bar's nodes in two branches. The profile card and the style pill share
 * canvasGroup, which the base class fades, while the currency row stands beside that group and so
 * stays visible when the bar fades out. Layout fills the fields on its way, so nothing may
 * register, localise or refresh this bar before it has run.
 */
namespace Tessavolant.Lobby;

public sealed partial class Lobby_Top
{
    internal MainSystemButton headBtn = null!;
    internal UIButton stylish = null!;
    internal Label lv = null!;
    internal Label cafeName = null!;
    internal Node coinParent = null!;
    UIProgress expProgress = null!;
    Image headImage = null!;
    Image headFrameImage = null!;
    /// <summary>
    /// The row has a canvas of its own so that UpdateEnableCoin can re-sort the counters without
    /// moving the card or the pill.
    /// </summary>
    Canvas coinCanvas = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Overlay(
                    ProfileCard().Sized(492, 128).At(Anchor.TopLeft, SideMargin, -20).Lockable(out headBtn),
                    StylishPill().At(Anchor.TopLeft, SideMargin, -162)
                )
                .As(out canvasGroup),
            Kit.Row()
                .Gap(12)
                .Tall(Theme.HeaderHeight - 8)
                .At(Anchor.TopRight, -SideMargin)
                .As(out coinParent)
                .Having(new Canvas(), out coinCanvas)
        );

    Node ProfileCard()
    {
        var level = TextStyle.Small.Bold.OneLine;
        var exp = Kit.Progress(out expProgress, height: 20).Grow();
        exp.Tag = nameof(IconAnimationTag.EXPIcon);
        return Kit.Row(
                Kit.Avatar(out headImage, 112).With(Kit.Picture(out headFrameImage).Sized(128).At(Anchor.Center)),
                Kit.Column(
                        Kit.Text(out cafeName, TextStyle.Heading.Sized(38).Left.OneLine).Tall(52),
                        Kit.Row(Kit.Row(Kit.Text("Lv.", level), Kit.Text(out lv, level)).Gap(0), exp).Gap(16)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(18)
            .Pad(new Insets(8, 0, 40, 0))
            .Backed(Theme.Cream)
            .Shadowed();
    }

    Node StylishPill()
    {
        var pill = Kit.Row(
                Kit.Picture(nameof(AtlasName.Main_Atlas), "Main_Stylish").Sized(48),
                Kit.Text(out var value, TextStyle.Small.Bold.OneLine).AtLeast(56)
            )
            .Gap(8)
            .Pad(new Insets(12, 0, 24, 0))
            .Tall(56)
            .Backed(Theme.Cream)
            .Shadowed()
            .Having(new HitArea { Margin = 16 })
            .Tappable(out stylish);
        // Hands the label to the control, because RefreshStylish writes through stylish.text and
        // no field keeps the label itself.
        stylish.btn_text = value;
        return pill;
    }
}
