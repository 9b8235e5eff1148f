using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Flattens the scenes into one sorted list of graphics, to draw it or to find what is under the pointer.</summary>
sealed class Renderer
{
    const int Unclipped = -1;
    static readonly Comparison<Item> DrawingOrder = (a, b) => a.Key.CompareTo(b.Key);

    readonly List<Item> items = [];
    readonly List<Clip> clips = [];

    // The point being picked; null while drawing.
    Vector2? pointer;
    bool isInOrder;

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
        var outermost = canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawColor((camera?.Background ?? Color.Black).ToSkia(), SKBlendMode.SrcOver);
        DrawItems(canvas, toDevice);
        canvas.RestoreToCount(outermost);
    }

    public Graphic? Pick(Vector2 worldPoint)
    {
        pointer = worldPoint;
        Collect(Camera.Main, Camera.ViewOf(Camera.Main));
        return items.Count > 0 ? items[^1].Graphic : null;
    }

    void DrawItems(SKCanvas canvas, in Matrix3x2 toDevice)
    {
        var unclipped = canvas.Save();
        var currentClip = Unclipped;
        foreach (var (_, graphic, alpha, clip) in items)
        {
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
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                graphic.Enabled = false;
            }
        }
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

    void Collect(Camera? camera, Rect view)
    {
        items.Clear();
        clips.Clear();
        isInOrder = true;
        var top = new Inherited(1, null, 0, Unclipped, view);
        if (camera is { IsOffscreen: true })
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
        if (!node.Active || (pointer is null ? node.Alpha <= 0 : !node.BlocksInput))
            return;
        state.Alpha *= node.Alpha;

        RectMask? mask = null;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas { IsRunning: true } canvas)
                state = new(
                    state.Alpha,
                    canvas.SortingLayer ?? state.Layer ?? 0,
                    canvas.SortingOrder,
                    Unclipped,
                    state.View
                );
            else if (component is RectMask { IsRunning: true } found)
                mask = found;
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
        items.Add(new(key, graphic, state.Alpha, state.Clip));
    }

    readonly record struct Item(long Key, Graphic Graphic, float Alpha, int Clip);

    readonly record struct Clip(RectMask Mask, int Outer);

    /// <summary>What a node takes from its ancestors. The layer is null outside any canvas.</summary>
    record struct Inherited(float Alpha, int? Layer, int Order, int Clip, Rect View)
    {
        public Rect Visible { get; set; } = View;
    }
}
