namespace GameFrameWork;

/// <summary>How a control answers a press: by its clips "OnDown" and "OnUp" if it has any, or else by giving a little.</summary>
sealed class PressFeedback
{
    public const string Down = "OnDown";
    public const string Up = "OnUp";

    const float LargestShrink = 0.06f;

    // A wide row gives by as many units as a small button does, not by as large a share.
    const float ShrinkUnits = 18;

    Vector2 restScale;
    Vector2? lastScale;
    Tween? tween;

    public void Play(Node control, string key)
    {
        if (control.Get<ClipPlayer>()?.Play(key) == true)
            return;

        // The owner may have scaled the control since it was last pressed.
        if (control.Scale != lastScale)
            restScale = control.Scale;
        var shrink = MathF.Min(LargestShrink, ShrinkUnits / MathF.Max(control.Width, control.Height));
        var (target, seconds) = key == Down ? (restScale * (1 - shrink), 0.06f) : (restScale, 0.14f);
        lastScale = control.Scale;
        tween?.Kill();
        tween = Tween
            .Value(() => control.Scale, scale => Follow(control, scale), target, seconds)
            .SetEase(key == Down ? Ease.OutQuad : Ease.OutBack)
            .SetTarget(control);
    }

    void Follow(Node control, Vector2 scale)
    {
        if (control.Scale == lastScale)
            lastScale = control.Scale = scale;
    }
}
