using SkiaSharp;

namespace Tessavolant.Engine;

public partial class Label
{
    static readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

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
        if (!hasRuns)
            TextRuns.Build(runs, Fitted, VisibleCharacters, LineOrigin);
        hasRuns = true;

        canvas.Translate(Node.Rect.Left, Node.Rect.Top);
        canvas.Scale(1, -1);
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
