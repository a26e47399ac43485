/*
 * Parses the arguments with System.CommandLine and calls back into the game with the result. The
 * parsers of single options record a refusal through Refuse, and Run reports the first one without
 * calling play. A StartupException thrown during play ends the same way, as one line from Fail,
 * but with another exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using SkiaSharp;

namespace Vurodi.Desktop;

/// <summary>What the player asked for; null leaves the choice to the system and the screen.</summary>
internal sealed record LaunchOptions(string DataFolder, Language? Language, SKSizeI? Size, bool Fullscreen);

/// <summary>Turns arguments into options, and a refusal to start into one line and an exit code.</summary>
internal static class CommandLine
{
    public const int CannotStart = 1;
    public const int BadUsage = 2;

    private const int LargestSide = 16384;

    private static readonly Option<string> Folder = new("--data-dir")
    {
        Description = "Where the save, the settings and the log are kept.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual,
        CustomParser = ParseFolder,
    };

    /// <summary>
    /// The code's case does not matter: KO gives Korean, while fr is refused.
    /// </summary>
    private static readonly Option<Language?> Tongue = new("--language")
    {
        Description = "The language of the texts. By default the system's.",
        HelpName = "en|ko|ja",
        CustomParser = given => Languages.FromCode(given.Tokens[0].Value) ?? Refuse<Language?>(given, "en, ko or ja"),
    };

    private static readonly Option<SKSizeI?> Size = new("--size")
    {
        Description = "The size of the window, such as 1280x720. By default a good fit for the screen.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen." };

    public static int Run(string[] args, TextWriter errors, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Vurodi, an idle action RPG.") { Folder, Tongue, Size, Fullscreen };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(Folder)!, given.GetValue(Tongue), given.GetValue(Size), given.GetValue(Fullscreen))));

        var parsed = command.Parse(args);
        // A request for help is no error: Invoke then prints it and play is not called.
        if (parsed.Errors is [var first, ..]) return Fail(errors, $"{first.Message} See --help.", BadUsage);

        try
        {
            // The library's own handler would catch a StartupException before the catch below
            // could. Exceptions of other types leave Run uncaught.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Fail(errors, refusal.Message, CannotStart);
        }
    }

    /// <summary>
    /// A relative path is resolved against the current directory here, once.
    /// </summary>
    private static string? ParseFolder(ArgumentResult given) => string.IsNullOrWhiteSpace(given.Tokens[0].Value)
        ? Refuse<string>(given, "a folder")
        : Path.GetFullPath(given.Tokens[0].Value);

    private static SKSizeI? ParseSize(ArgumentResult given)
    {
        var least = GameWindow.Smallest;
        // Needs exactly two parts: 1280x720 passes, while 1280 and 1x2x3 do not. A number too
        // large for an int fails TryParse and is refused like one out of range.
        return given.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.Width && width <= LargestSide
            && int.TryParse(down, out var height) && height >= least.Height && height <= LargestSide
                ? new SKSizeI(width, height)
                : Refuse<SKSizeI?>(given, $"a size from {least.Width}x{least.Height} to {LargestSide}x{LargestSide}");
    }

    private static T? Refuse<T>(ArgumentResult given, string expected)
    {
        // The cast holds because only parsers of options call this. The default returned is never
        // played with, since the recorded error stops Run first.
        given.AddError($"{((OptionResult)given.Parent!).Option.Name} takes {expected}, not '{given.Tokens[0].Value}'.");
        return default;
    }

    private static int Fail(TextWriter errors, string reason, int exitCode)
    {
        errors.WriteLine($"vurodi: {reason}");
        return exitCode;
    }
}
