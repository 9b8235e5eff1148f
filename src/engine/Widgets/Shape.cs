using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>A soft shadow, so many units below its shape.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop);

/// <summary>A rounded rectangle, pill or circle, drawn sharp at any size. As a bar it keeps its round end.</summary>
public class Shape : BoxGraphic
{
    static readonly SKPaint paint = new() { IsAntialias = true };
    static readonly Dictionary<int, SKMaskFilter> blurs = [];

    GradientShader shader;

    /// <summary>Fills the shape in place of its colour, whose alpha still counts.</summary>
    public Gradient? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The outline lies inside the rectangle. It keeps its own alpha, so a clear shape is a ring.</summary>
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
    public Shadow? Shadow
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void DrawBox(SKCanvas canvas, SKRect box, float alpha)
    {
        var body = FilledPart(box);
        if (IsRadial)
            ClipToFill(canvas, box);
        else if (FillAmount < 1 && Math.Min(body.Width, body.Height) < Math.Min(box.Width, box.Height))
            canvas.ClipRoundRect(Rounded(box), antialias: true);

        if (Shadow is { } shadow && Alpha > 0)
            DrawShadow(canvas, body, shadow, alpha * Alpha);
        if (Alpha > 0)
        {
            // Stopping under an opaque outline keeps the fill from fringing its outer edge.
            float inset = OutlineColor.A >= 1 ? OutlineWidth / 2 : 0;
            Prepare(Color.ToSkia(alpha)).Shader = shader.For(Gradient, box);
            canvas.DrawRoundRect(Rounded(body, inset), paint);
        }
        if (OutlineWidth > 0)
        {
            Prepare(OutlineColor.ToSkia(alpha)).IsStroke = true;
            paint.StrokeWidth = OutlineWidth;
            canvas.DrawRoundRect(Rounded(body, OutlineWidth / 2), paint);
        }
    }

    void DrawShadow(SKCanvas canvas, SKRect body, Shadow shadow, float alpha)
    {
        canvas.Save();
        // Most of a card's shadow is under the card: leave that out, as it costs time and shows through a fade.
        if (alpha < 1)
            canvas.ClipRoundRect(Rounded(body, 1), SKClipOperation.Difference);
        else if (Gradient is null)
            canvas.ClipRect(
                SKRect.Inflate(body, -1, -Math.Min(Radius.Largest + 1, body.Height / 2)),
                SKClipOperation.Difference
            );
        body.Offset(0, shadow.Drop);
        var blur = Maths.RoundToInt(shadow.Blur);
        if (!ShadowPieces.TryDraw(canvas, Rounded(body), blur / 2f, shadow.Color, alpha))
        {
            Prepare(shadow.Color.ToSkia(alpha)).MaskFilter = BlurOf(blur);
            canvas.DrawRoundRect(Rounded(body), paint);
        }
        canvas.Restore();
    }

    static SKMaskFilter? BlurOf(int blur)
    {
        if (blur <= 0)
            return null;
        if (!blurs.TryGetValue(blur, out var filter))
            blurs[blur] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
        return filter;
    }

    static SKPaint Prepare(SKColor color)
    {
        (paint.Color, paint.IsStroke, paint.Shader, paint.MaskFilter) = (color, false, null, null);
        return paint;
    }
}
