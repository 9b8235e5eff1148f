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

    public static SKPath Outline(this ParticleShape shape) => outlines[(int)shape];
}
