using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// While it runs, its node's subtree is drawn from one picture, painted as if the node had its
/// own scale of one and full opacity; the node's scale and the opacity that it inherits are then given to the picture
/// as a whole. A panel that pops and fades in costs one picture a frame rather than every one of its graphics, and is
/// painted again only when one of them changes within it.
/// </summary>
public sealed class MovingLayer : Component
{
    readonly List<(Graphic Graphic, DrawnState State)> drawn = [];
    readonly PaintedPicture picture = new();

    // The matrix from the node's space to the picture's pixels; the picture covers only what its graphics do.
    Matrix3x2 painted;

    /// <summary>Counts the pictures painted so far.</summary>
    internal static long Paintings { get; private set; }

    /// <summary>The layer whose picture is being painted just now, with its node at rest; null while none is.</summary>
    internal static MovingLayer? Painting { get; private set; }

    /// <summary>
    /// From the node's space to the device when its own scale is one; false when the node is scaled to nothing or
    /// turned, when a picture of it would not come out as it is drawn.
    /// </summary>
    internal bool TryRest(in Matrix3x2 toDevice, out Matrix3x2 rest)
    {
        rest = default;
        if (Node.Scale.X == 0 || Node.Scale.Y == 0 || Node.Rotation != 0)
            return false;
        rest = Matrix3x2.CreateScale(Vector2.One / Node.Scale) * Node.LocalToWorld * toDevice;
        return true;
    }

    /// <summary>Whether the picture still shows these graphics as they are now, relative to the node.</summary>
    internal bool Shows(List<Renderer.Item> items, int start, int end, ReadOnlySpan<DrawnState> states)
    {
        if (picture.Image is null || drawn.Count != end - start)
            return false;
        for (var i = 0; i < drawn.Count; i++)
            if (drawn[i].Graphic != items[start + i].Graphic || drawn[i].State != states[i])
                return false;
        return true;
    }

    /// <summary>
    /// Draws the graphics afresh into a clear picture of that size, with the node at rest; false when no picture can be
    /// had.
    /// </summary>
    internal bool Paint(
        SKCanvas screen,
        SKSizeI pictureSize,
        SKSizeI screenSize,
        List<Renderer.Item> items,
        int start,
        int end,
        ReadOnlySpan<DrawnState> states,
        in Matrix3x2 rest,
        Action<SKCanvas> draw
    )
    {
        drawn.Clear();
        if (picture.Begin(screen, pictureSize, screenSize) is not { } canvas)
            return false;
        var misses = Pixels.Misses;
        Paintings++;
        Painting = this;
        try
        {
            draw(canvas);
        }
        finally
        {
            Painting = null;
            picture.End();
        }
        painted = rest;
        // A picture that was not ready yet comes later, unseen by the graphic: this drawing must not be shown again.
        if (Pixels.Misses != misses)
            return true;
        for (var i = start; i < end; i++)
            drawn.Add((items[i].Graphic, states[i - start]));
        return true;
    }

    /// <summary>Puts the picture where the node is now, with the opacity that it inherits.</summary>
    internal void Show(SKCanvas screen, in Matrix3x2 current, float alpha, SKPaint paint)
    {
        if (picture.Image is null || !Matrix3x2.Invert(painted, out var fromPicture))
            return;
        foreach (var (graphic, _) in drawn)
            Assets.PictureOf(graphic)?.Keep();
        screen.Save();
        screen.SetMatrix((fromPicture * current).ToSkia());
        paint.Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Clamp(alpha, 0, 1) * 255));
        picture.Draw(screen, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        screen.Restore();
    }

    /// <summary>Lets go of the picture, as of one painted ahead for a screen that went before it came in.</summary>
    public void Forget()
    {
        if (!IsRunning)
            Release();
    }

    protected override void OnEnable() => Stage.Invalidate(Node);

    protected override void OnDisable()
    {
        Release();
        Stage.Invalidate(Node);
    }

    protected override void OnDestroy() => Release();

    void Release()
    {
        picture.Dispose();
        drawn.Clear();
    }
}
