/*
 * Draws one step of a guide and keeps it fitted to a target that may move. Show stores the step
 * number and its texts, then Follow places everything at once and again in every LateUpdate.
 * Follow gets the target's rectangle from FocusArea, which asks GuideManager for the step's node,
 * and passes it to PointAt for the hand and the card. Without a usable target the whole panel
 * becomes the tap area. Popup_Newguide owns the tap itself: it registers the click and switches
 * clickBtn on and off, while this class only sizes the button.
 */
namespace Tessavolant.Story;

/// <summary>What a step looks like: a veil with a hole over its widget, a hand that points, and Grandma's card.</summary>
public sealed class GuideStep : GameUI
{
    public const string NarratorPortrait = "Head_906/Head_906_1_Normal.png";

    const float HoleMargin = 14;
    const float HoleRadius = 40;
    /// <summary>
    /// A third of this, 40, also caps how far the hand reaches into the hole.
    /// </summary>
    const float LeastHoleSize = 120;
    const float HandSize = 170;
    const float CardDistance = 190;
    const float EdgeDistance = 90;

    // The veil is the outline of a clear shape, thick enough to reach every corner from anywhere.
    const float VeilThickness = 2300;

    internal UIButton clickBtn = null!;
    Node hole = null!,
        ring = null!,
        hand = null!,
        msgObj = null!;
    Label message = null!,
        tapAnywhere = null!;
    Image portrait = null!;
    /// <summary>
    /// Read again every frame to find the focus, so it must be set before Follow runs.
    /// </summary>
    int step;

    public override IEnumerator LoadAsset() =>
        AssetManager.inst.AaLoadTexture(NarratorPortrait, sprite => portrait.Sprite = sprite);

    public void Show(int index)
    {
        step = index;
        message.Text = LocalizationHelper.GetTips_TableLocal($"guidestep_{step}");
        tapAnywhere.Text = LocalizationHelper.GetUi_TableLocal("common_touchcontinue");
        SetActive(true);
        // The card's height depends on the new text, and PointAt reads that height, so the layout
        // is rebuilt before Follow.
        Node.RebuildLayout();
        Follow();
        // Ends a pulse that is still running, so that two quick steps don't pulse the card from a
        // half-scaled size.
        Tween.KillAll(msgObj, complete: true);
        msgObj.TweenPulse(0.04f, 0.25f);
    }

    /// <summary>
    /// The veil's box grows 2300 beyond the hole on each side and its outline fills just that band.
    /// Its corner radius is 2340, which leaves an inner radius of 40 at the hole. The ring's 8 wide
    /// outline straddles the same edge.
    /// </summary>
    protected override Node Layout() =>
        Kit.Overlay(
                Kit.Box(
                        Kit.Box()
                            .Backed(Color.Clear, VeilThickness + HoleRadius)
                            .Outlined(Theme.Veil.WithAlpha(0.7f), VeilThickness)
                            .Fill(-VeilThickness),
                        Kit.Box().Backed(Color.Clear, HoleRadius + 4).Outlined(Theme.Honey, 8).Fill(-4).As(out ring)
                    )
                    .As(out hole),
                Kit.Row(
                        Kit.Avatar(out portrait, 190),
                        Kit.Column(Kit.Text(out message, TextStyle.Body.Sized(38).Left), Kit.TouchTip(out tapAnywhere))
                            .Gap(8)
                            .Grow()
                    )
                    .Pad(new Insets(28, 32, 40, 32))
                    .Backed(Theme.Cream, Theme.WindowRadius)
                    .Outlined(Theme.Honey, 5)
                    .Shadowed()
                    .Wide(980)
                    .At(Anchor.Center)
                    .As(out msgObj),
                Kit.Box(
                        Kit.Picture(nameof(AtlasName.Story_Atlas), "Guide_Hand")
                            .Sized(HandSize)
                            .At(Anchor.Center, 14, -HandSize / 2)
                            .Bobbing(22, 0.45f)
                    )
                    .As(out hand),
                Kit.Box().TapArea(out clickBtn).Named(nameof(clickBtn)).Hidden()
            )
            .Solid();

    protected override void LateUpdate() => Follow();

    /// <summary>A widget is its rectangle; a thing in the café is all its sprites.</summary>
    static Rect WorldBoundsOf(Node focus)
    {
        var sprites = focus
            .GetAllInChildren<SpriteRenderer>(includeInactive: false)
            .Where(part => part.Sprite is not null)
            .Select(part => part.WorldBounds)
            .ToList();
        return sprites.Count == 0
            ? focus.WorldRect
            : sprites.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    static void Place(Node node, Rect area) => (node.Size, node.Position) = (area.Size, area.Center);

    void Follow()
    {
        var area = FocusArea();
        // With no target the hole is an 80 wide square parked 80 outside the panel's lower left
        // corner, so the veil covers the whole panel.
        Place(hole, area ?? new(Node.Rect.Min - new Vector2(HoleRadius * 4), new(HoleRadius * 2)));
        Place(clickBtn.Node, area ?? Node.Rect);
        ring.Active = area is not null;
        // The hand appears only once a tap is accepted, which Popup_Newguide delays after each
        // step.
        hand.Active = area is not null && clickBtn.active;
        tapAnywhere.Node.Active = area is null;
        if (area is { } shown)
            PointAt(shown);
        else
            msgObj.Position = Vector2.Zero;
    }

    Rect? FocusArea()
    {
        // A step without an offer, a destroyed node and a hidden one all end here as no target.
        if (GuideManager.FocusOf(step) is not { IsDestroyed: false, ActiveInTree: true } focus)
            return null;
        var world = WorldBoundsOf(focus);
        var bounds = Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max));
        // A target whose centre has left the panel counts as unseen; one that only overlaps the
        // edge is kept and clipped below.
        if (!Node.Rect.Contains(bounds.Center))
            return null;
        // A widget 60 wide still gets a hole 120 wide, centred on it.
        var size = Vector2.Max(bounds.Inflate(HoleMargin).Size, new(LeastHoleSize));
        return new Rect(bounds.Center - size / 2, size).Intersect(Node.Rect);
    }

    // The hand comes from below unless the screen ends there, and the card takes the side with more room.
    void PointAt(Rect area)
    {
        var screen = Node.Rect;
        var reach = MathF.Min(area.Height / 2, LeastHoleSize / 3);
        // Y grows upwards. With the hole's bottom 100 above the screen's and a reach of 40, a hand
        // of 170 would end 30 below the screen, so it comes from above.
        var isFromAbove = area.Bottom + reach - HandSize < screen.Bottom;
        hand.Rotation = isFromAbove ? 180 : 0;
        hand.Position = new(area.Center.X, isFromAbove ? area.Top - reach : area.Bottom + reach);

        var half = msgObj.Height / 2;
        var y = area.Center.Y > screen.Center.Y ? area.Bottom - CardDistance - half : area.Top + CardDistance + half;
        // Staying 90 clear of the screen's edges takes precedence over the distance to the hole.
        msgObj.Position = new(0, Maths.Clamp(y, screen.Bottom + EdgeDistance + half, screen.Top - EdgeDistance - half));
    }
}
