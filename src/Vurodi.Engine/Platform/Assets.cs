namespace Vurodi.Engine.Platform;

/// <summary>The files shipped with the game, by paths with forward slashes.</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The "name: value" lines of a file; blank lines and those starting with # are passed over.</summary>
    public static IEnumerable<(string Name, string Value)> ReadEntries(string path) =>
        from line in ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        where !line.StartsWith('#')
        let halves = line.Split(':', 2, StringSplitOptions.TrimEntries)
        select (halves[0], halves[1]);

    /// <summary>The matching files in and below a folder, in order of name.</summary>
    public static IEnumerable<string> List(string folder, string pattern)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory)) return [];

        return Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
