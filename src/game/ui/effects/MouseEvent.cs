namespace Tessavolant.UI;

/// <summary>Raises events for the pointer on a world object's collider, a one-second hold among them.</summary>
public sealed class MouseEvent : Component, IWorldPointerHandler
{
    /// <summary>Also raised at the end of a hold.</summary>
    public readonly EventActionBase OnClickEvent = new();
    public readonly EventActionBase OnMouseExitEvent = new();
    public readonly EventActionBase OnMouseDownEvent = new();
    public readonly EventActionBase OnMouseUpEvent = new();

    /// <summary>Raised once when a press has lasted <see cref="GameConst.PRESS_TIME_CONDITION"/>.</summary>
    public readonly EventActionBase OnPressOneTimeEvent = new();
    public readonly EventActionBase OnPressOneTimeCancelEvent = new();

    private Routine? holding;

    public void OnWorldPress()
    {
        if (Pointer.Selected is not null)
            return;

        OnMouseDownEvent.Invoke();
        StopCoroutine(holding);
        if (OnPressOneTimeEvent.HasEvent)
            holding = StartCoroutine(Hold());
    }

    public void OnWorldRelease() => OnMouseUpEvent.Invoke();

    public void OnWorldLeave()
    {
        OnMouseExitEvent.Invoke();
        StopCoroutine(holding);
    }

    public void OnWorldClick()
    {
        if (Pointer.Selected is not null)
            return;

        if (OnPressOneTimeEvent.HasEvent)
        {
            OnPressOneTimeCancelEvent.Invoke();
            StopCoroutine(holding);
        }
        OnClickEvent.Invoke();
    }

    private IEnumerator Hold()
    {
        yield return Wait.Seconds(GameConst.PRESS_TIME_CONDITION);
        OnPressOneTimeEvent.Invoke();
    }
}
