namespace Vurodi.Engine.Graphics;

/// <summary>Sprite names: a line of a sprites.txt, else a drawing's file name, else whatever an added source says.</summary>
public static class Atlas
{
    public const string Folder = "art";

    private static readonly Lazy<Dictionary<string, Recipe>> Index = new(ReadIndex);
    private static readonly List<Func<string, Recipe?>> Sources = [];

    public static IEnumerable<string> Names => Index.Value.Keys;

    public static void AddSource(Func<string, Recipe?> source)
    {
        if (!Sources.Contains(source)) Sources.Add(source);
    }

    public static Recipe? Find(string name) =>
        Index.Value.GetValueOrDefault(name)
            ?? Sources.Select(source => source(name)).FirstOrDefault(recipe => recipe is not null);

    /// <summary>The drawings in and below a folder of the art, each as a plain recipe.</summary>
    public static IEnumerable<Recipe> Drawings(string folder = "") =>
        Assets.List($"{Folder}/{folder}", "*.svg").Select(file => new Recipe(file[(Folder.Length + 1)..^".svg".Length]));

    private static Dictionary<string, Recipe> ReadIndex()
    {
        var index = new Dictionary<string, Recipe>();
        foreach (var drawing in Drawings()) index[Path.GetFileName(drawing.Text)] = drawing;
        foreach (var (name, recipe) in Assets.List(Folder, "sprites.txt").SelectMany(Assets.ReadEntries))
        {
            index[name] = new Recipe(recipe);
        }
        return index;
    }
}
