using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Which part of a graphic shows while its fill amount is below 1.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>A sector that starts at twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>What pictures and shapes share: a rectangle with round corners that may be shown in part.</summary>
public abstract class BoxGraphic : Graphic
{
    static readonly SKRoundRect roundRect = new();
    static readonly SKPoint[] corners = new SKPoint[4];

    (SKRect, FillMethod, float) sectorMadeFor;
    SKPath? sectorPath;

    public CornerRadii Radius
    {
        get;
        set => Change(ref field, value);
    }
    public FillMethod FillMethod
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of the graphic shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    private protected bool IsRadial => FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise;

    internal sealed override void Draw(SKCanvas canvas, float alpha)
    {
        var rect = Node.Rect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        int saved = canvas.Save();
        canvas.Scale(1, -1);
        DrawBox(canvas, new SKRect(rect.Left, -rect.Top, rect.Right, -rect.Bottom), alpha);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws with y pointing down. The clip may be left changed.</summary>
    private protected abstract void DrawBox(SKCanvas canvas, SKRect box, float alpha);

    /// <summary>The box with its corners rounded. The result is shared: use it before asking again.</summary>
    private protected SKRoundRect Rounded(SKRect box, float inset = 0)
    {
        float largest = Math.Min(box.Width, box.Height) / 2;
        ReadOnlySpan<float> radii = [Radius.TopLeft, Radius.TopRight, Radius.BottomRight, Radius.BottomLeft];
        for (int index = 0; index < corners.Length; index++)
        {
            float radius = Math.Max(0, Math.Min(radii[index], largest) - inset);
            corners[index] = new SKPoint(radius, radius);
        }
        roundRect.SetRectRadii(SKRect.Inflate(box, -inset, -inset), corners);
        return roundRect;
    }

    /// <summary>The part of the box that a straight fill covers.</summary>
    private protected SKRect FilledPart(SKRect box) =>
        FillMethod switch
        {
            FillMethod.LeftToRight => box with { Right = box.Left + box.Width * FillAmount },
            FillMethod.RightToLeft => box with { Left = box.Right - box.Width * FillAmount },
            FillMethod.BottomToTop => box with { Top = box.Bottom - box.Height * FillAmount },
            FillMethod.TopToBottom => box with { Bottom = box.Top + box.Height * FillAmount },
            _ => box,
        };

    private protected void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillAmount >= 1)
            return;
        if (IsRadial)
            canvas.ClipPath(SectorOf(box), antialias: true);
        else
            canvas.ClipRect(FilledPart(box));
    }

    SKPath SectorOf(SKRect box)
    {
        if (sectorPath is not null && sectorMadeFor == (box, FillMethod, FillAmount))
            return sectorPath;
        sectorPath?.Dispose();
        sectorMadeFor = (box, FillMethod, FillAmount);

        using var sector = new SKPathBuilder();
        float reach = box.Width + box.Height;
        sector.MoveTo(box.MidX, box.MidY);
        sector.ArcTo(
            new SKRect(box.MidX - reach, box.MidY - reach, box.MidX + reach, box.MidY + reach),
            -90,
            FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360),
            forceMoveTo: false
        );
        return sectorPath = sector.Detach();
    }
}
