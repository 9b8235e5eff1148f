/*
 * Builds the node tree of the level popup and keeps the nodes that the rest of the class animates
 * or fills. The upper part holds the old level, the arrow and the new level over rays and stars.
 * The lower part is a scrolling board with rewards, unlocked features and upcoming ones. The nodes
 * whose visibility changes are captured as fields here, and ClearStage puts them in their starting
 * state before the entrance sequence plays.
 */
namespace Tessavolant.Quests;

public sealed partial class Popup_Playerlevelup
{
    /// <summary>
    /// Upper limit for the height that ShowBoard gives the board. Taller content has to be
    /// scrolled.
    /// </summary>
    const float TallestBoard = 780;

    internal PoolObject<LevelGlyph> numberPool = null!;
    internal PoolObject<Pool_Commonicon> rewardPool = null!;
    internal Node board = null!;

    /// <summary>
    /// The single fixed glyph carries the "Lv." mark. The digits are spawned into the same row
    /// after it from numberPool.
    /// </summary>
    readonly LevelGlyph[] lvImages = new LevelGlyph[1];
    /// <summary>
    /// One pool serves both hint grids. It is laid out on unlockHints, and CreateUnlockHint points
    /// its parent at the wanted section before every spawn.
    /// </summary>
    PoolObject<UnlockHint> unlockHintPool = null!;
    TweenStarAnimation tweenStarAnimation = null!;
    UIScrollView scrollRect = null!;
    UIButton boardBtn = null!;
    Label title = null!,
        oldLv = null!,
        rewardTitle = null!,
        unlockTitle = null!,
        nextUnlockNodeTitle = null!,
        touchScreen = null!;
    /// <summary>
    /// touchTipCanvasGroup is the node of the touchScreen label itself, and its Active state is
    /// what IsAllShown reads.
    /// </summary>
    Node arrow = null!,
        whiteLight = null!,
        starEffect = null!,
        content = null!,
        gap = null!,
        touchTipCanvasGroup = null!;
    Node unlockNode = null!,
        unlockHints = null!,
        nextUnlockNode = null!,
        nextUnlockHints = null!;

    protected override Node Layout() =>
        Kit.Popup(
            out close,
            Kit.Box().Backed(Theme.Veil, 0).Fill(),
            Level().Sized(1080, 420).At(Anchor.Top, y: -500),
            Ribbon(out title).At(Anchor.Top, y: -330),
            Board().Wide(Theme.WindowWidth).At(Anchor.Top, y: -940),
            Kit.Text(out touchScreen, TextStyle.Body.White.OneLine)
                .At(Anchor.Bottom, y: 110)
                .As(out touchTipCanvasGroup)
        );

    static Node Star(float size, float x, float y) => Kit.Icon(Emblem.Star, size).At(Anchor.Center, x, y);

    /// <summary>
    /// Two hints fill a row, so with three hints the last one stands centred below the others.
    /// </summary>
    static Node HintGrid(out Node grid) =>
        grid = Kit.Grid(416, 88, columns: 2).Gap(12).Set<Grid>(cells => cells.LastRowAlign = Align.Center);

    Node Level()
    {
        Node[] stars = [Star(96, -420, 60), Star(56, -350, -130), Star(80, 420, 100), Star(60, 390, -120)];
        // The animation receives functions instead of running tweens, so a star's turn is created
        // when its function is called and not while the layout is being built.
        tweenStarAnimation = new([
            .. stars.Select<Node, Func<Tween>>(star => () => star.TweenRotateBy(360, 1).SetEase(Ease.OutCubic)),
        ]);
        var glints = new Particles
        {
            Loop = true,
            Duration = 1,
            Burst = 4,
            Rate = 6,
            Area = new(820, 320),
            Colors = [Theme.Honey, Color.White],
            Speed = (10, 60),
        };
        // The light is stretched to its box, so scaling it sideways in PanelIn widens a band of
        // light behind the digits. The negative gap in the glyph row makes neighbouring glyphs
        // overlap by 26.
        return Kit.Box(
                Kit.Rays(1300),
                Kit.Icon(Glyph.Glow, 0, Color.White.WithAlpha(0.8f))
                    .Set<Image>(light => light.Mode = ImageMode.Stretch)
                    .Sized(1000, 380)
                    .At(Anchor.Center, y: -40)
                    .As(out whiteLight),
                Kit.Text(out oldLv, TextStyle.Title.White.Rimmed(Theme.Ink).OneLine).At(Anchor.Top, y: -20),
                Kit.Row(Kit.View(out lvImages[0])).Gap(-26).Pooling(out numberPool).At(Anchor.Center, y: -40),
                Kit.Picture(LevelUpAtlas, "LvUp_Arrow")
                    .Sized(66, 78)
                    .At(Anchor.Top, 130, -30)
                    .Bobbing(20, 0.3f)
                    .As(out arrow),
                Kit.Box().At(Anchor.Center).Having(glints).As(out starEffect)
            )
            .With(stars);
    }

    Node Board()
    {
        // Kept as a field because ShowBoard measures its height once the sections are filled. The
        // small gap is a node of its own so that it can be hidden unless both unlock sections are
        // visible.
        content = Kit.Column(
                Kit.Section(out rewardTitle),
                Kit.Row().PoolingItems(out rewardPool, 160).Tall(184),
                Kit.Column(Kit.Section(out unlockTitle), HintGrid(out unlockHints).Pooling(out unlockHintPool))
                    .As(out unlockNode),
                Kit.Space(4).As(out gap),
                Kit.Column(Kit.Section(out nextUnlockNodeTitle), HintGrid(out nextUnlockHints)).As(out nextUnlockNode)
            )
            .Pad(12);
        // The sheet is a tap area too, and Register gives it the same handler as the close button,
        // so a tap on the board also skips or closes.
        return Kit.Sheet(Kit.Scroll(out scrollRect, content)).TapArea(out boardBtn).As(out board);
    }
}
