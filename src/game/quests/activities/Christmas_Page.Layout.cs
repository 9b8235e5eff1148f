/*
 * Builds the festival page's node tree and fills the fields that the other part of the class works
 * with. Layout stacks the hosts' picture, the snow, the logo and the time limit, then the three
 * signboards and the help button. Story, shop and order boards all come from Signboard;
 * OrderButton adds a swinging lantern and glints to its own. Words, the logo picture and click
 * handlers are not set here: LoadAsset, Register and SetLocalization do that, so Layout has to run
 * before them.
 */
namespace Tessavolant.Quests;

public sealed partial class Christmas_Page
{
    internal UIButton shopBtn = null!,
        helpBtn = null!,
        storyBtn = null!,
        orderBtn = null!;
    /// <summary>
    /// ParticleControl switches this node and the snow together, so each needs a handle of its own.
    /// </summary>
    internal Node storyRedDotObj = null!,
        orderAnimationObj = null!;

    ClipPlayer orderBtnAnimation = null!;
    Image logoImage = null!;
    Label limitText = null!,
        storyDecoText = null!,
        shopDecoText = null!,
        orderDecoText = null!;
    Node snow = null!;

    protected override Node Layout() =>
        Kit.Overlay(
            Kit.Picture(QuestKit.Atlas, "Event_Hosts").Sized(1080, 1300).At(Anchor.Bottom),
            Snow().As(out snow),
            Kit.Picture(out logoImage).Sized(800, 400).At(Anchor.Top, y: -90).Bobbing(10, 1.8f),
            Kit.Pill(out limitText, Theme.Ink.WithAlpha(0.8f)).At(Anchor.Top, y: -496),
            Kit.Column(
                    Kit.Row(
                        Signboard(out storyBtn, out storyDecoText, Kit.Icon(Emblem.Book, 120), Theme.Cream)
                            .With(Kit.RedDot(out storyRedDotObj))
                            .Named(nameof(storyBtn))
                            .Wide(492),
                        Signboard(out shopBtn, out shopDecoText, Kit.Icon(Emblem.Shop, 120), Theme.Cream)
                            .Named(nameof(shopBtn))
                            .Wide(492)
                    ),
                    OrderButton()
                )
                .DockBottom(64, sides: Theme.Margin),
            Kit.RoundButton(out helpBtn, Glyph.Help).At(Anchor.TopRight, -24, -20)
        );

    /// <summary>
    /// The board's colour decides the ink: a light board gets dark words with a muted subtitle, any
    /// other gets white for both. A new board colour therefore needs no change here.
    /// </summary>
    static Node Signboard(out UIButton button, out Label subtitle, Node picture, Color color)
    {
        var (ink, faintInk) = ButtonFace.IsLight(color) ? (Theme.Ink, Theme.Muted) : (Color.White, Color.White);
        var words = Kit.Column(
            Kit.Text(out var caption, TextStyle.Heading.Sized(46).In(ink).Left.OneLine),
            Kit.Text(out subtitle, TextStyle.Note.In(faintInk).Left.OneLine)
        );
        var board = Kit.Row(picture, words.Gap(0))
            .Gap(16)
            .Pad(24, 0)
            .Backed(color, 48)
            .Outlined(Theme.Honey, 6)
            .Shadowed()
            .Tall(180)
            .Tappable(out button);
        // Ties the caption to the button, because SetLocalization words it through the button's
        // text. The subtitle goes back to the caller as a label and is written directly.
        button.btn_text = caption;
        return board;
    }

    /// <summary>
    /// The emitter covers the whole stage and loops without end, so it runs until ParticleControl
    /// turns its node off.
    /// </summary>
    static Node Snow() =>
        Kit.Box()
            .At(Anchor.Center)
            .Having(
                new Particles
                {
                    Sprite = Kit.SpriteOf(Glyph.Glow),
                    Loop = true,
                    Duration = 4,
                    Rate = 14,
                    Area = Stage.Size,
                    Lifetime = (2.5f, 4),
                    Size = (20, 44),
                    Speed = (60, 130),
                    Direction = (250, 280),
                }
            );

    static Node Glints(float x) =>
        Kit.Box()
            .At(Anchor.Center, x)
            .Having(
                new Particles
                {
                    Loop = true,
                    Duration = 1,
                    Rate = 3,
                    Area = new(140, 170),
                    Colors = [Theme.Honey.Pale(), Color.White],
                    Speed = (10, 50),
                }
            );

    /// <summary>
    /// Signboard makes the board 180 tall, and the later Tall(210) overrides that for this one.
    /// </summary>
    Node OrderButton()
    {
        var lantern = Kit.Picture(DataHelper.AaGetItemSprite((int)CoinID.Winter)).Sized(160);
        // At both ends of the board, clear of its white words.
        var glints = Kit.Box(Glints(-400), Glints(400)).Fill();
        var button = Signboard(out orderBtn, out orderDecoText, lantern, Theme.Berry)
            .Named(nameof(orderBtn))
            .Tall(210)
            .With(glints.As(out orderAnimationObj));
        // With has put the glints after the lantern and the words. Moving them to the front of the
        // sibling order draws them behind both. The field is already set by As in the chain above.
        orderAnimationObj.SetAsFirstSibling();
        // Only registers the clip; LoadAsset plays it under the same name.
        orderBtnAnimation = lantern
            .Add<ClipPlayer>()
            .Add(OrderButtonClip, () =>
            {
                // The tween starts from the present angle, so this sets the other end of the
                // swing. The lantern goes from -8 to 8 in 1.1 seconds and back in another 1.1,
                // without end.
                lantern.Rotation = -8;
                return lantern.TweenRotation(8, 1.1f).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
            });
        return button;
    }
}
