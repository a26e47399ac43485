namespace Vurodi.Workbench;

/// <summary>The icons: a sheet for each folder, and all of them together as small as the game shows them.</summary>
internal sealed class IconSheets : IArtFamily
{
    private static readonly string[] Folders = ["menu", "loot", "jewels", "skills", "masteries", "quests", "marks", "flags"];

    public IEnumerable<ContactSheet> Sheets() =>
    [
        .. Folders.Select(folder => new ContactSheet($"icons-{folder}", CellsOf(folder))),
        new("icons-small", Folders.SelectMany(CellsOf), CellSize: 56, Columns: 24),
    ];

    /// <summary>The sprites that a folder names, and its drawings that go by their file names.</summary>
    private static IEnumerable<Cell> CellsOf(string folder)
    {
        var named = Assets.List($"{Atlas.Folder}/{folder}", "sprites.txt").SelectMany(Assets.ReadEntries).ToList();
        var shown = named.Select(entry => Recipe.Parse(entry.Value).Drawing);
        var unnamed = Atlas.Drawings(folder)
            .Select(recipe => recipe.Drawing)
            .Except(shown)
            .Select(drawing => Path.GetFileName(drawing));
        return named.Select(entry => entry.Name).Concat(unnamed).Select(sprite => Cell.Of(sprite));
    }
}
