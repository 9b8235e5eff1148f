namespace Tessavolant.Engine;

/// <summary>The base of all controls. Its whole rectangle takes the pointer, whatever is drawn there.</summary>
public abstract class Selectable
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    /// <summary>For the control's look to follow.</summary>
    public event Action<bool>? InteractableChanged;

    /// <summary>A control that is not interactable still stops the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }
    public bool IsSelected => Pointer.Selected == Node;

    public void Select() => Pointer.Selected = Node;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnEnable() => Node.GetOrAdd<HitArea>();

    protected override void OnDisable() => IsPressed = false;
}
