/*
 * Checks how pointer input reaches interface nodes and colliders in the world. Tests place boxes
 * on the canvas or in the scene, feed presses and moves through the helpers of the base class, and
 * compare the words that listener components add to the shared heard list. The last test asks
 * directly for the order of colliders under a point.
 */
namespace Tessavolant.Tests;

public sealed class PointerTests : CanvasTest
{
    readonly List<string> heard = [];

    [Fact]
    public void EventsBubbleAndTheReleaseReturnsToThePressedNode()
    {
        // The hit area has no handlers of its own, so what the listener hears has bubbled up from
        // its child.
        Show(new Listener(heard), 200, 200).Node.AddChild(Box(100, 100, new HitArea()));

        Drag(At(0, 0), At(40, 0));
        Assert.Equal(["enter", "down", "up", "click"], heard);

        heard.Clear();
        // The release happens outside both boxes, yet "up" still reaches the pressed node, without
        // a click. "enter" is missing because the pointer was already inside.
        Drag(At(0, 0), At(400, 0));
        Assert.Equal(["down", "exit", "up"], heard);
    }

    [Fact]
    public void ADragSpoilsTheClickAndEndsEvenIfItsNodeIsHidden()
    {
        var list = Show(new DragListener(heard), 600, 600).Node;
        list.AddChild(Box(400, 400, new HitArea(), new Listener(heard)));

        // One unit short of the threshold still counts as a click; the move of 100 after it
        // becomes a drag, and its release brings no click.
        Drag(At(0, 0), At(0, Pointer.DragThreshold - 1));
        Drag(At(0, 0), At(0, 100));
        Assert.Equal(["enter", "down", "up", "click", "down", "begin", "up dragging", "end"], heard);

        Drag(At(0, 0), At(0, 100), release: false);
        list.Active = false;
        Feed(new InputEvent.PointerReleased(At(0, 100)));
        // This drag has added "down" and "begin" since the earlier "end", so the last entry is its
        // own.
        Assert.Equal("end", heard[^1]);
    }

    [Fact]
    public void TheWorldHearsOnlyWhatTheInterfaceLetsThrough()
    {
        Scenes.Active.Add(Box(0, 0, Collider.Box(new Vector2(6)), new WorldListener(heard)));
        var button = Show(new Button(), 100, 100);

        // The button lies over the collider and takes the tap, so the world hears nothing.
        Tap(At(0, 0));
        Assert.Equal((button.Node, true), (Pointer.Selected, Pointer.IsOverUI));
        Assert.Empty(heard);

        // 200 is beyond the button's edge at 50 but still on the collider, so the tap clears the
        // selection and reaches the world.
        Tap(At(200, 0));
        Assert.Null(Pointer.Selected);
        // Leaving the collider while pressed costs the click, but the release is still heard.
        Drag(At(200, 0), At(500, 0));
        Assert.Equal(["press", "click", "release", "press", "leave", "release"], heard);
    }

    /// <summary>Colliders come and go in any order, as a crowd's do, and the order under a point must not suffer.</summary>
    [Fact]
    public void UnderAPointTheHighestPriorityComesFirstThenTheLatestEnabled()
    {
        var colliders = Enumerable
            .Range(0, 5)
            .Select(_ => Scenes.Active.Add(Box(0, 0, Collider.Box(new Vector2(6)))).Get<Collider>()!)
            .ToList();
        // Moved out from under the point, so it must be missing from all the lists below.
        colliders[4].Node.Position = new(100, 0);
        List<Collider> Under() => Collider.AllAt(Vector2.Zero);
        Assert.Equal([colliders[3], colliders[2], colliders[1], colliders[0]], Under());

        // Disabling the component and hiding its node must both take a collider out.
        colliders[0].Enabled = false;
        colliders[2].Node.Active = false;
        Assert.Equal([colliders[3], colliders[1]], Under());

        // Enabling again makes collider 0 the latest, ahead of 3, while its priority puts 1 before
        // both.
        colliders[0].Enabled = true;
        colliders[1].Priority = 1;
        Assert.Equal([colliders[1], colliders[0], colliders[3]], Under());

        colliders[1].Node.DestroyNow();
        // Its node shown again, collider 2 counts as newly enabled and moves ahead of 0.
        colliders[2].Node.Active = true;
        Assert.Equal([colliders[2], colliders[0], colliders[3]], Under());
    }

    sealed class Listener(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IPointerEnterHandler,
            IPointerExitHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        /// <summary>
        /// Records whether a drag was still under way when the release arrived.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => heard.Add(pointer.Dragging ? "up dragging" : "up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");
    }

    /// <summary>
    /// Handles drags alone, so a press on a child can be heard by one component and the drag by
    /// another above it.
    /// </summary>
    sealed class DragListener(List<string> heard) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    sealed class WorldListener(List<string> heard) : Component, IWorldPointerHandler
    {
        public void OnWorldPress() => heard.Add("press");

        public void OnWorldRelease() => heard.Add("release");

        public void OnWorldLeave() => heard.Add("leave");

        public void OnWorldClick() => heard.Add("click");
    }
}
