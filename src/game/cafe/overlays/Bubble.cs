namespace Tessavolant.Cafe;

/// <summary>
/// Floats over a character's head, never mirrored and of one size on the screen at any zoom. As a drag handler, it keeps
/// a pan that starts on it from ending in a click.
/// </summary>
public abstract class Bubble : View, IDragHandler
{
    /// <summary>A tree whose origin is the tip of the bubble's tail. All bubbles are drawn under the lobby.</summary>
    protected static Node OverHead(int order, Node content) =>
        new Node { Position = new(0, Figures.Height) }
            .Having(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = order })
            .With(content)
            .Hidden();

    protected override void LateUpdate() => Node.WorldScale = new(2 * CameraHelper.cam.Size / Stage.Height);
}
