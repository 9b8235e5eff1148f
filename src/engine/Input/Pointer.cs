namespace Tessavolant.Engine;

/// <summary>Turns the pointer's state into events for the interface, once a frame and before any update.</summary>
public static class Pointer
{
    /// <summary>How far, in canvas units, a press travels before it becomes a drag.</summary>
    public const float DragThreshold = 20;

    static readonly List<Node> entered = [];
    static PointerEvent current = new();
    static Node? pressedGraphic;
    static Node? pressed;
    static Node? dragged;

    /// <summary>The control pressed last; a press anywhere else clears it.</summary>
    public static Node? Selected
    {
        get => Node.Exists(field) ? field : null;
        set;
    }

    /// <summary>The node of the topmost graphic that takes the pointer where it is.</summary>
    public static Node? Hovered { get; private set; }
    public static bool IsOverUI => Hovered is not null;
    public static bool IsDragging => current.Dragging;

    /// <summary>The node itself or its nearest ancestor with a running handler of the kind.</summary>
    public static Node? FindHandler<T>(Node? node)
        where T : class => FindUpwards(node, static component => component is T);

    /// <summary>Hands an event to the nearest handlers from a node upwards, as when passing a drag on to a parent.</summary>
    public static void Forward<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> raise)
        where T : class => Send(FindHandler<T>(node), pointer, raise);

    internal static void Reset()
    {
        entered.Clear();
        current = new PointerEvent();
        Selected = Hovered = pressedGraphic = pressed = dragged = null;
        PointerInWorld.Reset();
    }

    internal static void Dispatch()
    {
        (current.Position, current.Delta, current.Wheel) = (Input.PointerPosition, Input.PointerDelta, Input.Wheel);
        if (current is { Delta: { X: 0, Y: 0 }, Wheel: 0 } && !Input.PointerHeld && !Input.PointerUp)
            return;

        var worldPoint = current.WorldPosition;
        Hover(Stage.Pick(worldPoint)?.Node);
        if (Input.PointerDown)
            Press();
        else if (current.Delta != Vector2.Zero)
            Move();
        if (Input.PointerUp)
            Release();
        if (current.Wheel != 0)
            Forward<IWheelHandler>(Hovered, current, static (handler, pointer) => handler.OnWheel(pointer));
        PointerInWorld.Dispatch(current, IsOverUI ? null : worldPoint);
    }

    /// <summary>Tells every enabled handler on one node. A node hidden since the press still hears how it ended.</summary>
    internal static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> raise)
        where T : class
    {
        for (int index = 0; index < node?.Components.Count; index++)
        {
            if (node.Components[index] is { Enabled: true, IsDestroyed: false } and T handler)
                Log.Guard((handler, pointer, raise), static call => call.raise(call.handler, call.pointer));
        }
    }

    static Node? FindUpwards(Node? node, Func<Component, bool> matches)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsRunning && matches(component))
                    return node;
            }
        }
        return null;
    }

    static void Hover(Node? hovered)
    {
        Hovered = hovered;
        for (int index = entered.Count - 1; index >= 0; index--)
        {
            var node = entered[index];
            if (hovered?.IsWithin(node) == true)
                continue;
            entered.RemoveAt(index);
            Send<IPointerExitHandler>(node, current, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var node = hovered; node is not null; node = node.Parent)
        {
            if (entered.Contains(node))
                continue;
            entered.Add(node);
            Send<IPointerEnterHandler>(node, current, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    static void Press()
    {
        current.PressPosition = current.Position;
        pressedGraphic = Hovered;
        Selected = FindUpwards(Hovered, static component => component is Selectable { Interactable: true });
        pressed = FindPressTarget(Hovered);
        // A touch anywhere in a gliding list stops it, also one that lands on a row's button.
        for (var node = Hovered; node is not null; node = node.Parent)
            node.Get<ScrollView>()?.StopMovement();
        Send<IPointerDownHandler>(pressed, current, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    static Node? FindPressTarget(Node? hit) =>
        FindUpwards(hit, static component =>
            component is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler
        );

    static void Move()
    {
        if (!current.Dragging && Vector2.Distance(current.Position, current.PressPosition) >= DragThreshold)
            BeginDrag();
        if (dragged is { ActiveInTree: true })
            Send<IDragHandler>(dragged, current, static (handler, pointer) => handler.OnDrag(pointer));
    }

    static void BeginDrag()
    {
        dragged = FindUpwards(pressedGraphic, static component =>
            component is IDragHandler handler && handler.WantsDrag(current)
        ) ?? FindHandler<IDragHandler>(pressedGraphic);
        current.Dragging = dragged is not null;
        Send<IDragHandler>(dragged, current, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    static void Release()
    {
        bool isClick = !current.Dragging && FindPressTarget(Hovered) == pressed;
        Send<IPointerUpHandler>(pressed, current, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Send<IPointerClickHandler>(pressed, current, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IDragHandler>(dragged, current, static (handler, pointer) => handler.OnEndDrag(pointer));
        pressedGraphic = pressed = dragged = null;
        current.Dragging = false;
    }
}
