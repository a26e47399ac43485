namespace Vurodi.Engine.Platform;

/// <summary>All of a game's luck. Decoration has a stream of its own, so that sparks never change an outcome.</summary>
public static class Chance
{
    private static RandomStream rules = new(Random.Shared.Next());

    public static RandomStream Decor { get; private set; } = new(Random.Shared.Next());

    public static void Seed(int seed)
    {
        rules = new RandomStream(seed);
        Decor = new RandomStream(~seed);
    }

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => rules.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => rules.Range(from, to);
}
