namespace Tessavolant.Engine;

// An event goes to the nearest node, from the graphic that was hit upwards, that has a handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its node, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its node with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its node or anything under it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Follows a drag. One that has begun always ends, even if the node is hidden meanwhile.</summary>
public interface IDragHandler
{
    /// <summary>Asked as a drag begins; false offers it to the handlers further up first.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears the pointer on its node's collider, where no part of the interface covers it.</summary>
public interface IWorldPointerHandler
{
    void OnWorldPress() { }

    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    void OnWorldRelease() { }

    void OnWorldLeave() { }

    /// <summary>A press and release both on the collider.</summary>
    void OnWorldClick() { }
}
