using SkiaSharp;

namespace Tessavolant.Engine;

/// <summary>How a picture takes up its rectangle.</summary>
public enum ImageMode
{
    Stretch,

    /// <summary>As large as fits whole, in proportion.</summary>
    Fit,

    /// <summary>As small as covers the rectangle, in proportion; the rest is cropped.</summary>
    Cover,

    /// <summary>Stretched, but for the sprite's border.</summary>
    Sliced,
    Tiled,
}

/// <summary>A sprite on a canvas, multiplied by its colour. Without a sprite it draws nothing.</summary>
public class Image : BoxGraphic
{
    const float CanvasUnitsPerWorldUnit = 100;

    static readonly SKColorFilter greyFilter = SKColorFilter.CreateColorMatrix([
        0.3f,
        0.59f,
        0.11f,
        0,
        0,
        0.3f,
        0.59f,
        0.11f,
        0,
        0,
        0.3f,
        0.59f,
        0.11f,
        0,
        0,
        0,
        0,
        0,
        1,
        0,
    ]);

    GradientShader gradientShader;
    (SKImage, SKRect, ImageMode, Vector2, Gradient?) shaderMadeFor;
    SKShader? shader;
    (Color Tint, SKColorFilter Filter)? tintedGrey;

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }
    public ImageMode Mode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Which part survives cropping, or where a fitted picture sits: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Focus
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f);

    /// <summary>Enlarges a border or a tile.</summary>
    public float PixelScale
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>A second tint, which changes across the picture. Sliced pictures do without.</summary>
    public Gradient? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Drains the colour, as for something locked.</summary>
    public bool Greyscale
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Adds its light to what lies behind, as for a glow.</summary>
    public bool Additive
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the node as large as the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Node.AnchorMax = Node.AnchorMin = (Node.AnchorMin + Node.AnchorMax) / 2;
        Node.Size = Sprite.Size * UnitsPerPixel(Sprite);
    }

    // Stretched or cropped, the picture fills the whole box.
    internal override Rect? Hides =>
        Alpha >= 1
        && FillAmount >= 1
        && !Additive
        && Gradient is null
        && Radius == default
        && Mode is ImageMode.Stretch or ImageMode.Cover
        && Sprite is { Texture.IsOpaqueAtHand: true }
            ? Node.Rect
            : null;

    private protected override void DrawBox(SKCanvas canvas, SKRect box, float alpha)
    {
        if (Alpha <= 0 || Sprite is not { } sprite)
            return;
        var whole = Placement(box, sprite.Size);
        var isSliced = Mode == ImageMode.Sliced && sprite.Border != default;
        // A border or a tile shows the picture at its own scale, however large the box.
        var drawn =
            isSliced || Mode == ImageMode.Tiled
                ? sprite.Size * PixelScale * UnitsPerPixel(sprite)
                : new Vector2(whole.Width, whole.Height);
        if (sprite.Texture.ImageFor(canvas, drawn.X, drawn.Y) is not { } image)
            return;
        var shown = SKRect.Intersect(box, whole);
        ClipToFill(canvas, shown);

        var paint = Tint.Paint(Color, alpha, Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
        if (Greyscale)
            paint.ColorFilter = GreyUnder(paint.ColorFilter);

        if (isSliced)
            DrawSliced(canvas, image, sprite, box, paint);
        else if (Mode is ImageMode.Cover or ImageMode.Tiled || Gradient is not null || Radius != default)
        {
            paint.Shader = ShaderFor(
                image,
                whole,
                new Vector2(PixelScale * UnitsPerPixel(sprite)) / sprite.Texture.Detail(image)
            );
            canvas.DrawRoundRect(Rounded(shown), paint);
            paint.Shader = null;
        }
        else
            canvas.DrawImage(image, whole, Sprite.Sampling, paint);
    }

    static float UnitsPerPixel(Sprite sprite) => CanvasUnitsPerWorldUnit / sprite.PixelsPerUnit;

    SKColorFilter GreyUnder(SKColorFilter? tint)
    {
        if (tint is null)
            return greyFilter;
        if (tintedGrey?.Tint == Color.WithAlpha(1))
            return tintedGrey.Value.Filter;
        // A paint that still holds the old filter keeps its own reference to it.
        tintedGrey?.Filter.Dispose();
        tintedGrey = (Color.WithAlpha(1), SKColorFilter.CreateCompose(tint, greyFilter));
        return tintedGrey.Value.Filter;
    }

    SKRect Placement(SKRect box, Vector2 pixels)
    {
        if (Mode is not (ImageMode.Fit or ImageMode.Cover))
            return box;
        var room = new Vector2(box.Width, box.Height);
        var scales = room / pixels;
        var size = pixels * (Mode == ImageMode.Fit ? Math.Min(scales.X, scales.Y) : Math.Max(scales.X, scales.Y));
        var offset = (room - size) * new Vector2(Focus.X, 1 - Focus.Y);
        return SKRect.Create(box.Left + offset.X, box.Top + offset.Y, size.X, size.Y);
    }

    void DrawSliced(SKCanvas canvas, SKImage image, Sprite sprite, SKRect box, SKPaint paint)
    {
        // The border is given in the picture's pixels, and the image may have fewer of them.
        var (border, detail) = (sprite.Border, sprite.Texture.Detail(image));
        var middle = new SKRect(
            border.Left * detail.X,
            border.Top * detail.Y,
            image.Width - border.Right * detail.X,
            image.Height - border.Bottom * detail.Y
        );
        canvas.Translate(box.Left, box.Top);
        var scale = new Vector2(PixelScale * UnitsPerPixel(sprite)) / detail;
        canvas.Scale(scale.X, scale.Y);
        var target = SKRect.Create(box.Width / scale.X, box.Height / scale.Y);
        canvas.DrawImageNinePatch(image, SKRectI.Round(middle), target, SKFilterMode.Linear, paint);
    }

    SKShader ShaderFor(SKImage image, SKRect whole, Vector2 tileScale)
    {
        var wanted = (image, whole, Mode, tileScale, Gradient);
        if (shader is not null && shaderMadeFor == wanted)
            return shader;
        shader?.Dispose();
        shaderMadeFor = wanted;

        var (tiling, scaleX, scaleY) =
            Mode == ImageMode.Tiled
                ? (SKShaderTileMode.Repeat, tileScale.X, tileScale.Y)
                : (SKShaderTileMode.Clamp, whole.Width / image.Width, whole.Height / image.Height);
        var placement = SKMatrix.CreateScaleTranslation(scaleX, scaleY, whole.Left, whole.Top);
        shader = image.ToShader(tiling, tiling, Sprite.Sampling, placement);
        if (gradientShader.For(Gradient, whole) is not { } gradient)
            return shader;
        using var picture = shader;
        return shader = SKShader.CreateCompose(picture, gradient, SKBlendMode.Modulate);
    }

    protected override void OnDisable()
    {
        // The shader would keep the pixels alive after the assets let go of them.
        shader?.Dispose();
        (shader, shaderMadeFor) = (null, default);
    }
}
