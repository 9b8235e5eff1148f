using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>
/// Draws the graphics of a screen about to come in that have never been drawn, unseen and a few at a time, before the
/// screen shows them. A software driver does on the main thread what a kind of drawing needs the first time that it
/// is drawn: it links a shader program, a few milliseconds each, and compiles a variant of its code for the kind of
/// target and the blending that it draws with. A page full of new kinds of graphics would otherwise cost all of that in
/// the frame that first shows it. Each frame takes only as much of it as fits beside its own work.
/// </summary>
public static class Rehearsal
{
    // A frame stops rehearsing once the driver has linked a program for it, once it has spent this long on it, or once
    // the frame has run for as long as leaves room for its own drawing; after one graphic at least, so that the screen
    // comes in however busy its frames are.
    const double BudgetMilliseconds = 4;
    const double FrameBudgetMilliseconds = 6;

    // The driver does its work when it is flushed, so the graphics are flushed one by one to be weighed.
    const int GraphicsPerFlush = 1;

    // Without a clock to weigh them by, a frame rehearses at most this many graphics.
    const int MostGraphicsUnweighed = 32;

    // A graphic is drawn into the corner of a small picture, as much of it as fits, in place of where it would be.
    const int PictureSide = 256;

    static readonly Renderer renderer = new();
    static SKSurface? picture;
    static nint pictureContext;

    // What this frame has spent: the programs linked before it, the clock as it began, the graphics drawn.
    static long frame = -1,
        programsBefore;
    static double started;
    static int drawn;
    static bool isSpent;
    static long cameInIn = -1;

    // The picture being painted ahead: in which frames it was first and last painted, and whether that last painting
    // missed pictures. A frame or two may pass between that painting and the one that shows the screen, and the screen
    // is held back for its pictures for this many frames at most.
    const int FramesThatMayChangeIt = 3;
    const int MostFramesPaintedAhead = 30;
    static MovingLayer? paintingAhead;
    static long startedAheadIn,
        paintedAheadIn = -1;
    static bool missedAhead;
    static long leftForPagesIn = -1;

    /// <summary>The shader programs that the driver has linked so far, where the host can tell.</summary>
    public static Func<long>? ProgramsLinked { get; set; }

    /// <summary>
    /// A clock in milliseconds that weighs the driver's work: the real one, also where a host holds the game's own.
    /// </summary>
    public static Func<double>? Milliseconds { get; set; }

    /// <summary>
    /// The canvas of the screen's next frame, which that frame clears before it draws; null while there is none. What
    /// is drawn there in the meantime is never seen.
    /// </summary>
    public static Func<SKCanvas?>? NextFrame { get; set; }

    /// <summary>
    /// Whether every graphic under a node, taken as fully opaque, has been drawn at least once, seen or not. Those that
    /// have not are drawn unseen now, as many as this frame has room for, so that a screen about to come in can wait
    /// on this in each frame. The answer is false in a frame that drew any of them, so that the screen comes in with the
    /// next one: the frame that first shows a screen has the most to draw, and would also carry the rehearsal's last
    /// few milliseconds. Always true on the processor, which has nothing to do the first time. A screen that comes in
    /// through a moving layer under it has the layer's picture painted too, in a frame of its own.
    /// </summary>
    public static bool IsDone(Node root, MovingLayer? comingInThrough = null)
    {
        if (Rehearse(root, comingInThrough))
        {
            cameInIn = Time.FrameCount;
            return true;
        }
        HeldBack++;
        return false;
    }

    /// <summary>
    /// Whether this frame has drawn graphics unseen, painted a picture ahead, or brings a screen in, as
    /// <see cref="IsDone"/> has just said: the frame that first shows a screen has the most to draw. Such a frame leaves
    /// whatever can wait, such as a layer to paint, to the next.
    /// </summary>
    public static bool IsBusy => cameInIn == Time.FrameCount || (frame == Time.FrameCount && (drawn > 0 || isSpent));

    /// <summary>
    /// Notes that this frame shows a screen for the first time, which <see cref="IsDone"/> said a frame or more before,
    /// so that <see cref="IsBusy"/> holds in it too.
    /// </summary>
    public static void NoteComingIn() => cameInIn = Time.FrameCount;

    /// <summary>
    /// Whether this frame has painted the picture that a screen comes in through. The pages of labels' pictures that
    /// the painting asked for then wait for the next frame: painted after it in this one, they would be targets more
    /// between the picture and the screen, and the driver held the screen's drawing until it had drawn out all three.
    /// </summary>
    public static bool HasPaintedAhead => paintedAheadIn == Time.FrameCount;

    /// <summary>
    /// Counts the answers of <see cref="IsDone"/> that there was more to draw, each a frame in which a screen held back
    /// for it. There are none on the processor.
    /// </summary>
    public static long HeldBack { get; private set; }

    /// <summary>Counts the graphics drawn unseen so far.</summary>
    public static long Rehearsed { get; private set; }

    /// <summary>The milliseconds spent drawing them so far, by <see cref="Milliseconds"/>; none without it.</summary>
    public static double SpentMilliseconds { get; private set; }

    static bool Rehearse(Node root, MovingLayer? layer)
    {
        if (Texture.Gpu is not { } gpu || !root.ActiveInTree || Stage.ToDevice is not { } toDevice)
            return true;
        renderer.CollectUnseen(root);
        var next = NextUndrawn(0);
        if (frame != Time.FrameCount)
            (frame, programsBefore, started, drawn, isSpent) = (Time.FrameCount, Programs, Clock, 0, false);
        if (next == renderer.Count)
            return layer is null || !PaintAhead(root, layer, toDevice);
        if (isSpent)
            return false;
        if (TargetFor(root, toDevice, out var placed, out var inCorner) is not { } canvas)
            return true;
        var saved = canvas.Save();
        var began = Clock;
        try
        {
            for (var flushed = drawn; next < renderer.Count; next = NextUndrawn(next + 1))
            {
                DrawOne(canvas, next, placed, inCorner);
                if (++drawn - flushed < GraphicsPerFlush)
                    continue;
                gpu.Flush();
                flushed = drawn;
                if (IsSpent())
                    return false;
            }
            gpu.Flush();
            IsSpent();
        }
        finally
        {
            canvas.RestoreToCount(saved);
            SpentMilliseconds += Clock - began;
        }
        // The screen comes in with the next frame, which then has only its own work to do.
        return false;
    }

    /// <summary>
    /// Once every graphic has been drawn, paints the picture that the screen comes in through, in a frame of its own;
    /// true when the picture did not show the screen as it is, and the screen then comes in with a later frame. The
    /// frame that first showed the screen would otherwise paint it, every graphic of the screen anew, and wait for the
    /// driver's threads to draw that out before it could draw the picture.
    /// </summary>
    static bool PaintAhead(Node root, MovingLayer layer, in Matrix3x2 toDevice)
    {
        if (NextFrame?.Invoke() is not { } screen)
            return false;
        var isPainting = layer == paintingAhead && Time.FrameCount - paintedAheadIn <= FramesThatMayChangeIt;
        if (isPainting && paintedAheadIn == Time.FrameCount)
            return true;
        // Painted a frame or two ago and changed since, as when its cells begin to move as it comes in, it is painted
        // again as it comes in rather than held back until it stands still; one that missed pictures is painted again
        // once they are on the card, for a while at most.
        if (isPainting && (!missedAhead || Time.FrameCount - startedAheadIn > MostFramesPaintedAhead))
        {
            paintingAhead = null;
            return false;
        }
        // Not in a frame that has already drawn graphics unseen, which the painting would make long, nor, once, in one
        // that paints the pages of labels' pictures that the last drawing asked for: the frame would wait for the
        // driver's threads to draw out the picture before the pages that it then shows.
        var mayPaint =
            drawn == 0 && !isSpent && (!TextPictures.ArePagesWaiting || leftForPagesIn == Time.FrameCount - 1);
        if (drawn == 0 && !isSpent && !mayPaint)
            leftForPagesIn = Time.FrameCount;
        var saved = screen.Save();
        var began = Clock;
        bool isShown,
            missed;
        try
        {
            isShown = renderer.PaintAhead(screen, root, layer, toDevice, mayPaint, out missed);
        }
        finally
        {
            screen.RestoreToCount(saved);
            SpentMilliseconds += Clock - began;
        }
        if (isShown)
        {
            paintingAhead = null;
            return false;
        }
        if (mayPaint)
        {
            if (!isPainting)
                startedAheadIn = Time.FrameCount;
            (paintingAhead, paintedAheadIn, missedAhead, isSpent) = (layer, Time.FrameCount, missed, true);
        }
        return true;
    }

    static long Programs => ProgramsLinked?.Invoke() ?? 0;

    static double Clock => Milliseconds?.Invoke() ?? 0;

    static bool IsSpent() =>
        isSpent =
            Programs != programsBefore
            || (
                Milliseconds is null
                    ? drawn >= MostGraphicsUnweighed
                    : Clock - started >= BudgetMilliseconds
                        || Stage.FrameSoFar.TotalMilliseconds >= FrameBudgetMilliseconds
            );

    /// <summary>
    /// Where the graphics under a node are rehearsed, and the matrix that takes the world to it as they will be drawn
    /// first: a screen that comes in as a picture of itself into a picture of that kind, with its graphics where they
    /// are when it rests; another straight onto the screen, as the next frame would draw it. Null when neither can be.
    /// </summary>
    static SKCanvas? TargetFor(Node root, in Matrix3x2 toDevice, out Matrix3x2 placed, out bool inCorner)
    {
        (placed, inCorner) = (toDevice, false);
        if (root.GetInChildren<MovingLayer>(includeInactive: false) is not { } layer)
            return NextFrame?.Invoke();
        inCorner = true;
        if (
            !layer.TryRest(toDevice, out var rest)
            || !Matrix3x2.Invert(layer.Node.LocalToWorld * toDevice, out var back)
        )
            return null;
        placed = toDevice * back * rest;
        return Picture()?.Canvas;
    }

    /// <summary>Draws one graphic, into the corner of the small picture if it is drawn there.</summary>
    static void DrawOne(SKCanvas canvas, int index, in Matrix3x2 placed, bool inCorner)
    {
        var graphic = renderer.GraphicAt(index);
        // Another scene's view would draw all of that scene, which it rehearses on its own.
        if (graphic is not SceneView)
        {
            var area = inCorner ? renderer.VisibleArea(index, placed) : default;
            var corner = Matrix3x2.CreateTranslation(-MathF.Floor(area.X), -MathF.Floor(area.Y));
            renderer.DrawOne(canvas, index, placed * corner);
        }
        // Also where it could not be drawn, which the screen would not draw either.
        graphic.WasDrawn = true;
        Rehearsed++;
    }

    /// <summary>Lets go of its picture, as before the graphics card goes.</summary>
    internal static void Release()
    {
        picture?.Dispose();
        (picture, pictureContext, frame, cameInIn, paintingAhead, paintedAheadIn) = (null, 0, -1, -1, null, -1);
    }

    static int NextUndrawn(int from)
    {
        while (from < renderer.Count && renderer.GraphicAt(from).WasDrawn)
            from++;
        return from;
    }

    static SKSurface? Picture()
    {
        if (Texture.Gpu is not { } gpu)
            return null;
        if (picture is not null && pictureContext == gpu.Handle)
            return picture;
        picture?.Dispose();
        pictureContext = gpu.Handle;
        // Of the kind that a screen's pictures of itself are, which the driver compiles its variants for.
        var info = new SKImageInfo(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        return picture = SKSurface.Create(gpu, true, info);
    }
}
