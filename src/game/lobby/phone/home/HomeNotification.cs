/*
 * Adds a delayed entrance to a thread's row. SetParams stores the delay, InAnimation plays it, and
 * a tap opens the list page that the subclass names, with the thread as its focus.
 */
namespace Tessavolant.Lobby;

/// <summary>A card on the home screen that pops up after a delay. Parameters: the thread, and the delay in seconds.</summary>
public abstract class HomeNotification(PhonePage list, string appIcon) : ThreadCell
{
    const float PopSeconds = 0.25f;

    float delayTime;
    Tween? poolAnimation;

    public override void SetParams(params object?[] parameters)
    {
        base.SetParams(parameters);
        delayTime = Utility.LoadFloat(parameters.ElementAtOrDefault(1));
    }

    public override void InAnimation(Action? finishAction = null)
    {
        (Node.Alpha, Node.Scale) = (0, new(0.85f));
        // The card is already transparent, so it stays unseen during the delay. Join runs the fade
        // alongside the scaling: a delay of 0.3 ends at 0.55 seconds.
        poolAnimation = Tween
            .Sequence(Node)
            .AppendInterval(delayTime)
            .Append(Node.TweenScale(1, PopSeconds).SetEase(Ease.OutBack))
            .Join(Node.TweenAlpha(1, PopSeconds))
            .OnComplete(() => finishAction?.Invoke());
    }

    public override void Reset() => poolAnimation?.Kill();

    protected override void Open() => PhonePanel.Open(list, storyData);

    protected override Node Layout() =>
        Entry(104, PhoneKit.Picture(PhoneKit.AppIcon(appIcon, isLit: true)).Sized(60))
            .Backed(Color.White.WithAlpha(0.94f))
            .Pad(24, 18);
}
