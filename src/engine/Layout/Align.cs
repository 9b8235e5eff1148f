namespace Tessavolant.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where something sits in the room it has. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack, children fill it; along it, the spare room goes into the gaps.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the aligned thing. What cannot stretch is centred.</summary>
    public static float Offset(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
