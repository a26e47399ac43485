namespace Vurodi.Game.Tests;

public class OcclusionTests
{
    [Theory]
    [InlineData("inventory-compare", 1.1f)]
    [InlineData("inventory-compare", 0.1f)]
    [InlineData("salvage-ancient", 0.1f)]
    public void Leaving_out_what_windows_hide_leaves_the_picture_as_it_was(string name, float settling)
    {
        using var game = (Screen.All.First(screen => screen.Name == name) with { Settling = settling }).Open(Language.English);

        // A window hides nothing until it has been drawn once, so the first frame is drawn in full.
        var (full, spared) = (Frame(), Frame());
        Assert.InRange(full.Zip(spared, (first, second) => Math.Abs(first - second)).Max(), 0, 2);
    }

    private static byte[] Frame()
    {
        using var surface = Renderer.Capture(1280, 720);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
