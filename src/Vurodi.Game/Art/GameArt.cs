namespace Vurodi.Game;

/// <summary>Tells the engine of the sprite names that are not files.</summary>
public static class GameArt
{
    public static void Install()
    {
        Atlas.AddSource(GearArt.Find);
        ColorTags.Shades = Palette.TagShades;
    }
}
