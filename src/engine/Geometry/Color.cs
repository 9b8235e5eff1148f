/*
 * Holds a colour as four floats and converts it from bytes and hex text and back to hex. Hex
 * relies on TryParseHex and throws where that returns false. Making or multiplying colours clamps
 * nothing, so a channel may leave 0 to 1 until ToByte clamps it for ToHex, which drops the alpha.
 */
using System.Globalization;

namespace Tessavolant.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves this value, which equals Clear: the alpha is 0 too.
        color = default;
        text = text.TrimStart('#');
        if (
            text.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;

        var (bits, channels) = text.Length <= 4 ? (4, text.Length) : (8, text.Length / 2);
        var full = (1 << bits) - 1;
        // The first channel sits in the highest bits. For "F80", index 1 shifts by 4 and masks
        // with 15, giving 8 / 15, the same as 0x88 / 255.
        float Channel(int index) => (value >> (bits * (channels - 1 - index)) & full) / (float)full;
        color = new(Channel(0), Channel(1), Channel(2), channels == 4 ? Channel(3) : 1);
        return true;
    }

    /// <summary>
    /// Alpha does not weight the channels: halfway from Red to Clear is (0.5, 0, 0, 0.5).
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            Maths.Lerp(from.R, to.R, amount),
            Maths.Lerp(from.G, to.G, amount),
            Maths.Lerp(from.B, to.B, amount),
            Maths.Lerp(from.A, to.A, amount)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", as rich text wants it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
