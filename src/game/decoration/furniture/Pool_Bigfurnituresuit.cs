/*
 * Shows a furniture theme as a card that unfolds into its bundles. The bundle cards are not
 * children of this card but siblings placed right after it in the same list, and the size of their
 * pool is the only record of whether the theme is unfolded. OnIn sets the badge and the completion
 * stamp, and plays the stamp once per theme. Unfolding a badged theme also records its news as
 * viewed and saves that.
 */
using static Tessavolant.Decoration.DecorationText;

namespace Tessavolant.Decoration;

/// <summary>A furniture theme and its bonus. Unfolded, its bundles follow it in the list. Parameter: the theme's id.</summary>
public sealed class Pool_Bigfurnituresuit : GameUI
{
    const float StampDelay = 0.4f;
    const float StampSeconds = 0.35f;
    const float StampStartScale = 2.4f;

    /// <summary>
    /// Has no parent yet; OpenSmallSuits sets it to this card's own parent before the first spawn.
    /// </summary>
    internal readonly PoolObject<Pool_Smallfurnituresuit> smallSuitPool = new(
        Templates.Of<Pool_Smallfurnituresuit>(),
        null
    );
    internal UIButton button = null!;
    internal Node redDot = null!,
        stampGetAnimation = null!;
    Label title = null!,
        bonusTitle = null!,
        bonusValue = null!,
        condition = null!,
        stampText = null!;
    Image image = null!,
        foldArrow = null!;
    ThemeRow themeRow = null!;

    public int id => themeRow.themeid;

    /// <summary>Whether the bundles are unfolded.</summary>
    public bool clicked => smallSuitPool.Count > 0;

    /// <summary>
    /// True when each piece of each bundle stands at least once. A piece listed twice still needs
    /// only one, and a theme without an entry in the map is incomplete.
    /// </summary>
    bool IsComplete =>
        HouseController.Inst.playerFurniturSuitMap.TryGetValue(id, out var placed)
        && BundlesOf(themeRow)
            .SelectMany(bundle => bundle.decorateid)
            .All(piece => placed.GetValueOrDefault(piece) > 0);

    /// <summary>
    /// Looks the bundles up in the order of the theme's list, which is also their order on screen.
    /// An id missing from the bundle data throws.
    /// </summary>
    public static List<BundleRow> BundlesOf(ThemeRow theme) =>
        theme.bundleid.ConvertAll(bundle => DataHelper.GetAllBundleData()[bundle]);

    /// <summary>Whether a bundle of these themes has been collected or set up since the player last looked.</summary>
    public static bool HasNews(params int[] themeIds) =>
        RedDotHelper.AnyCollectedFurnitureSuitsNotViewedYet(themeIds).Count
            + RedDotHelper.AnySetupFurnitureSuitsNotViewedYet(themeIds).Count
        > 0;

    /// <summary>Where a bundle is in the list; the theme's own place when it shows no such bundle.</summary>
    public int ChildIndexOf(int bundleIndex) =>
        (smallSuitPool.pools.ElementAtOrDefault(bundleIndex) ?? Node).SiblingIndex;

    public override void SetParams(params object?[] parameters)
    {
        themeRow = DataHelper.GetAllThemeData()[Utility.LoadInt(parameters[0])];
        AssetManager.inst.SetSprite(AtlasName.Mainroom_Atlas, themeRow.furnitureiconid, image);
    }

    public override void SetLocalization()
    {
        (title.Text, condition.Text) = (Ui(themeRow.themetag), Ui(themeRow.completesetcriteria));
        (bonusTitle.Text, bonusValue.Text, stampText.Text) = (
            Ui("sets_bonus"),
            $"+{themeRow.stylish}",
            Ui("sets_complete")
        );
    }

    public override void OnIn()
    {
        redDot.Active = HasNews(id);
        stampGetAnimation.Active = IsComplete;
        bonusValue.Color = IsComplete ? Theme.Berry : Theme.Ink;
        // collectedSuits remembers the themes whose stamp has been played, so a later visit shows
        // the stamp at rest.
        if (!IsComplete || DataCenter.furnitureSuitData.collectedSuits.Contains(id))
            return;

        // Recorded and saved before the animation starts, so leaving the list midway does not play
        // it again.
        DataCenter.furnitureSuitData.collectedSuits.Add(id);
        GameHelper.SaveFurnitureSuitData();
        (stampGetAnimation.Alpha, stampGetAnimation.Scale) = (0, new(StampStartScale));
        // The stamp waits unseen for 0.4 seconds, then shrinks from 2.4 to full size while it
        // fades in, and rests after 0.75 seconds.
        Tween
            .Sequence(this)
            .AppendInterval(StampDelay)
            .Append(stampGetAnimation.TweenScale(1, StampSeconds).SetEase(Ease.InQuad))
            .Join(stampGetAnimation.TweenAlpha(1, StampSeconds));
    }

    public override void OnOut() => smallSuitPool.Clear();

    public void Clicked()
    {
        if (clicked)
        {
            smallSuitPool.OnDestroy();
            // The badge stays lit while the theme is unfolded and goes out on folding, although
            // the news was already marked as viewed on opening.
            redDot.Active = false;
        }
        else
            OpenSmallSuits();
        // Reads clicked again after the change above, so the arrow shows the new state.
        foldArrow.Sprite = Kit.SpriteOf(clicked ? Glyph.Up : Glyph.Down);
    }

    protected override Node Layout() =>
        Kit.Row(
                Kit.Picture(out image).Sized(180),
                Kit.Column(
                        Kit.Text(out title, TextStyle.Title.Sized(46).Left.OneLine),
                        Kit.Text(out condition, TextStyle.Note.Left),
                        Kit.Row(
                                Kit.Text(out bonusTitle, TextStyle.Small.OneLine),
                                Kit.Text(out bonusValue, TextStyle.Heading.OneLine)
                            )
                            .Gap(12)
                            .Justify(Align.Start)
                    )
                    .Gap(4)
                    .Grow(),
                Stamp().As(out stampGetAnimation),
                Kit.Icon(Glyph.Down).Set<Image>(arrow => foldArrow = arrow),
                Kit.RedDot(out redDot)
            )
            .Pad(28)
            .Backed(Theme.Cream, Theme.CardRadius)
            .Outlined(Theme.Honey, 5)
            .Shadowed()
            .Tappable(out button);

    /// <summary>
    /// Appends to what was viewed before and starts a list for a theme that has none. Assigning the
    /// new bundles alone would make older ones count as news again.
    /// </summary>
    static void MarkViewed(Dictionary<int, List<int>> news, Dictionary<int, List<int>> viewed)
    {
        foreach (var (theme, bundles) in news)
            viewed[theme] = [.. viewed.GetValueOrDefault(theme) ?? [], .. bundles];
    }

    Node Stamp()
    {
        var stamp = Kit.Column(
                Kit.Icon(Emblem.Star, 64).AlignSelf(Align.Center),
                Kit.Text(out stampText, TextStyle.Small.Bold.In(Theme.Berry).OneLine)
            )
            .Gap(0)
            .Pad(18)
            .Justify(Align.Center)
            .Sized(164)
            .Backed(Theme.Blush)
            .Outlined(Theme.Berry, 7);
        stamp.Rotation = 12;
        return stamp;
    }

    void OpenSmallSuits()
    {
        // The bundles must share this card's parent, or the sibling indexes below would count in
        // another list.
        smallSuitPool.parent = Node.Parent;
        // With this card at index 4, three bundles land at 5, 6 and 7, and the cards after it move
        // down.
        foreach (var (position, bundle) in BundlesOf(themeRow).Index())
            smallSuitPool.Spawn(id, bundle).Node.SiblingIndex = Node.SiblingIndex + position + 1;
        // Without a badge there is nothing to mark, which spares a save. Marking comes after the
        // spawning because the bundle cards ask for the same unviewed news to light their own
        // dots.
        if (!redDot.Active)
            return;
        MarkViewed(
            RedDotHelper.AnyCollectedFurnitureSuitsNotViewedYet(id),
            DataCenter.redDotData.viewedCollectedFurnitureSuits
        );
        MarkViewed(
            RedDotHelper.AnySetupFurnitureSuitsNotViewedYet(id),
            DataCenter.redDotData.viewedSetupFurnitureSuits
        );
        GameHelper.SaveRedPointData();
    }
}
