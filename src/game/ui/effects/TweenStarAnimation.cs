namespace Tessavolant.UI;

/// <summary>Plays several tweens at once, and puts everything back when its screen goes out.</summary>
/// <param name="tweenAnimations">Each builds its tween afresh.</param>
public sealed class TweenStarAnimation(params Func<Tween>[] tweenAnimations) : UIAnimationBase
{
    private Tween[] playing = [];

    public override void StartAnimation()
    {
        OnOut();
        playing = [.. tweenAnimations.Select(build => build().KeepAlive())];
    }

    public override void OnOut()
    {
        foreach (var tween in playing)
        {
            tween.Rewind();
            tween.Kill();
        }
        playing = [];
    }
}
