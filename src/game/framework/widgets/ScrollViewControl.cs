namespace GameFrameWork;

/// <summary>
/// Hands the drags of one page to its paged view, or to the owner's handlers where there are any, and holds the system
/// lock while the page is dragged.
/// </summary>
public sealed class ScrollViewControl : Component, IDragHandler
{
    public readonly EventActionBase<PointerEvent> OnBeginDragEvent = new(),
        OnDragEvent = new(),
        OnEndDragEvent = new();

    public ScrollView scrollRect = null!;

    bool holdsLock;

    public void OnBeginDrag(PointerEvent pointer) => Relay(OnBeginDragEvent, scrollRect.OnBeginDrag, pointer);

    public void OnDrag(PointerEvent pointer)
    {
        GameManager.inst.systemLock = holdsLock = true;
        Relay(OnDragEvent, scrollRect.OnDrag, pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        ReleaseLock();
        Relay(OnEndDragEvent, scrollRect.OnEndDrag, pointer);
    }

    // A page that is hidden in mid-drag may never hear of the drag's end.
    protected override void OnDisable() => ReleaseLock();

    void ReleaseLock()
    {
        if (holdsLock)
            GameManager.inst.systemLock = holdsLock = false;
    }

    static void Relay(EventActionBase<PointerEvent> handlers, Action<PointerEvent> otherwise, PointerEvent pointer)
    {
        if (handlers.HasEvent)
            handlers.Invoke(pointer);
        else
            otherwise(pointer);
    }
}
