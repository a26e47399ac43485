/*
 * Draws the chosen screens to PNG files, one for each of two languages. Create defines the options
 * and its action loops over the matching screens; Write opens the screen as a game, captures it,
 * saves the picture and lists labels whose text does not fit. An overflow is only printed and does
 * not stop the run.
 */
using System.CommandLine;

namespace Vurodi.Workbench;

/// <summary>Writes every screen to a picture, in both languages.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { DefaultValueFactory = _ => "out/gallery" };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the screens whose name holds one of these.",
            AllowMultipleArgumentsPerToken = true,
        };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => 720 };

        var command = new Command("gallery", "Writes every screen to a PNG, in English and Korean.") { folder, only, height };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(only) is { Length: > 0 } names ? names : [""];
            // A screen is taken if its name contains any one of the wanted texts, with upper and
            // lower case told apart.
            foreach (var screen in Screen.All.Where(screen => wanted.Any(screen.Name.Contains)))
            {
                var stem = Path.Combine(given.GetValue(folder)!, screen.Name);
                Write(screen, Language.English, $"{stem}.en.png", given.GetValue(height));
                Write(screen, Language.Korean, $"{stem}.ko.png", given.GetValue(height));
            }
        });
        return command;
    }

    private static void Write(Screen screen, Language language, string file, int height)
    {
        using var game = screen.Open(language);
        // The width follows from the height at 16:9, so 720 gives 1280; a fraction is cut off, so
        // 700 gives 1244.
        using var picture = Renderer.Capture(height * 16 / 9, height);
        Png.Write(picture, file);
        // The labels belong to the game on stage, so they are checked before it is disposed.
        foreach (var label in GameRig.Labels.Where(label => label.Layout.Overflows))
        {
            Console.WriteLine($"  overflows its box: {label}");
        }
    }
}
