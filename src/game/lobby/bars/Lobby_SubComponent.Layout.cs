namespace Tessavolant.Lobby;

// The side buttons gather in the four corners, where the café's diamond leaves room.
public abstract partial class Lobby_SubComponent
{
    protected const string WiggleClip = "Wiggle";
    protected const float SideMargin = 28;

    /// <summary>A column of buttons that hangs under the top bar.</summary>
    protected static Node UpperCorner(Vector2 corner, params ReadOnlySpan<Node> buttons) =>
        Corner(corner, -236, buttons);

    /// <summary>A column of buttons that stands on the bottom bar.</summary>
    protected static Node LowerCorner(Vector2 corner, params ReadOnlySpan<Node> buttons) =>
        Corner(corner, 364, buttons);

    protected static Node SideButton(Emblem emblem) => Kit.EmblemButton(out _, emblem);

    /// <summary>Gives a button's drawing a clip that asks for attention.</summary>
    protected static ClipPlayer Wiggle(SystemButton button)
    {
        var drawing = button.buttonIconTrans ?? button.Node;
        return drawing
            .Add<ClipPlayer>()
            .Add(WiggleClip, () =>
                Tween
                    .Sequence()
                    .Append(drawing.TweenRotation(10, 0.12f))
                    .Append(drawing.TweenRotation(-10, 0.16f).SetLoops(3, LoopType.Yoyo))
                    .Append(drawing.TweenRotation(0, 0.12f))
            );
    }

    static Node Corner(Vector2 corner, float y, ReadOnlySpan<Node> buttons) =>
        Kit.Column(buttons).Gap(10).At(corner, corner.X == 0 ? SideMargin : -SideMargin, y);
}
