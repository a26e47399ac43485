/*
 * Runs the command line and the window sizing without opening a game window. Bad lines go through
 * CommandLine.Run with a start callback that fails the test, while good ones go through Parse,
 * which keeps the options that the callback receives. The sizing tests call GameWindow directly
 * with plain sizes.
 */
using SkiaSharp;

namespace Vurodi.Desktop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--language fr", "'fr'")]
    [InlineData("--language", "--language")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size 99999x720", "'99999x720'")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--windowed --loud", "--windowed")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string line, string named)
    {
        var errors = new StringWriter();

        // Splitting on a space turns "--data-dir " into the option and an empty value, so an empty
        // folder name must be refused too.
        var code = CommandLine.Run(line.Split(' '), errors, _ => Assert.Fail("It started"));

        Assert.Equal(CommandLine.BadUsage, code);
        Assert.Contains(named, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void Options_reach_the_game_and_the_rest_is_left_to_the_system()
    {
        Assert.Equal(new LaunchOptions(DataFolder.Usual, null, null, false), Parse());
        Assert.Equal(
            new LaunchOptions(Path.GetFullPath("saves"), Language.Korean, new SKSizeI(1920, 1080), true),
            Parse("--data-dir", "saves", "--language", "ko", "--size", "1920x1080", "--fullscreen"));
    }

    /// <summary>
    /// The expected sizes are 16 by 9: three quarters of a 3840 by 2160 screen, but the full width
    /// of 1024 by 768, which gives 1024 by 576.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 2880, 1620)]
    [InlineData(3440, 1440, 1920, 1080)]
    [InlineData(1366, 768, 1280, 720)]
    [InlineData(1024, 768, 1024, 576)]
    public void Without_a_size_the_window_fits_the_screen(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(new SKSizeI(width, height), GameWindow.GoodFit(new SKSizeI(screenWidth, screenHeight)));

    /// <summary>
    /// A height of 1040 holds 115 whole units of 9, hence 1035 by 1840. A size that fits keeps its
    /// own shape, as 1000 by 1000 does.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1920, 1040, 1840, 1035)]
    [InlineData(2000, 600, 1920, 1040, 1840, 1035)]
    [InlineData(1280, 720, 1920, 1040, 1280, 720)]
    [InlineData(1000, 1000, 1920, 1040, 1000, 1000)]
    public void A_size_larger_than_the_screen_shrinks_to_fit_it_at_16_by_9(
        int width, int height, int screenWidth, int screenHeight, int fitWidth, int fitHeight) =>
        Assert.Equal(new SKSizeI(fitWidth, fitHeight),
            GameWindow.Fit(new SKSizeI(width, height), new SKSizeI(screenWidth, screenHeight)));

    /// <summary>
    /// Returns null if Run succeeds without calling back, so the comparison in the test then fails.
    /// </summary>
    private static LaunchOptions? Parse(params string[] args)
    {
        LaunchOptions? given = null;
        Assert.Equal(0, CommandLine.Run(args, TextWriter.Null, options => given = options));
        return given;
    }
}
