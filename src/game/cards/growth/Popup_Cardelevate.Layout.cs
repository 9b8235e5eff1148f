/*
 * Builds the nodes of the growth screen and fills the fields that the rest of the class works
 * with. The layers are the backdrop, then nodeObj with the normal screen, then the full card view,
 * so nodeObj can be hidden while the picture is shown large. Inside nodeObj, growthControls groups
 * what the story list replaces, and the header stays outside that group. The page maps are built
 * last, from fields that the node calls have just assigned.
 */
namespace Tessavolant.Cards;

public sealed partial class Popup_Cardelevate
{
    /// <summary>
    /// A fixed height for the three pages, so the sheet and its tabs stay put when the page
    /// changes.
    /// </summary>
    const float PageHeight = 600;
    /// <summary>
    /// The height above the bottom edge from which the name plate and arrows are placed, at 816 and
    /// 1000. It is not measured from the sheet, so a change to PageHeight calls for a change here
    /// too.
    /// </summary>
    const float SheetTop = 800;

    internal UIButton magnifierBtn = null!,
        storyBtn = null!,
        leftArrowBtn = null!,
        rightArrowBtn = null!,
        backBtn = null!,
        helpBtn = null!;
    internal UIButton shardPageBtn = null!,
        boostPageBtn = null!,
        lvUpPageBtn = null!;
    internal MainSystemButton lvUpRewardsBtn = null!;
    internal CardShardView cardShard = null!;
    internal CardBoostView cardBoost = null!;
    internal CardLvUpView cardLvUp = null!;
    internal CardStoryView cardStoryView = null!;
    internal FullCardScrollView fullCardView = null!;
    internal Node storyBadge = null!,
        boostBadge = null!,
        shardBadge = null!;

    /// <summary>
    /// Holds only the three growth pages. None and Story have no entry, so a lookup for them gives
    /// null and callers use a null check.
    /// </summary>
    Dictionary<PageType, CardUp_SubComponent> pageScriptMap = [];
    Dictionary<PageType, UIButton> pageButtonMap = [];
    Node nodeObj = null!,
        growthControls = null!;
    Image cardRawImage = null!,
        bgImage = null!,
        rankImage = null!;
    Label cardTitle = null!,
        characterName = null!;

    protected override Node Layout()
    {
        // The out arguments inside this call assign the fields, the page views and tab buttons
        // among them. The maps below must therefore come after it, or they would store nulls.
        var root = Kit.Overlay(
            Kit.Backdrop(out bgImage),
            Kit.Overlay(
                    Kit.Picture(out cardRawImage, ImageMode.Cover).Fill(),
                    Kit.Overlay(Arrows(), SideButtons(), NamePlate(), Pages()).As(out growthControls),
                    Kit.Header(
                        out cardTitle,
                        out backBtn,
                        Kit.RoundButton(out helpBtn, Glyph.Help),
                        Kit.CurrencyRoom(2)
                    ),
                    Kit.View(out cardStoryView).Hidden()
                )
                .As(out nodeObj),
            FullCardScrollView.Build(out fullCardView).Hidden()
        );
        pageScriptMap = new()
        {
            [PageType.Shard] = cardShard,
            [PageType.Boost] = cardBoost,
            [PageType.LvUp] = cardLvUp,
        };
        pageButtonMap = new()
        {
            [PageType.Shard] = shardPageBtn,
            [PageType.Boost] = boostPageBtn,
            [PageType.LvUp] = lvUpPageBtn,
        };
        // Registers the story list as a sub component along with the pages, although it has no tab
        // and no place in the page map.
        SetSubComponents(cardShard, cardBoost, cardLvUp, cardStoryView);
        return root;
    }

    /// <summary>
    /// Makes one tab. The caption's label is discarded, because SetLocalization sets the text
    /// through the button. A preferred width of 0 with equal growth gives the tabs the same width
    /// whatever their captions are.
    /// </summary>
    static Node PageTab(out UIButton button, string name, Sprite? symbol) =>
        Kit.Row(Kit.Picture(symbol).Sized(56), Kit.Text(out _, TextStyle.Body.Bold.OneLine))
            .Gap(10)
            .Pad(16, 0)
            .Backed(Color.Clear)
            .Tall(Theme.TouchSize)
            .Set<LayoutItem>(item => (item.Grow, item.PreferredWidth) = (1, 0))
            .Tappable(out button, name);

    Node Arrows() =>
        Kit.Box(
                Kit.RoundButton(out leftArrowBtn, Glyph.Left, Theme.Cream, 96).At(Anchor.Left),
                Kit.RoundButton(out rightArrowBtn, Glyph.Right, Theme.Cream, 96).At(Anchor.Right)
            )
            .Tall(100)
            .DockBottom(SheetTop + 200, sides: 34);

    /// <summary>
    /// The plain button of the rewards entry is discarded, since clicks, lock and red dot go
    /// through lvUpRewardsBtn. The story button's dot is kept apart, for CheckRedDot to switch.
    /// </summary>
    Node SideButtons() =>
        Kit.Column(
                Kit.EmblemButton(out magnifierBtn, Emblem.Cards),
                Kit.EmblemButton(out _, Emblem.Gift).Lockable(out lvUpRewardsBtn),
                Kit.EmblemButton(out storyBtn, Emblem.Book).With(Kit.RedDot(out storyBadge))
            )
            .Gap(16)
            .At(Anchor.TopRight, -24, -Theme.HeaderHeight - 80);

    Node NamePlate() =>
        Kit.Row(Kit.Picture(out rankImage).Sized(120, 64), Kit.Text(out characterName, TextStyle.Heading.OneLine))
            .Gap(12)
            .Pad(new Insets(16, 0, 36, 0))
            .Tall(84)
            .Backed(Theme.Cream)
            .Shadowed()
            .At(Anchor.BottomLeft, 24, SheetTop + 16);

    /// <summary>
    /// The three pages lie in the same box and start hidden; ChangePage shows one at a time. Only
    /// the boost and shard tabs carry a red dot, while rewards for levels are marked on their own
    /// side button.
    /// </summary>
    Node Pages() =>
        Kit.Sheet(
                Kit.Box(
                        Kit.View(out cardShard).Hidden(),
                        Kit.View(out cardBoost).Hidden(),
                        Kit.View(out cardLvUp).Hidden()
                    )
                    .Tall(PageHeight),
                Kit.Row(
                        PageTab(out lvUpPageBtn, nameof(lvUpPageBtn), Kit.SpriteOf(Emblem.Heart)),
                        PageTab(out boostPageBtn, nameof(boostPageBtn), CardSymbols.BoostStar(true))
                            .With(Kit.RedDot(out boostBadge)),
                        PageTab(out shardPageBtn, nameof(shardPageBtn), CardSymbols.ShardStar(true))
                            .With(Kit.RedDot(out shardBadge))
                    )
                    .Gap(4)
                    .Pad(6)
                    .Backed(Theme.Sand)
            )
            .Gap(20)
            .Pad(32, 28)
            .DockBottom(24, sides: 24);
}
