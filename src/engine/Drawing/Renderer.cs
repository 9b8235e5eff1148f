using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Flattens the scenes into one sorted list of graphics, to draw it or to find what is under the pointer.</summary>
sealed class Renderer
{
    const int Unclipped = -1;
    const int Unmoved = -1;

    // A layer pays off only for a long stretch, and only once the stretch has stopped changing.
    const int LeastLayeredItems = 12;
    const int SteadyFramesBeforeLayering = 2;
    const int MostLayers = 4;

    // Less of an edge pixel than its colour can tell.
    const float WithinAPixel = 1 / 256f;

    // A frame paints at most this many layers afresh; another stretch that has come to rest is drawn as it is, as in
    // the frames before, and goes into its layer in the next frame. When a panel has come in, the interface under it
    // and the panel come to rest together, and two pictures of the screen's size painted in one frame made it the
    // longest of the opening. Nor does a frame that draws a screen unseen, or that first shows it, paint any: a layer
    // painted there, of the café that had stood still under the lobby as its bars came back, made it the longest frame
    // of the lobby's return. Nor does a frame that has painted pages of labels' pictures: the driver's threads draw
    // out each target that a frame paints before the frame can show it, the targets painted before it first.
    const int MostLayersPaintedAFrame = 1;

    static readonly Comparison<Item> DrawingOrder = (a, b) => a.Key.CompareTo(b.Key);

    readonly List<Item> items = [];
    readonly List<Clip> clips = [];
    readonly List<long> clipStates = [];
    readonly List<ScreenLayer> layers = [];
    readonly List<Moving> moving = [];
    readonly List<DrawnState> movingStates = [];
    readonly SKPaint movingPaint = new();
    readonly List<Step> plan = [];

    // The point being picked; null while drawing.
    Vector2? pointer;
    bool isInOrder;

    // The root of a subtree collected to be drawn unseen, whose own opacity counts as full.
    Node? unseen;

    // A moving layer collected as if it ran, to paint its picture ahead.
    MovingLayer? paintingAhead;

    /// <summary>What took the world to the canvas's pixels in the last drawing; null before the first.</summary>
    public Matrix3x2? ToDevice { get; private set; }

    /// <summary>Draws a camera's view into an area of a canvas whose y points down.</summary>
    public void Draw(SKCanvas canvas, Camera? camera, SKRect area)
    {
        var view = Camera.ViewOf(camera);
        pointer = null;
        Collect(camera, view);

        var toDevice =
            Matrix3x2.CreateTranslation(-view.Left, -view.Top)
            * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
            * Matrix3x2.CreateTranslation(area.Left, area.Top)
            * canvas.TotalMatrix.ToMatrix();
        ToDevice = toDevice;
        var outermost = canvas.Save();
        canvas.ClipRect(area);
        LeaveOutHidden(canvas.DeviceClipBounds, toDevice);
        var isLayered =
            camera is not { IsOffscreen: true } && (canvas.Context is not null || LayersWithoutGraphicsCard);
        // The layers are painted before anything is drawn onto the screen: a layer painted between two of its draws
        // would split the screen's drawing in two, and a software driver draws out and waits for each part on its own.
        if (isLayered)
            PlanLayers(canvas, toDevice);
        canvas.DrawColor((camera?.Background ?? Color.Black).ToSkia(), SKBlendMode.SrcOver);
        if (isLayered)
            DrawPlanned(canvas, toDevice);
        else
            DrawRange(canvas, 0, items.Count, toDevice);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>
    /// Leaves out of the drawing what lies under a graphic that paints all of it opaque, such as a screen's backdrop
    /// over the screens that it hides. Their pictures are kept, as a layer keeps those it shows: they are on the
    /// screen again as soon as the one above goes.
    /// </summary>
    void LeaveOutHidden(SKRectI device, in Matrix3x2 toDevice)
    {
        var first = items.Count - 1;
        while (first > 0 && !HidesAll(items[first], device, toDevice))
            first--;
        if (first <= 0)
            return;
        var movingCounts = CollectionsMarshal.AsSpan(moving);
        for (var i = 0; i < first; i++)
        {
            Assets.PictureOf(items[i].Graphic)?.Keep();
            if (items[i].Moving != Unmoved)
                movingCounts[items[i].Moving].Count--;
        }
        items.RemoveRange(0, first);
    }

    static bool HidesAll(in Item item, SKRectI device, in Matrix3x2 toDevice)
    {
        if (item is not { Alpha: >= 1, Clip: Unclipped } || item.Graphic.Hides is not { } hidden)
            return false;
        var placed = item.Graphic.Node.LocalToWorld * toDevice;
        if (placed.M12 != 0 || placed.M21 != 0)
            return false;
        // Upright, so the rectangle around it is the area itself; y goes down on the device. A screen's backdrop comes
        // out of its chain of nodes a few millionths of a pixel off the screen's edge, which takes nothing from them.
        var area = hidden.Transform(placed).Inflate(WithinAPixel);
        return area.Left <= device.Left
            && area.Right >= device.Right
            && area.Bottom <= device.Top
            && area.Top >= device.Bottom;
    }

    /// <summary>Whether a canvas without a graphics card also keeps steady parts of the interface in layers.</summary>
    internal static bool LayersWithoutGraphicsCard { get; set; }

    /// <summary>Lets go of the layers' pictures, as before the graphics card goes.</summary>
    public void ReleaseLayers()
    {
        layers.ForEach(layer => layer.Dispose());
        layers.Clear();
        TextPictures.Clear();
    }

    /// <summary>Collects the graphics under a node as the main camera would show them with the node fully opaque.</summary>
    internal void CollectUnseen(Node root)
    {
        pointer = null;
        unseen = root;
        try
        {
            Collect(null, Camera.ViewOf(Camera.Main), root);
        }
        finally
        {
            unseen = null;
        }
    }

    /// <summary>The graphics collected last, in the order that they are drawn.</summary>
    internal int Count => items.Count;

    internal Graphic GraphicAt(int index) => items[index].Graphic;

    /// <summary>Draws one of the graphics collected last, with its clips.</summary>
    internal void DrawOne(SKCanvas canvas, int index, in Matrix3x2 toDevice) =>
        DrawRange(canvas, index, index + 1, toDevice);

    /// <summary>The part of the device that one of the graphics collected last may paint, within its clips.</summary>
    internal Rect VisibleArea(int index, in Matrix3x2 toDevice)
    {
        var (graphic, clip) = (items[index].Graphic, items[index].Clip);
        var area = graphic.Bounds.Transform(graphic.Node.LocalToWorld * toDevice);
        for (; clip != Unclipped; clip = clips[clip].Outer)
        {
            var mask = clips[clip].Mask.Node;
            area = area.Intersect(mask.Rect.Transform(mask.LocalToWorld * toDevice));
        }
        return area;
    }

    public Graphic? Pick(Vector2 worldPoint)
    {
        pointer = worldPoint;
        Collect(Camera.Main, Camera.ViewOf(Camera.Main));
        return items.Count > 0 ? items[^1].Graphic : null;
    }

    /// <summary>
    /// Decides how each part of the list is drawn in this frame: as it is, from a layer, or from a moving layer's
    /// picture; and paints the layers whose pictures are not true any more, before the screen is drawn.
    /// </summary>
    void PlanLayers(SKCanvas canvas, Matrix3x2 toDevice)
    {
        plan.Clear();
        NoteStates(toDevice);
        var screen = canvas.DeviceClipBounds;
        var size = new SKSizeI(screen.Right, screen.Bottom);
        var painted = 0;
        for (int start = 0, end; start < items.Count; start = end)
        {
            if (items[start].Moving != Unmoved)
            {
                end = PlanMoving(canvas, size, start, toDevice);
                continue;
            }
            end = SteadyStretchEnd(start);
            if (
                end - start < LeastLayeredItems
                || LayerFor(
                    start,
                    end,
                    painted < MostLayersPaintedAFrame
                        && !Rehearsal.IsBusy
                        && TextPictures.PagesPaintedIn != Time.FrameCount,
                    out var from,
                    out var shown
                )
                    is not { } layer
            )
            {
                end = Math.Max(end, start + 1);
                PlanRange(start, end);
                continue;
            }
            if (shown == 0)
            {
                painted++;
                var (first, last) = (start, end);
                var area = AreaOf(first, last, toDevice, size);
                if (area.IsEmpty)
                    area = new SKRectI(0, 0, 1, 1);
                var inArea = toDevice * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
                layer.Paint(canvas, area, size, items, first, last, into => DrawRange(into, first, last, inArea));
                (from, shown) = (start, end - start);
            }
            PlanRange(start, from);
            layer.Take();
            plan.Add(new(Planned.Layer, from, from + shown, layer));
            // What the stretch has grown by at its end is a stretch of its own, which may go into a layer of its own.
            end = from + shown;
        }
        foreach (var step in plan)
            if (step.Kind == Planned.Range)
                for (var i = step.Start; i < step.End; i++)
                {
                    var (graphic, alpha) = (items[i].Graphic, items[i].Alpha);
                    graphic.PaintAhead(canvas, size, graphic.Node.LocalToWorld * toDevice, alpha);
                }
    }

    void DrawPlanned(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        foreach (var step in plan)
            switch (step.Kind)
            {
                case Planned.Range:
                    DrawRange(canvas, step.Start, step.End, toDevice);
                    break;
                case Planned.Layer:
                    ((ScreenLayer)step.Layer!).Show(canvas);
                    break;
                default:
                    ((MovingLayer)step.Layer!).Show(canvas, step.Current, step.Alpha, movingPaint);
                    break;
            }
        plan.Clear();
    }

    // Neighbouring runs drawn as they are are drawn as one.
    void PlanRange(int start, int end)
    {
        if (end <= start)
            return;
        if (plan.Count > 0 && plan[^1] is { Kind: Planned.Range } last && last.End == start)
            plan[^1] = last with { End = end };
        else
            plan.Add(new(Planned.Range, start, end, null));
    }

    /// <summary>
    /// Plans the run of graphics under one moving layer that begins at an item, from the layer's picture where it can,
    /// painting the picture anew if it is not true any more; and gives where the run ends.
    /// </summary>
    int PlanMoving(SKCanvas canvas, SKSizeI size, int start, in Matrix3x2 toDevice)
    {
        var index = items[start].Moving;
        var end = start;
        while (end < items.Count && items[end].Moving == index)
            end++;
        var (layer, alpha, count) = moving[index];
        var current = layer.Node.LocalToWorld * toDevice;
        // Another canvas within it would draw between its graphics, and then the run is not the whole of it.
        if (
            end - start != count
            || !layer.TryRest(toDevice, out var rest)
            || !Matrix3x2.Invert(current, out var fromDevice)
        )
        {
            PlanRange(start, end);
            return end;
        }
        if (!NoteMovingStates(start, end, layer.Node))
        {
            PlanRange(start, end);
            return end;
        }
        var states = CollectionsMarshal.AsSpan(movingStates);
        if (!layer.Shows(items, start, end, states))
        {
            // Opaque as a whole, the run comes out the same drawn straight onto the screen, which spares the driver a
            // drawing target, its clearing and the picture's pixels, as when something within moves in every frame.
            if (alpha >= 1 || !PaintMoving(canvas, size, start, end, layer, toDevice * fromDevice * rest, rest))
            {
                PlanRange(start, end);
                return end;
            }
        }
        plan.Add(new(Planned.Moving, start, end, layer) { Current = current, Alpha = alpha });
        return end;
    }

    /// <summary>
    /// Notes how each graphic of a run comes out within a moving layer's node; false when one of them, as a glow, cannot
    /// go into a picture.
    /// </summary>
    bool NoteMovingStates(int start, int end, Node within)
    {
        movingStates.Clear();
        for (var i = start; i < end; i++)
        {
            // A glow adds to what lies under it, which the clear picture does not have.
            if (!items[i].MayBeLayered)
                return false;
            movingStates.Add(RelativeState(items[i], within));
        }
        return true;
    }

    /// <summary>
    /// Paints a moving layer's run afresh into its picture, with the node at rest; painting takes the world to the
    /// picture so, and the picture is only as large as the graphics cover, so that the driver clears and blends no
    /// more than that. False when no picture can be had.
    /// </summary>
    bool PaintMoving(
        SKCanvas canvas,
        SKSizeI size,
        int start,
        int end,
        MovingLayer layer,
        in Matrix3x2 painting,
        in Matrix3x2 rest
    )
    {
        var area = AreaOf(start, end, painting, size);
        if (area.IsEmpty)
            return false;
        var corner = Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        var cropped = painting * corner;
        var states = CollectionsMarshal.AsSpan(movingStates);
        return layer.Paint(canvas, area.Size, size, items, start, end, states, rest * corner, into =>
            DrawRange(into, start, end, cropped, relative: true)
        );
    }

    /// <summary>
    /// Whether a moving layer's picture shows the subtree that is about to come in through it as it is now, with the
    /// subtree's root fully opaque and the layer running; when it does not and it may, paints the picture unseen, as the
    /// first frame that shows the subtree would. That frame then only draws the picture, which the driver's threads
    /// have drawn out by then. True also when no picture can be had, which leaves the frame nothing to do ahead. A
    /// painting that met a picture not on the card yet, or only at a coarser detail, has missed it.
    /// </summary>
    internal bool PaintAhead(
        SKCanvas screen,
        Node root,
        MovingLayer layer,
        in Matrix3x2 toDevice,
        bool mayPaint,
        out bool missed
    )
    {
        missed = false;
        var size = new SKSizeI(screen.DeviceClipBounds.Right, screen.DeviceClipBounds.Bottom);
        paintingAhead = layer;
        try
        {
            CollectUnseen(root);
        }
        finally
        {
            paintingAhead = null;
        }
        var index = moving.FindIndex(entry => entry.Layer == layer);
        var start = items.FindIndex(item => item.Moving == index);
        if (index < 0 || start < 0)
            return true;
        var end = start;
        while (end < items.Count && items[end].Moving == index)
            end++;
        if (
            end - start != moving[index].Count
            || !layer.TryRest(toDevice, out var rest)
            || !Matrix3x2.Invert(layer.Node.LocalToWorld * toDevice, out var fromDevice)
            || !NoteMovingStates(start, end, layer.Node)
            || layer.Shows(items, start, end, CollectionsMarshal.AsSpan(movingStates))
        )
            return true;
        if (!mayPaint)
            return false;
        var misses = Pixels.Misses;
        var painted = PaintMoving(screen, size, start, end, layer, toDevice * fromDevice * rest, rest);
        missed = Pixels.Misses != misses;
        return !painted;
    }

    /// <summary>The whole pixels of a picture of the screen's size that the graphics of a run cover, drawn so.</summary>
    SKRectI AreaOf(int start, int end, in Matrix3x2 drawing, SKSizeI size)
    {
        var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = start; i < end; i++)
        {
            var graphic = items[i].Graphic;
            var drawn = graphic.Bounds.Transform(graphic.Node.LocalToWorld * drawing);
            (left, top) = (Math.Min(left, drawn.Left), Math.Min(top, drawn.Bottom));
            (right, bottom) = (Math.Max(right, drawn.Right), Math.Max(bottom, drawn.Top));
        }
        // A pixel more on each side for what the edges blend in.
        var area = new SKRectI(
            (int)MathF.Floor(left) - 1,
            (int)MathF.Floor(top) - 1,
            (int)MathF.Ceiling(right) + 1,
            (int)MathF.Ceiling(bottom) + 1
        );
        return left > right ? SKRectI.Empty : SKRectI.Intersect(area, new SKRectI(0, 0, size.Width, size.Height));
    }

    /// <summary>How a graphic comes out within a moving layer's node, whatever the node's own place, scale and fade.</summary>
    DrawnState RelativeState(in Item item, Node within)
    {
        var graphic = item.Graphic;
        var clipState = 0L;
        for (var clip = item.Clip; clip != Unclipped; clip = clips[clip].Outer)
        {
            var mask = clips[clip].Mask;
            clipState =
                (clipState << 7)
                ^ HashCode.Combine(mask, ToAncestor(mask.Node, within), mask.Node.Rect, mask.CornerRadius);
        }
        if (graphic is SpriteRenderer { IsCutByMasks: true } cut)
            clipState ^= SpriteMask.CutState(cut);
        return new(graphic.Version, ToAncestor(graphic.Node, within), graphic.Node.Rect, item.RelativeAlpha, clipState);
    }

    /// <summary>
    /// From a node's space to an ancestor's, from the nodes' own places alone, so that it comes out the same to the bit
    /// for as long as they stay where they are, however the ancestor moves.
    /// </summary>
    static Matrix3x2 ToAncestor(Node node, Node ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var at = node; at != ancestor && at is not null; at = at.Parent)
        {
            var local = Matrix3x2.CreateScale(at.Scale);
            if (at.Rotation != 0)
                local *= Matrix3x2.CreateRotation(at.Rotation * Maths.DegreesToRadians);
            local.Translation = at.Position;
            matrix *= local;
        }
        return matrix;
    }

    /// <summary>Where the run of steady graphics that begins at an item ends; the item itself if none.</summary>
    int SteadyStretchEnd(int start)
    {
        var end = start;
        while (
            end < items.Count
            && items[end]
                is { MayBeLayered: true, Moving: Unmoved, Graphic.SteadyFrames: >= SteadyFramesBeforeLayering }
        )
            end++;
        return end;
    }

    /// <summary>
    /// The layer that already shows the beginning of a stretch, or begins near it, or shows most of it, and which of
    /// its items; else one to paint the stretch into, with none shown, or null when every layer is still in use or none
    /// may be painted.
    /// </summary>
    ScreenLayer? LayerFor(int start, int end, bool mayPaint, out int from, out int shown)
    {
        var frame = Time.FrameCount;
        ScreenLayer? best = null;
        (from, shown) = (start, 0);
        foreach (var layer in layers)
        {
            if (layer.LastShown == frame)
                continue;
            // One that shows how the stretch begins is worth keeping however little of it that is, as the rest can
            // go into a layer of its own; so is one that begins after fewer graphics than would earn a layer of their
            // own, which are drawn as they are. One that shows a later part only if that is most of the stretch, as
            // what comes before it is drawn as it is. A panel's stretch that its layers showed but for a few graphics,
            // painted afresh as one when those came to rest, made the longest frame of its opening.
            var part = layer.ShownPart(items, start, end, out var at);
            if (part == 0)
                continue;
            var (nearness, bestNearness) = (Nearness(at - start), Nearness(from - start));
            var isBetter = best is null || nearness > bestNearness || (nearness == bestNearness && part > shown);
            if (isBetter && (nearness > 0 || part * 2 >= end - start))
                (best, from, shown) = (layer, at, part);
        }
        if (best is not null || !mayPaint)
            return best;
        if (layers.Count < MostLayers)
        {
            layers.Add(new());
            return layers[^1];
        }
        // A layer shown in the last frame is likely to be wanted again; handing it over would repaint two in turn.
        ScreenLayer? oldest = null;
        foreach (var layer in layers)
            if (layer.LastShown < frame - 1 && (oldest is null || layer.LastShown < oldest.LastShown))
                oldest = layer;
        return oldest;
    }

    // How near a layer begins to the beginning of a stretch, by the graphics before it: none, too few for a layer of
    // their own, or more.
    static int Nearness(int before) =>
        before == 0 ? 2
        : before < LeastLayeredItems ? 1
        : 0;

    /// <summary>Remembers how each graphic comes out this frame, so that a layer can tell whether it is still true.</summary>
    void NoteStates(in Matrix3x2 toDevice)
    {
        clipStates.Clear();
        foreach (var (mask, outer) in clips)
        {
            var placed = mask.Node.LocalToWorld * toDevice;
            var state = HashCode.Combine(mask, placed, mask.Node.Rect, mask.CornerRadius);
            clipStates.Add(((long)(outer == Unclipped ? 0 : clipStates[outer]) << 32) ^ (uint)state);
        }
        foreach (var (_, graphic, alpha, clip, _, _, _) in items)
        {
            var node = graphic.Node;
            var clipState = clip == Unclipped ? 0 : clipStates[clip];
            if (graphic is SpriteRenderer { IsCutByMasks: true } cut)
                clipState ^= SpriteMask.CutState(cut);
            graphic.NoteDrawing(new(graphic.Version, node.LocalToWorld * toDevice, node.Rect, alpha, clipState));
        }
    }

    void DrawRange(SKCanvas canvas, int start, int end, in Matrix3x2 toDevice, bool relative = false)
    {
        var unclipped = canvas.Save();
        var currentClip = Unclipped;
        for (var i = start; i < end; i++)
        {
            var (_, graphic, alpha, clip, _, _, relativeAlpha) = items[i];
            if (relative)
                alpha = relativeAlpha;
            if (clip != currentClip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, currentClip = clip, toDevice);
            }
            canvas.SetMatrix((graphic.Node.LocalToWorld * toDevice).ToSkia());
            try
            {
                graphic.Draw(canvas, alpha);
                graphic.WasDrawn = true;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                graphic.Enabled = false;
            }
        }
        canvas.RestoreToCount(unclipped);
    }

    void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 toDevice)
    {
        for (; index != Unclipped; index = clips[index].Outer)
        {
            var mask = clips[index].Mask;
            canvas.SetMatrix((mask.Node.LocalToWorld * toDevice).ToSkia());
            if (mask.CornerRadius > 0)
                canvas.ClipRoundRect(RoundRectOf(mask), antialias: true);
            else
                canvas.ClipRect(mask.Node.Rect.ToSkia());
        }
    }

    readonly SKRoundRect roundRect = new();

    SKRoundRect RoundRectOf(RectMask mask)
    {
        roundRect.SetRect(mask.Node.Rect.ToSkia(), mask.CornerRadius, mask.CornerRadius);
        return roundRect;
    }

    void Collect(Camera? camera, Rect view, Node? root = null)
    {
        items.Clear();
        clips.Clear();
        moving.Clear();
        isInOrder = true;
        var top = new Inherited(1, null, 0, Unclipped, view);
        if (root is not null)
            Visit(root, top);
        else if (camera is { IsOffscreen: true })
            Visit(camera.Node.Root, top);
        else
            for (var i = 0; i < Scenes.Loaded.Count; i++)
                if (Camera.IsOnScreen(Scenes.Loaded[i]))
                    Visit(Scenes.Loaded[i].Root, top);
        if (!isInOrder)
            items.Sort(DrawingOrder);
    }

    void Visit(Node node, Inherited state)
    {
        var alpha = node == unseen ? 1 : node.Alpha;
        if (!node.Active || (pointer is null ? alpha <= 0 : !node.BlocksInput))
            return;
        state.Alpha *= alpha;
        state.RelativeAlpha *= alpha;

        RectMask? mask = null;
        MovingLayer? layer = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas { IsRunning: true } canvas)
                state = new(
                    state.Alpha,
                    canvas.SortingLayer ?? state.Layer ?? 0,
                    canvas.SortingOrder,
                    Unclipped,
                    state.View
                )
                {
                    Moving = state.Moving,
                    RelativeAlpha = state.RelativeAlpha,
                };
            else if (component is RectMask { IsRunning: true } found)
                mask = found;
            else if (component is MovingLayer running && (running.IsRunning || running == paintingAhead))
                layer = running;
        }
        // A clip from outside would be drawn into the picture where the node is at rest, not where it is.
        if (layer is not null && pointer is null && state.Moving == Unmoved && state.Clip == Unclipped)
        {
            moving.Add(new(layer, state.Alpha, 0));
            state.Moving = moving.Count - 1;
            state.RelativeAlpha = 1;
        }
        foreach (var component in node.ComponentList)
            if (component is Graphic { IsRunning: true } graphic && IsWanted(graphic, state))
                Append(graphic, state);

        if (mask is not null)
        {
            clips.Add(new(mask, state.Clip));
            state.Clip = clips.Count - 1;
            state.Visible = state.Visible.Intersect(node.WorldRect);
        }
        foreach (var child in node.ChildList)
            Visit(child, state);
    }

    bool IsWanted(Graphic graphic, in Inherited state)
    {
        var node = graphic.Node;
        if (pointer is not { } point)
            return state.Visible.Overlaps(graphic.Bounds.Transform(node.LocalToWorld));
        return graphic.RaycastTarget
            && state.Visible.Contains(point)
            && Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
            && graphic.Contains(Vector2.Transform(point, toLocal));
    }

    void Append(Graphic graphic, in Inherited state)
    {
        var (layer, order) =
            state.Layer is null && graphic is WorldGraphic sorted
                ? (sorted.SortingLayer, sorted.SortingOrder)
                : (state.Layer ?? 0, state.Order);
        // Layer, order and tree position in one number, so that sorting compares a single value.
        var key = ((long)layer << 54) + ((long)order << 22) + items.Count;
        isInOrder &= items.Count == 0 || items[^1].Key < key;
        items.Add(new(key, graphic, state.Alpha, state.Clip, CanBeLayered(graphic), state.Moving, state.RelativeAlpha));
        if (state.Moving != Unmoved)
            CollectionsMarshal.AsSpan(moving)[state.Moving].Count++;
    }

    // A glow adds to what lies under it, which a clear layer does not have; another scene's view changes unseen.
    static bool CanBeLayered(Graphic graphic) =>
        graphic is not (Image { Additive: true } or Particles { Additive: true } or SceneView);

    /// <summary>
    /// A graphic to draw, and whether it may be kept in a layer while it stays as it is. Under a moving layer it has
    /// that layer's index, and its opacity within the layer's node.
    /// </summary>
    internal readonly record struct Item(
        long Key,
        Graphic Graphic,
        float Alpha,
        int Clip,
        bool MayBeLayered,
        int Moving,
        float RelativeAlpha
    );

    enum Planned
    {
        Range,
        Layer,
        Moving,
    }

    /// <summary>
    /// A part of the list to draw: as it is, or from a layer, or from a moving layer's picture where its node is now
    /// and with the opacity that the node inherits.
    /// </summary>
    readonly record struct Step(Planned Kind, int Start, int End, object? Layer)
    {
        public Matrix3x2 Current { get; init; }
        public float Alpha { get; init; }
    }

    /// <summary>A moving layer met in this frame, the opacity that its node inherits, and its graphics.</summary>
    record struct Moving(MovingLayer Layer, float Alpha, int Count);

    readonly record struct Clip(RectMask Mask, int Outer);

    /// <summary>What a node takes from its ancestors. The layer is null outside any canvas.</summary>
    record struct Inherited(float Alpha, int? Layer, int Order, int Clip, Rect View)
    {
        public Rect Visible { get; set; } = View;
        public int Moving { get; set; } = Unmoved;
        public float RelativeAlpha { get; set; } = 1;
    }
}
