namespace Vurodi.Workbench;

/// <summary>A measured figure and its goal, which is a ceiling unless <see cref="MoreIsBetter"/>.</summary>
internal sealed record Reading(string Name, double Value, double Goal, string Unit)
{
    public const double Megabyte = 1 << 20;

    public bool MoreIsBetter { get; init; }

    public override string ToString()
    {
        var (bound, isMet) = MoreIsBetter ? ("at least", Value >= Goal) : ("at most", Value <= Goal);
        return $"{Name,-72}{Value,9:#,0.##} {Unit,-6} {(isMet ? "meets " : "MISSES")} {bound} {Goal:#,0.##}";
    }
}
