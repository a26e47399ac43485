/*
 * Defines two commands that write contact sheets as pictures: one for subjects named on the
 * command line, one for the sheets that the IArtFamily types supply. Each method declares its
 * arguments and sets an action that reads their values once the line is parsed. Both end in
 * ContactSheet's Write.
 */
using System.CommandLine;

namespace Vurodi.Workbench;

/// <summary>The commands that show the art.</summary>
internal static class SheetCommands
{
    public static Command Draw()
    {
        var file = new Argument<string>("file") { Description = "The PNG to write." };
        var subjects = new Argument<string[]>("subjects") { Description = "Recipes, sprite names, or folders below assets/art." };
        var cell = new Option<int>("--cell") { Description = "The width of one picture.", DefaultValueFactory = _ => 200 };
        var columns = new Option<int>("--columns") { DefaultValueFactory = _ => 8 };
        var aspect = new Option<float>("--aspect") { Description = "Width over height.", DefaultValueFactory = _ => 1 };

        var command = new Command("draw", "Draws some pictures on one sheet.") { file, subjects, cell, columns, aspect };
        command.SetAction(given =>
        {
            // One subject can give many cells, as a folder adds a cell for each of its drawings,
            // in the order the subjects were typed.
            var cells = given.GetRequiredValue(subjects).SelectMany(CellsOf);
            new ContactSheet("", cells, given.GetValue(cell), given.GetValue(columns), given.GetValue(aspect))
                .Write(given.GetRequiredValue(file));
        });
        return command;
    }

    public static Command Sheets()
    {
        var folder = new Argument<string>("dir") { DefaultValueFactory = _ => "out/sheets" };
        var only = new Option<string>("--only")
        {
            Description = "Only the sheets whose name holds this.",
            DefaultValueFactory = _ => "",
        };

        var command = new Command("sheets", "Writes a contact sheet for each family of art.") { folder, only };
        command.SetAction(given =>
        {
            var sheets = Discovery.All<IArtFamily>().SelectMany(family => family.Sheets());
            // The match is case-sensitive and may fall anywhere in the name: "monsters" keeps both
            // "monsters-normal" and "motions-monsters". It needs the finished sheet's name, so a
            // family's Sheets runs even when none of its sheets is kept.
            foreach (var sheet in sheets.Where(sheet => sheet.Name.Contains(given.GetValue(only)!)))
                sheet.Write(Path.Combine(given.GetValue(folder)!, $"{sheet.Name}.png"));
        });
        return command;
    }

    /// <summary>
    /// A subject is tried as a folder first, and only one without drawings is taken as a recipe or
    /// sprite name. The list is made once, so that counting and drawing don't search twice.
    /// </summary>
    private static IEnumerable<Cell> CellsOf(string subject) => Atlas.Drawings(subject).ToList() is { Count: > 0 } drawings
        ? drawings.Select(drawing => Cell.Of(Path.GetFileName(drawing.Text), drawing))
        : [Cell.Of(subject)];
}
