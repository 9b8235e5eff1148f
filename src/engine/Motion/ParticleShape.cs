using SkiaSharp;

namespace Tessavolant.Engine;

public enum ParticleShape
{
    Dot,
    Ring,
    Sparkle,
    Heart,
    Petal,
    Confetti,
}

static class ParticleOutlines
{
    // One unit wide about the origin, y up, in the order of the shapes.
    static readonly SKPath[] outlines =
    [
        .. new[]
        {
            "M.5 0A.5 .5 0 0 1-.5 0A.5 .5 0 0 1 .5 0Z",
            "M.5 0A.5 .5 0 0 1-.5 0A.5 .5 0 0 1 .5 0ZM.44 0A.44 .44 0 0 0-.44 0A.44 .44 0 0 0 .44 0Z",
            "M0 .5Q.07 .07 .5 0Q.07-.07 0-.5Q-.07-.07-.5 0Q-.07 .07 0 .5Z",
            "M0-.45C-.9 .15-.35 .7 0 .25C.35 .7 .9 .15 0-.45Z",
            "M0-.5C-.5-.15-.35 .4-.1 .5L0 .36L.1 .5C.35 .4 .5-.15 0-.5Z",
            "M-.5-.25H.5V.25H-.5Z",
        }.Select(SKPath.ParseSvgPathData),
    ];

    // A picture is this many outlines wide, so that the curves that bulge past the unit still fall within it.
    const float PictureSpan = 1.25f;

    /// <summary>How many pixels wide a shape's picture is: a particle drawn larger than that is drawn from its outline.</summary>
    public const int PictureSide = 128;

    static readonly Sprite?[] pictures = new Sprite?[outlines.Length];

    public static SKPath Outline(this ParticleShape shape) => outlines[(int)shape];

    /// <summary>Where the shape's picture lies about the origin, in the units of its outline.</summary>
    public static Rect PictureArea { get; } = new(new Vector2(-PictureSpan / 2), new Vector2(PictureSpan));

    /// <summary>
    /// The shape filled in white, as a sprite that a drawing tints as it does any other. Filled as a path, every shape
    /// but the dot would go through a drawing target of its own in each frame on the graphics card, which the
    /// screen's drawing then waits for; a picture is only read, in the same ways as the sprites' pictures.
    /// </summary>
    public static Sprite Picture(this ParticleShape shape)
    {
        if (pictures[(int)shape] is { } made)
            return made;
        using var bitmap = new SKBitmap(
            new SKImageInfo(PictureSide, PictureSide, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
        {
            // Upright, as a sprite's picture is: the outline's y points up.
            canvas.Translate(PictureSide / 2f, PictureSide / 2f);
            canvas.Scale(PictureSide / PictureSpan, -PictureSide / PictureSpan);
            canvas.DrawPath(shape.Outline(), paint);
        }
        return pictures[(int)shape] = new Sprite(shape.ToString(), new Texture(SKImage.FromBitmap(bitmap)));
    }
}
