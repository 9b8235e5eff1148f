/*
 * Builds the call screen from a plum ground, the caller's portrait, a gradient veil and a caption
 * card that stays ButtonRoom above the bottom edge. Layout fills the label, image and clip fields
 * that the rest of the class writes to, so it has to run before a call is set up. The voice bars
 * move by two clips, started by name when a line begins and when it has been spoken.
 */
namespace DialogueSystem;

public sealed partial class CallDialogueWindow
{
    /// <summary>The room that the window leaves at its bottom for the page's buttons.</summary>
    public const float ButtonRoom = 260;

    const float QuietBar = 0.25f;

    static readonly float[] BarHeights = [26, 44, 56, 38, 24];

    internal ClipPlayer talkAnimation = null!;
    internal Label nameText = null!;
    Label talkText = null!;
    Image characterRawImage = null!;

    protected override Node Layout() =>
        Kit.Overlay(
                Kit.Box().Backed(Theme.Plum.Shade(), 0).Fill(),
                Kit.Picture(out characterRawImage, ImageMode.Cover).Fill(),
                Kit.Box()
                    .Backed(Color.White, 0)
                    .Set<Shape>(shade => shade.Gradient = new(Color.Clear, Theme.Veil.WithAlpha(0.8f)))
                    .Tall(900)
                    .DockBottom(),
                Caption().Tall(460).DockBottom(ButtonRoom, sides: 40)
            )
            .Hidden();

    Node Caption() =>
        Kit.Column(
                Kit.Row(
                        Kit.Text(out nameText, TextStyle.Title.Sized(48).Left.OneLine).Grow(),
                        VoiceBars(),
                        Kit.Text(out talkText, TextStyle.Small.Bold.In(Theme.Leaf).OneLine)
                    )
                    .Gap(16)
                    .Tall(64),
                Kit.Divider(),
                Kit.Text(out msg_text, TextStyle.Body.Sized(44).Left)
                    .Set<Label>(label => label.VerticalAlign = Align.Start)
                    .Grow(),
                NextArrow().At(Anchor.BottomRight, -44, 24)
            )
            .Gap(18)
            .Pad(new Insets(52, 32, 52, 52))
            .Backed(Theme.Cream.WithAlpha(0.95f), Theme.WindowRadius)
            .Shadowed();

    Node VoiceBars()
    {
        var bars = Array.ConvertAll(BarHeights, height => Kit.Box().Backed(Theme.Sage).Sized(9, height));
        var row = Kit.Row(bars).Gap(6).Having(new ClipPlayer(), out talkAnimation);
        talkAnimation
            .Add(TalkingOn, () => Together(bars, Flutter))
            .Add(TalkingOff, () => Together(bars, (bar, _) => bar.TweenScale(new Vector2(1, QuietBar), 0.15f)));
        return row;
    }

    /// <summary>
    /// The bar is first set to its quiet height, because a tween from full height to full height
    /// would show no movement. The term index * 2 % 5 gives 0, 2, 4, 1, 3, so the five bars take
    /// 0.2, 0.3, 0.4, 0.25 and 0.35 seconds and neighbours swing out of step.
    /// </summary>
    static Tween Flutter(Node bar, int index)
    {
        bar.Scale = new(1, QuietBar);
        return bar.TweenScale(Vector2.One, 0.2f + 0.05f * (index * 2 % 5))
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, LoopType.Yoyo);
    }

    /// <summary>
    /// Every tween is inserted at second 0, so the bars move at once. Appended instead, the endless
    /// flutter of the first bar would keep the others waiting.
    /// </summary>
    static Sequence Together(Node[] bars, Func<Node, int, Tween> animate) =>
        bars.Select(animate).Aggregate(Tween.Sequence(), (all, tween) => all.Insert(0, tween));
}
