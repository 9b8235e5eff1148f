/*
 * Swaps a bud for an open flower and plays the tweens that scale and spin it while a light turns
 * behind it. Open starts one tween that ends and one that is endless, and keeps both handles so
 * that Close can kill them and put the bud back. ScoreBar closes its flowers before a stage and
 * opens each as the bar reaches its score.
 */
namespace Tessavolant.Orders;

/// <summary>A bud on the score bar, which spins open in a turning light.</summary>
public sealed class ScoreFlower : View
{
    const float BudScale = 0.55f;
    const float TurnSeconds = 1.5f;
    const float LightFadeSeconds = 0.15f;

    Image icon = null!;
    Node light = null!;
    Particles sparkles = null!;
    Tween? opening,
        turning;

    public void Open()
    {
        sparkles.Play();
        icon.Sprite = FlowerRating.SpriteOf(true);
        opening = Tween
            .Sequence(Node)
            .Append(icon.Node.TweenScale(1, TurnSeconds))
            .Join(icon.Node.TweenRotateBy(-360, TurnSeconds).SetEase(Ease.Linear))
            .Join(light.TweenAlpha(1, LightFadeSeconds));
        // Endless, so the light turns until StopLight or Close kills it.
        turning = light.TweenRotateBy(360, TurnSeconds).SetEase(Ease.Linear).SetLoops(Tween.Endless);
    }

    public void StopLight() => turning?.Kill();

    public void Close()
    {
        // Both tweens are killed before the resets below, or a running one would write over them.
        StopLight();
        opening?.Kill();
        (light.Rotation, light.Alpha) = (0, 0);
        (icon.Sprite, icon.Node.Rotation, icon.Node.Scale) = (FlowerRating.SpriteOf(false), 0, new(BudScale));
    }

    protected override Node Layout() =>
        Kit.Box(
                light = Kit.Icon(Glyph.Rays, 210, Theme.Honey).At(Anchor.Center).Named("Light"),
                Kit.Picture(out icon).Sized(120).At(Anchor.Center).Named("FlowerIcon"),
                Kit.Sparkles(out sparkles, 160)
            )
            .At(Anchor.Left);
}
