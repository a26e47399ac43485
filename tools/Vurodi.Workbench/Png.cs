/*
 * Encodes a surface as PNG, writes it over any file of that name and prints the path.
 */
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>Writes pictures and says where.</summary>
internal static class Png
{
    public static void Write(SKSurface surface, string file)
    {
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
        Console.WriteLine(file);
    }
}
