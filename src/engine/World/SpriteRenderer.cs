using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>Draws a sprite in the world at its own size, with its pivot on the node.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }
    public bool FlipX
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stretches the sprite to a size in world units; null leaves it at its own.</summary>
    public Vector2? Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a <see cref="SpriteMask"/> that covers this sprite's layer and order cuts a hole in it.</summary>
    public bool IsCutByMasks
    {
        get;
        set => Change(ref field, value);
    }

    public Rect WorldBounds => Bounds.Transform(Node.LocalToWorld);

    internal override Rect Bounds => FlipX ? Area with { X = -Area.Right } : Area;

    Rect Area =>
        Sprite is null ? default
        : Size is { } size ? new(-Sprite.Pivot * size, size)
        : Sprite.Bounds;

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (Sprite is null)
            return;
        if (!IsCutByMasks || !SpriteMask.AnyCuts(this))
        {
            DrawWhole(canvas, Sprite, alpha);
            return;
        }
        var placed = canvas.TotalMatrix;
        // With a graphics card in one draw, from the picture's shader with the holes cut out of it: drawn into a layer
        // of its own and cut there, each such sprite would be a drawing target, which a software driver draws out and
        // waits for on its own.
        if (canvas.Context is not null)
        {
            DrawCut(canvas, Sprite, alpha, placed);
            return;
        }
        canvas.SaveLayer(Bounds.ToSkia(), null);
        DrawWhole(canvas, Sprite, alpha);
        SpriteMask.CutHoles(canvas, this, placed.ToMatrix());
        canvas.Restore();
    }

    void DrawCut(SKCanvas canvas, Sprite sprite, float alpha, in SKMatrix placed)
    {
        if (FlipX)
            canvas.Scale(-1, 1);
        var (area, drawn) = (Area, canvas.TotalMatrix);
        if (
            SpriteMask.Cut(sprite.ShaderFor(area, drawn, SKMatrix.Identity, isClear: false), this, placed, drawn)
            is not { } cut
        )
            return;
        var paint = Tint.Paint(Color, alpha);
        paint.Shader = cut;
        canvas.DrawRect(area.ToSkia(), paint);
        paint.Shader = null;
        cut.Dispose();
    }

    void DrawWhole(SKCanvas canvas, Sprite sprite, float alpha)
    {
        if (FlipX)
            canvas.Scale(-1, 1);
        sprite.Draw(canvas, Area, Tint.Paint(Color, alpha));
    }
}
