namespace GameFrameWork;

/// <summary>
/// A piece of a panel with a life of its own: a list cell or a sub-page. A pool runs <see cref="SetParams"/>,
/// <see cref="Register"/>, <see cref="SetLocalization"/>, <see cref="InAnimation"/> and <see cref="OnIn"/> when it hands
/// one out, and <see cref="Reset"/>, <see cref="OutAnimation"/> and <see cref="OnOut"/> when it takes it back.
/// </summary>
public abstract class GameUI : View, ISetParams, ILocalization, IRegister, IAnimation, IReset, IOnIn, IOnOut, IFocus
{
    public virtual IEnumerator LoadAsset()
    {
        yield break;
    }

    public virtual void SetParams(params object?[] parameters) { }

    public virtual void SetLocalization() { }

    public virtual void Register() { }

    public virtual void OnIn() { }

    public virtual void OnOut() { }

    /// <summary>The owning panel has become the top one.</summary>
    public virtual void OnFocus() { }

    public virtual void SetScrollRectToTop(ScrollView scrollView) { }

    public virtual void OnToggleValueChange(Node toggle, bool isOn) { }

    public virtual void InAnimation(Action? finishAction = null) => finishAction?.Invoke();

    public virtual void OutAnimation(Action? finishAction = null) => finishAction?.Invoke();

    public virtual void SetActive(bool active) => Node.Active = active;

    public virtual void Reset() { }
}
