namespace Tessavolant.Pack;

/// <summary>What the catalogue says of a picture, so that the game can lay it out before decoding it.</summary>
/// <param name="Pivot">Fractions of the size, from the bottom left.</param>
/// <param name="Border">The nine-slice border in pixels: left, bottom, right, top.</param>
public sealed record SpriteInfo(
    int Width,
    int Height,
    float[]? Pivot = null,
    float[]? Border = null,
    float? PixelsPerUnit = null
);
