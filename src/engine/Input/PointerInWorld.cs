/*
 * Remembers the node under the pointer and the node pressed between calls, to tell them of
 * leaving, press, click and release. Pointer calls Dispatch after the interface has had its
 * events, passing no point while the interface covers the pointer.
 */
namespace Tessavolant.Engine;

/// <summary>Reports the pointer to the topmost collider whose node listens for it.</summary>
internal static class PointerInWorld
{
    static Node? hovered;
    static Node? pressed;

    public static void Reset() => hovered = pressed = null;

    /// <summary>The point is null while the interface is in the way.</summary>
    public static void Dispatch(PointerEvent pointer, Vector2? worldPoint)
    {
        var previous = hovered;
        // Colliders whose node has no handler are skipped, so they do not block a listener later
        // in the list.
        hovered = worldPoint is { } point ? Collider.AllAt(point).Find(Listens)?.Node : null;
        if (hovered != previous)
            Pointer.Send<IWorldPointerHandler>(previous, pointer, static (handler, _) => handler.OnWorldLeave());

        if (Input.PointerDown)
        {
            pressed = hovered;
            Pointer.Send<IWorldPointerHandler>(pressed, pointer, static (handler, _) => handler.OnWorldPress());
        }
        if (!Input.PointerUp)
            return;
        // Both are null when nothing was hit, and Send then reaches nobody.
        if (pressed == hovered)
            Pointer.Send<IWorldPointerHandler>(pressed, pointer, static (handler, _) => handler.OnWorldClick());
        Pointer.Send<IWorldPointerHandler>(pressed, pointer, static (handler, _) => handler.OnWorldRelease());
        pressed = null;
    }

    static bool Listens(Collider collider) => collider.Node.Get<IWorldPointerHandler>() is not null;
}
