/*
 * Keeps colours as floats through tinting and blending, and limits and rounds them to bytes only
 * on the way to Skia.
 */
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>A colour, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All zeros, alpha included, unlike Black, whose alpha is 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>From six hexadecimal digits, bare, after a # or in a tag's brackets.</summary>
    public static Color Hex(string text) => Rgb(Convert.ToInt32(text.Trim('#', '[', ']'), 16));

    /// <summary>
    /// A t outside 0 to 1 is not clamped and runs past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Tints by channel, alpha too, so White changes nothing.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    /// <summary>
    /// Clamped first so that the cast stays within a byte; the added half rounds to nearest, so 0.5
    /// gives 128.
    /// </summary>
    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
