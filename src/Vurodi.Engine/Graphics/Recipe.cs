using System.Collections.Concurrent;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// One variant of a drawing, as a line of text: <c>monsters/wolf @frost eye=#ffee55 +crown size=1.2</c> names the drawing,
/// a palette from the nearest palettes.txt, a colour, an option, and a value for the caller. Later words win.
/// </summary>
public sealed record Recipe(string Text)
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> PaletteFiles = new();

    /// <summary>The drawing's path below the art folder, without its extension.</summary>
    public string Drawing => Text.Split(' ', 2)[0];

    public IReadOnlySet<string> Options => Words().Where(word => word[0] == '+').Select(word => word[1..]).ToHashSet();

    public IReadOnlyDictionary<string, string> Values => ParseValues(Words());

    public static Recipe Parse(string text) => new(text.Trim());

    public string? Value(string key) => Values.GetValueOrDefault(key);

    public float Value(string key, float fallback) => float.TryParse(Value(key), out var number) ? number : fallback;

    public Recipe With(string words) => new($"{Text} {words}");

    public override string ToString() => Text;

    internal static Dictionary<string, string> ParseValues(IEnumerable<string> words)
    {
        var values = new Dictionary<string, string>();
        foreach (var word in words)
        {
            if (word.Split('=', 2) is [var key, var value]) values[key] = value;
        }
        return values;
    }

    internal static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Dictionary<string, string> ReadPalettes(string file) =>
        Assets.Exists(file) ? Assets.ReadEntries(file).ToDictionary() : [];

    private IEnumerable<string> Words() => Split(Text).Skip(1).SelectMany(Expand);

    private IEnumerable<string> Expand(string word) => word[0] == '@' ? Split(Palette(word[1..])).SelectMany(Expand) : [word];

    private string Palette(string name)
    {
        for (var folder = $"{Atlas.Folder}/{Drawing}"; folder.Contains('/');)
        {
            folder = folder[..folder.LastIndexOf('/')];
            if (PaletteFiles.GetOrAdd($"{folder}/palettes.txt", ReadPalettes).TryGetValue(name, out var words)) return words;
        }
        throw new KeyNotFoundException($"No palette '{name}' for '{Text}'");
    }
}
