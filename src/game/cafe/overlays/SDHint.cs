/*
 * Shows a tappable bubble that grows in, and shrinks away when tapped or told to hide. Node.Active
 * and isClicked together hold its state: up, shrinking (both true) or gone. Show, OnClickHide and
 * Hide move it between these, and the growing and shrinking share the one tween in scaling.
 */
namespace Tessavolant.Cafe;

/// <summary>What a bubble asks for. Each name is also that of the bubble's template and of its picture.</summary>
public enum HintType
{
    HintPay,
    HintEat,
    HintStory,
}

/// <summary>A bubble that asks to be tapped. Each time it is shown, it answers one tap at most.</summary>
public sealed class SDHint : Bubble
{
    const float ScaleSeconds = 0.25f;
    const float Width = 112;
    const float Height = 124;

    internal UIButton hintButton = null!;

    Node balloon = null!;
    Image symbol = null!;
    Action? onHintClicked;
    Tween? scaling;

    /// <summary>It is on its way out.</summary>
    bool isClicked;

    public void AddClickEvent(Action handler) => onHintClicked = handler;

    public void Show()
    {
        // A shrinking bubble is still active but has isClicked set, so it passes here and grows
        // back from its present size.
        if (Node.Active && !isClicked)
            return;
        (isClicked, Node.Active) = (false, true);
        ScaleTo(1).SetEase(Ease.OutBack);
    }

    /// <summary>Shrinks the bubble away.</summary>
    public void OnClickHide()
    {
        if (isClicked || !Node.Active)
            return;
        isClicked = true;
        ScaleTo(0).OnComplete(Hide);
    }

    public void Hide()
    {
        // A tween left running would write the scale again after it is zeroed.
        scaling?.Kill();
        (Node.Active, balloon.Scale) = (false, Vector2.Zero);
    }

    internal override Node Shape => hintButton.Node;

    protected override void Awake() => hintButton.RegisterOnClick(Tapped);

    protected override (Vector2 Size, float Sideways, float Slack) Footprint(float tipX) => (new(Width, Height), 0, 0);

    protected override Node Layout()
    {
        var bubble = Kit.Picture(CafeArt.Atlas, "Bubble")
            .With(Kit.Picture(out symbol).Sized(80).At(Anchor.Center, y: 9).Looping(Wiggle))
            .Sized(Width, Height)
            .At(Anchor.Bottom)
            .Tappable(out hintButton);
        Kit.Box(bubble).As(out balloon).Scale = Vector2.Zero;
        return OverHead(CafeArt.HintOrder, balloon);
    }

    [Template(nameof(HintType.HintPay))]
    static Node Pay() => Of(HintType.HintPay);

    [Template(nameof(HintType.HintEat))]
    static Node Eat() => Of(HintType.HintEat);

    [Template(nameof(HintType.HintStory))]
    static Node Story() => Of(HintType.HintStory);

    /// <summary>
    /// HeaderMgr asks for a bubble by the enum name, so a new hint needs a template method like
    /// those above as well as a picture.
    /// </summary>
    static Node Of(HintType hintType)
    {
        var hint = Templates.Build<SDHint>();
        hint.symbol.Sprite = CafeArt.Get($"{hintType}");
        return hint.Node;
    }

    Tween Wiggle() =>
        Tween
            .Value(-8, 8, 0.45f, degrees => symbol.Node.Rotation = degrees)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, LoopType.Yoyo);

    Tween ScaleTo(float scale)
    {
        scaling?.Kill();
        return scaling = balloon.TweenScale(scale, ScaleSeconds);
    }

    void Tapped()
    {
        if (isClicked)
            return;
        // Hidden before the handler runs, so a handler that calls Show brings the bubble back; the
        // other way round, Show would do nothing and the bubble would then shrink.
        OnClickHide();
        onHintClicked?.Invoke();
    }
}
