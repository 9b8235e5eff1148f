namespace Tessavolant.Lobby;

/// <summary>A page of the phone. It slides in over the page before it, and takes taps once it has arrived.</summary>
public abstract class PhoneScreen : GameUI
{
    const float SlideDistance = 160;
    const float SlideSeconds = 0.2f;

    Tween? pageAnimation;

    /// <summary>Whether this is the phone's current page.</summary>
    protected bool IsCurrent { get; private set; }

    public sealed override void OnIn()
    {
        Enter();
        Node.BlocksInput = true;
    }

    public sealed override void InAnimation(Action? finishAction = null)
    {
        Enter();
        (Node.Alpha, Node.AnchoredPosition, Node.BlocksInput) = (0, new(SlideDistance, 0), false);
        pageAnimation = Tween
            .Sequence(Node)
            .Append(Node.TweenAnchoredPosition(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuad))
            .Join(Node.TweenAlpha(1, SlideSeconds))
            .OnComplete(() =>
            {
                Node.BlocksInput = true;
                finishAction?.Invoke();
            });
    }

    public sealed override void OutAnimation(Action? finishAction = null)
    {
        Leave();
        finishAction?.Invoke();
    }

    public sealed override void OnOut()
    {
        Leave();
        Release();
        SetActive(false);
    }

    public override void Reset() => OnOut();

    protected static string Ui(string key, params object?[] formats) =>
        LocalizationHelper.GetUi_TableLocal(key, formats);

    /// <summary>Fills the page, each time it is shown.</summary>
    protected abstract void Show();

    /// <summary>Another page has taken over, though this one can still be seen under it.</summary>
    protected virtual void Stop() { }

    /// <summary>Gives back the cells of a page that can no longer be seen.</summary>
    protected virtual void Release() { }

    void Enter()
    {
        IsCurrent = true;
        (Node.Alpha, Node.AnchoredPosition) = (1, Vector2.Zero);
        SetActive(true);
        // The last child is the bottom bar.
        Node.SiblingIndex = Node.Parent!.Children.Count - 2;
        Popup_Phone.updateRedDotEvent.Invoke();
        Show();
    }

    void Leave()
    {
        if (!IsCurrent)
            return;
        (IsCurrent, Node.BlocksInput) = (false, false);
        pageAnimation?.Kill();
        Stop();
    }
}
