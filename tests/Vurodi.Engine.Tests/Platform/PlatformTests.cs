/*
 * Checks the services that touch the machine or chance: preferences on disk, random draws and the
 * opening of links. Each test gets its own temporary folder, which Dispose deletes.
 */
namespace Vurodi.Engine.Tests;

public sealed class PlatformTests : EngineTest, IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vurodi-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_reach_the_disk_with_the_frame_and_fall_back_on_the_previous_file()
    {
        Prefs.Open(folder);
        foreach (var value in new[] { 1, 2 })
        {
            Prefs.SetInt("step", value);
            // The loop must step for the value to be written. The second write leaves the first
            // file behind as the previous one, which is what the damaged file falls back on.
            Run(0.1f);
        }
        Prefs.Open(folder);
        Assert.Equal(2, Prefs.GetInt("step"));

        File.WriteAllText(Path.Combine(folder, Prefs.FileName), "{\"ste");
        Prefs.Open(folder);
        Assert.Equal(1, Prefs.GetInt("step"));
    }

    [Fact]
    public void Draws_stay_within_their_bounds_in_either_order_and_decoration_leaves_the_rules_alone()
    {
        // The second bound is left out in either order: 3 to 6 gives 3, 4 and 5, while 6 to 3
        // gives 6, 5 and 4.
        Assert.Equal([3, 4, 5], Draws(() => Chance.Range(3, 6)).Distinct().Order());
        Assert.Equal([4, 5, 6], Draws(() => Chance.Range(6, 3)).Distinct().Order());
        // Range(0, 1) can only give 0, so the sums match only if decoration draws from a sequence
        // of its own.
        Assert.Equal(Draws(() => Chance.Range(0, 100)), Draws(() => Chance.Decor.Range(0, 1) + Chance.Range(0, 100)));

        static int[] Draws(Func<int> draw)
        {
            Chance.Seed(7);
            return [.. Enumerable.Range(0, 200).Select(_ => draw())];
        }
    }

    [Theory]
    [InlineData("https://example.com/store", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string link, bool opens)
    {
        var opened = false;
        // Stands in for the browser, so nothing really opens.
        Device.Browser = _ => opened = true;
        Device.OpenUrl(link);
        Assert.Equal(opens, opened);
    }
}
