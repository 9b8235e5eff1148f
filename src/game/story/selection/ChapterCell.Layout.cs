/*
 * Builds the nodes of a chapter cell and keeps them in the fields that the rest of the class fills
 * and animates. Layout puts the tip, with its texts, and the picture into one centred button, and
 * attaches SlideIn as the entrance clip. Zigzag then shifts the finished button by the cell's
 * place in the list. The constants are shared by layout and animation, so a change to TipX or the
 * sizes affects both.
 */
namespace Tessavolant.Story;

public abstract partial class ChapterCell
{
    const float Indent = 85;
    const float IconX = -322.5f;
    const float TipX = -322;
    const float TipWidth = 727;
    const float IndentedTipWidth = 720;
    const float IconSize = 290;
    /// <summary>
    /// The left edge is -322.5 - 145 = -467.5 and the right edge -322 + 727 = 405, which makes the
    /// button 872.5 wide.
    /// </summary>
    const float Left = IconX - IconSize / 2;
    const float Right = TipX + TipWidth;
    const float TipHeight = 262;
    const float EntranceSeconds = 0.28f;

    internal UIButton chapterBtn = null!;
    Node iconObj = null!,
        tipBgObj = null!,
        titleObj = null!,
        tipsObj = null!,
        rewardObj = null!,
        readedObj = null!;
    Node lightObj = null!,
        starObj = null!,
        newTipObj = null!,
        lockObj = null!,
        unlockGlow = null!;
    Label titleText = null!,
        chapterText = null!,
        rewardText = null!,
        readedText = null!;
    Image iconImage = null!,
        rewardIconImage = null!;
    Particles flowerParticle = null!;
    ClipPlayer nodeAnimation = null!;
    PoolObject<Pool_Unlocktip> unlockTipPoolObj = null!;

    protected override Node Layout()
    {
        // Picture and tip together have their middle at -31.25, so the inner box is moved by
        // +31.25 to centre them in the button.
        var button = Kit.Box(Kit.Box(Tip(), Icon()).At(Anchor.Center, -(Left + Right) / 2))
            .Sized(Right - Left, IconSize)
            .At(Anchor.Center)
            .Tappable(out chapterBtn);
        // The cell is 36 taller than its button, which leaves room around it in a list.
        return Kit.Box(button).Tall(IconSize + 36).Having(new ClipPlayer().Add(Entrance, SlideIn), out nodeAnimation);
    }

    Node Icon()
    {
        // The glow is 464 wide, larger than the picture, and stays transparent until PlayUnlock
        // raises it.
        unlockGlow = Kit.Icon(Glyph.Glow, IconSize * 1.6f, Color.White).At(Anchor.Center);
        unlockGlow.Alpha = 0;
        return iconObj = Kit.Box(
                Kit.Box().Backed(Theme.Honey, Theme.CardRadius + 8).Fill(-8).As(out lightObj),
                StoryListKit.Print(out iconImage).Fill(),
                StoryListKit.LockCover().As(out lockObj),
                StoryListKit.NewMark().At(Anchor.TopLeft, 12, 14).As(out newTipObj),
                unlockGlow,
                Kit.Sparkles(out flowerParticle)
            )
            .Sized(IconSize)
            .At(Anchor.Center, IconX);
    }

    Node Tip()
    {
        var text = Kit.Column(
            Kit.Row(
                    Kit.Pill(out titleText, Theme.Wood).As(out titleObj),
                    Kit.Text(out chapterText, TextStyle.Heading.Left.Lines(2)).Grow()
                )
                .Gap(14),
            Kit.Column().Gap(6).Pooling(out unlockTipPoolObj).As(out tipsObj),
            Kit.Amount(out rewardIconImage, out rewardText, TextStyle.Small.Bold)
                .Justify(Align.Start)
                .As(out rewardObj),
            Kit.Row(
                    Kit.Icon(Glyph.Check, 36, Theme.Leaf),
                    Kit.Text(out readedText, TextStyle.Small.Bold.In(Theme.Leaf))
                )
                .Gap(8)
                .Justify(Align.Start)
                .As(out readedObj)
        );
        // The picture reaches about 145 into the tip's left end, so the text starts at 145 + 28 =
        // 173 to stay clear of it.
        tipBgObj = Kit.Box(text.Gap(10).Justify(Align.Center).Fill(new(IconSize / 2 + 28, 12, 24, 12)))
            .Backed(Theme.Cream, Theme.CardRadius)
            .Outlined(Theme.Line, 3)
            .Shadowed()
            .Sized(TipWidth, TipHeight)
            .At(Anchor.Center);
        // With the pivot on the left, TipX is the tip's left edge, and a new width from Zigzag
        // moves only the right edge. With a centred pivot the tip would sit half its width too far
        // left.
        tipBgObj.Pivot = Anchor.Left;
        tipBgObj.With(Kit.Icon(Emblem.Star, 60).At(Anchor.TopRight, 12, 16).Bobbing().As(out starObj));
        return tipBgObj;
    }

    void Zigzag(bool isIndented)
    {
        // Even positions lie at -42.5 and odd ones at +42.5, so neighbours are 85 apart while the
        // list as a whole stays centred.
        chapterBtn.Node.AnchoredPosition = new((isIndented ? Indent : 0) - Indent / 2, 0);
        tipBgObj.Wide(isIndented ? IndentedTipWidth : TipWidth);
    }

    /// <summary>
    /// The picture grows from 0.7 and is opaque after half the time, while the tip slides from -407
    /// to -322. The end values match SkipAnimation, so finishing and skipping give the same pose.
    /// </summary>
    Tween SlideIn() =>
        Tween
            .Sequence()
            .Append(iconObj.TweenAlpha(1, EntranceSeconds / 2))
            .Join(iconObj.TweenScale(1, EntranceSeconds).From(0.7f).SetEase(Ease.OutBack))
            .Join(tipBgObj.TweenAlpha(1, EntranceSeconds))
            .Join(tipBgObj.TweenX(TipX, EntranceSeconds).From(TipX - Indent));
}
