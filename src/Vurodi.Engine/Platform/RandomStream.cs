namespace Vurodi.Engine.Platform;

/// <summary>A seeded stream of uniform draws. Bounds may come in either order.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>From <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public int Range(int from, int to) => from <= to ? source.Next(from, to) : source.Next(to, from) + 1;

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];
}
