/*
 * Draws named sprites on a small square and judges the raw bytes: alpha tells whether anything
 * shows, a hash tells whether two are the same.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Vurodi.Game.Tests;

/// <summary>Checks sprites by what they really put on the screen.</summary>
internal static class SpriteAssert
{
    private const int Side = 48;
    /// <summary>
    /// An average alpha of 0.1 equals about 230 opaque pixels out of 48 * 48 = 2304.
    /// </summary>
    private const double LeastCoverage = 0.1;

    /// <summary>Every name draws something, and no two draw the same.</summary>
    public static void AllDiffer(IEnumerable<string> names)
    {
        var sprites = names.Select(name => (Name: name, Pixels: PixelsOf(name))).ToList();
        // A name listed twice also counts as a pair of twins.
        var twins = sprites.GroupBy(sprite => Convert.ToHexString(SHA256.HashData(sprite.Pixels)), sprite => sprite.Name)
            .Where(same => same.Count() > 1);

        Assert.NotEmpty(sprites);
        Assert.Empty(sprites.Where(sprite => Coverage(sprite.Pixels) < LeastCoverage).Select(sprite => sprite.Name));
        Assert.Empty(twins);
    }

    public static void Blank(string name) => Assert.Equal(0, Coverage(PixelsOf(name)));

    /// <summary>
    /// Each pixel has four bytes, the last of them alpha.
    /// </summary>
    private static double Coverage(byte[] pixels) => pixels.Chunk(4).Average(rgba => rgba[3] / 255.0);

    private static byte[] PixelsOf(string name)
    {
        // Throws so that a misspelt name cannot pass for a blank sprite.
        var recipe = Atlas.Find(name) ?? throw new KeyNotFoundException($"No sprite is named '{name}'");
        using var image = Drawing.Load(recipe).Rasterise(Side, Side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
