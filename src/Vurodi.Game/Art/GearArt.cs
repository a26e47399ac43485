namespace Vurodi.Game;

/// <summary>How every gear design is drawn. A recipe stands beside its design's name, so that the two agree.</summary>
public static class GearArt
{
    private const string Table = "CSV/gears_eng_v2";
    private const int CodeField = 0;
    private const int RecipeField = 2;

    private static readonly Dictionary<string, Recipe> Recipes =
        CSVLoader.Read(Table).ToDictionary(fields => fields[CodeField], fields => Recipe.Parse(fields[RecipeField]));

    /// <summary>A gear's icon goes by its equip code; any other sprite name finds nothing.</summary>
    public static Recipe? Find(string spriteName) => Recipes.GetValueOrDefault(spriteName);
}
