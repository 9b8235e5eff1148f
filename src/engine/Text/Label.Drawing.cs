using SkiaSharp;

namespace Tessavolant.Engine;

public partial class Label
{
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    // Drawings in a row at one size against the canvas, after which the text is drawn at that size.
    const int RestingDrawings = 2;

    // Closer than this, two sizes are the same but for rounding.
    const float SameSize = 1e-5f;

    Look lastLook;
    SKMatrix lastRaster;
    bool wasScaled;
    Matrix3x2 againstCanvas = Matrix3x2.Identity;
    int drawingsAtThatSize;

    readonly List<TextRun> runs = [];
    bool hasRuns;

    /// <summary>The glyphs as last drawn, kept until the text or its fit changes.</summary>
    internal IReadOnlyList<TextRun> Runs => runs;
    GradientShader shader;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }
    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>Switches the outline off and on without forgetting its width.</summary>
    public bool OutlineEnabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Colours the text in place of its colour, whose alpha still counts.</summary>
    public Gradient? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    internal override Rect Bounds
    {
        get
        {
            var area = TextArea;
            return new Rect(Node.Rect.Left + area.Left, Node.Rect.Top - area.Bottom, area.Width, area.Height).Inflate(
                FontSize / 2 + OutlineWidth
            );
        }
    }

    /// <summary>What the text covers, from the node's top left corner with y pointing down.</summary>
    SKRect TextArea
    {
        get
        {
            var size = new Vector2(Fitted.Layout.Width, Fitted.Layout.Height) * Fitted.Scale;
            var spare = Node.Size - size;
            return SKRect.Create(HorizontalAlign.Offset(spare.X), VerticalAlign.Offset(spare.Y), size.X, size.Y);
        }
    }

    /// <summary>A line's top left corner, from the node's own with y pointing down.</summary>
    internal Vector2 LineOrigin(TextLine line) =>
        new(HorizontalAlign.Offset(Node.Width - line.Width * Fitted.Scale), TextArea.Top + line.Top * Fitted.Scale);

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Alpha <= 0)
            return;
        BuildRuns();
        canvas.Translate(Node.Rect.Left, Node.Rect.Top);
        canvas.Scale(1, -1);
        if (canvas.Context is not null && ShowPicture(canvas, alpha))
            return;
        DrawRuns(canvas, alpha);
    }

    /// <summary>
    /// All that decides how the text comes out, but for where it is drawn. Labels that look alike share the pictures
    /// of their text.
    /// </summary>
    internal readonly record struct Look(
        string Text,
        Vector2 Size,
        float FontSize,
        bool Bold,
        bool RichText,
        float LineSpacing,
        bool Wrap,
        int MaxLines,
        float MinScale,
        bool Ellipsis,
        Align HorizontalAlign,
        Align VerticalAlign,
        int VisibleCharacters,
        Color Color,
        Color OutlineColor,
        float Outline,
        Gradient? Gradient,
        FontScript Script
    );

    internal Look LookNow =>
        new(
            Text,
            Node.Size,
            FontSize,
            Bold,
            RichText,
            LineSpacing,
            Wrap,
            MaxLines,
            MinScale,
            Ellipsis,
            HorizontalAlign,
            VerticalAlign,
            VisibleCharacters,
            Color,
            OutlineColor,
            OutlineEnabled ? OutlineWidth : 0,
            Gradient,
            shapedIn
        );

    /// <summary>
    /// Shows the text from a picture of it where that spares the graphics card glyphs that it may have let go: once
    /// the text has stayed as it is for a drawing, while it is painted into a screen layer, and while it grows or turns
    /// against its canvas, drawn at its size there. Text that changes from one drawing to the next is drawn as it is.
    /// </summary>
    bool ShowPicture(SKCanvas canvas, float alpha)
    {
        var look = LookNow;
        var bounds = PictureArea;
        var isScaled = GrowsOrTurns(out var back);
        var raster = isScaled ? canvas.TotalMatrix.PreConcat(back) : canvas.TotalMatrix;
        var isSteady = look == lastLook && (wasScaled || SameLinear(raster, lastRaster));
        (lastLook, lastRaster, wasScaled) = (look, raster, isScaled);
        var mayPaint = isScaled || isSteady || ScreenLayer.IsPainting;
        return TextPictures.Show(canvas, this, look, raster, isScaled, bounds, alpha, mayPaint);
    }

    /// <summary>
    /// Paints ahead, on the graphics card, the picture that the label's present text will be shown from, at the
    /// label's place in the world as the screen was last drawn; for text that may come up at any moment, such as what
    /// a customer says, whose glyphs the card would otherwise upload then. Text that pops up is shown from the same
    /// picture as it grows. Painted already, the picture is only kept. False without a graphics card or a drawing of
    /// the screen to go by.
    /// </summary>
    public bool PaintAhead()
    {
        if (Texture.Gpu is not { } gpu || Stage.ToDevice is not { } toDevice || Text == "")
            return false;
        var raster = (Node.LocalToWorld * toDevice)
            .ToSkia()
            .PreConcat(SKMatrix.CreateTranslation(Node.Rect.Left, Node.Rect.Top))
            .PreConcat(SKMatrix.CreateScale(1, -1));
        return TextPictures.PaintAhead(gpu, this, LookNow, raster, PictureArea);
    }

    /// <summary>Draws the text as it is, at full opacity: what fades the label fades its picture.</summary>
    internal void DrawOpaque(SKCanvas canvas)
    {
        BuildRuns();
        DrawRuns(canvas, 1);
    }

    /// <summary>What a picture of the text holds, from the node's top left corner with y pointing down.</summary>
    SKRect PictureArea
    {
        get
        {
            var area = TextArea;
            area.Inflate(FontSize / 2 + OutlineWidth, FontSize / 2 + OutlineWidth);
            return area;
        }
    }

    void BuildRuns()
    {
        if (!hasRuns)
            TextRuns.Build(runs, Fitted, VisibleCharacters, LineOrigin);
        hasRuns = true;
    }

    static bool SameLinear(SKMatrix a, SKMatrix b) =>
        MathF.Abs(a.ScaleX - b.ScaleX) < SameSize
        && MathF.Abs(a.ScaleY - b.ScaleY) < SameSize
        && MathF.Abs(a.SkewX - b.SkewX) < SameSize
        && MathF.Abs(a.SkewY - b.SkewY) < SameSize;

    /// <summary>
    /// Whether the text is larger, smaller or turned against the canvas that holds it, and was not so in its last
    /// drawings, as while a panel or a bubble pops up; and the matrix, in the text's own space, that takes that back.
    /// </summary>
    bool GrowsOrTurns(out SKMatrix back)
    {
        back = SKMatrix.Identity;
        var holder = Node;
        while (holder is not null && holder.Get<Canvas>() is not { IsRunning: true })
            holder = holder.Parent;
        if (holder is null || !Matrix3x2.Invert(holder.LocalToWorld, out var fromWorld))
            return false;
        var relative = Node.LocalToWorld * fromWorld;
        // Painted into a moving layer's picture, the text stands as it would with the layer's node at its own scale of
        // one, whatever that node's scale is now: the picture takes that scale as a whole.
        if (
            MovingLayer.Painting is { Node: var moving }
            && Node.IsWithin(moving)
            && !holder.IsWithin(moving)
            && Matrix3x2.Invert(moving.LocalToWorld, out var fromMoving)
        )
            relative =
                Node.LocalToWorld
                * fromMoving
                * Matrix3x2.CreateScale(Vector2.One / moving.Scale)
                * moving.LocalToWorld
                * fromWorld;
        relative.Translation = Vector2.Zero;
        drawingsAtThatSize = Nearly(relative, againstCanvas) ? drawingsAtThatSize + 1 : 0;
        againstCanvas = relative;
        if (
            drawingsAtThatSize >= RestingDrawings
            || Nearly(relative, Matrix3x2.Identity)
            || !Matrix3x2.Invert(relative, out var undo)
        )
            return false;
        back = new SKMatrix(undo.M11, -undo.M21, 0, -undo.M12, undo.M22, 0, 0, 0, 1);
        return true;
    }

    static bool Nearly(in Matrix3x2 a, in Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < SameSize
        && MathF.Abs(a.M12 - b.M12) < SameSize
        && MathF.Abs(a.M21 - b.M21) < SameSize
        && MathF.Abs(a.M22 - b.M22) < SameSize;

    void DrawRuns(SKCanvas canvas, float alpha)
    {
        if (OutlineEnabled && OutlineWidth > 0)
            DrawOutline(canvas, alpha * Alpha);

        paint.IsStroke = false;
        foreach (var run in runs)
        {
            paint.Color = run.Color?.ToSkia(alpha * Alpha) ?? Color.ToSkia(alpha);
            paint.Shader = run.Color is null ? shader.For(Gradient, TextArea) : null;
            canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }

    void DrawOutline(SKCanvas canvas, float alpha)
    {
        // The outline also lies under the letters, so it fades sooner or it would show through them.
        paint.Color = OutlineColor.ToSkia(alpha * alpha);
        (paint.IsStroke, paint.StrokeWidth, paint.Shader) = (true, OutlineWidth * 2, null);
        foreach (var run in runs)
            canvas.DrawText(run.Blob, 0, 0, paint);
    }

    void DiscardRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        hasRuns = false;
    }
}
