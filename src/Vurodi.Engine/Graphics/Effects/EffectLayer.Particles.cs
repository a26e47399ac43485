namespace Vurodi.Engine.Graphics;

/// <summary>One particle at one moment. <paramref name="Shown"/> is the share of its length that is uncovered.</summary>
public readonly record struct Particle(Vector2 Position, float Angle, Vector2 Scale, float Opacity, float Shown);

// A particle is a function of its age and its seed, so nothing is stepped or stored, and an unseen effect costs nothing.
public sealed partial record EffectLayer
{
    private const float SmallestShare = 0.55f;

    private enum Trait { Phase, Size, AreaX, AreaY, Heading, Reach, Angle, Spin, Sway }

    /// <summary>
    /// A particle of an effect that is <paramref name="age"/> seconds old; null before its birth and after its death.
    /// </summary>
    public Particle? Sample(int index, double age, int seed)
    {
        var luck = new Luck(seed).Fork(index);
        var lives = (age - Start - Stagger * index / Count) / Seconds;
        if (IsLooping) lives += luck[Trait.Phase];
        if (lives < 0 || (lives >= 1 && !IsLooping)) return null;

        luck = luck.Fork((int)lives);
        var t = (float)(lives % 1);

        // Each has its own slice of the fan, so that a burst is never lopsided; striding spreads the slices over the births.
        var slice = (index * (Count % 3 == 0 ? 1 : 3) % Count + luck[Trait.Heading]) / Count;
        var heading = Spray.Heading + Spray.Spread * (slice - 0.5f);
        var scale = new Vector2(Width.At(t), Height.At(t)) * Scale.At(t) * Unevenness(luck[Trait.Size]);
        var shown = WipeSeconds > 0 ? MathF.Min(1, t * Seconds / WipeSeconds) : 1;
        return new Particle(PositionAt(t, heading, luck), AngleAt(t, heading, luck), scale, Opacity.At(t), shown);
    }

    private float Unevenness(float draw) => Count == 1 ? 1 : float.Lerp(SmallestShare, 1, draw);

    private Vector2 PositionAt(float t, float heading, Luck luck)
    {
        var birthplace = Offset + Area * new Vector2(luck[Trait.AreaX] - 0.5f, luck[Trait.AreaY] - 0.5f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        var thrown = Spray.Reach * Unevenness(luck[Trait.Reach]) * (Spray.Inward ? 1 - Ease.InQuad(t) : Ease.OutCubic(t));
        var sway = Sway * MathF.Sin((1.5f * t + luck[Trait.Sway]) * MathF.Tau);
        return birthplace + Travel * Pace(t) + new Vector2(cos, sin) * thrown + new Vector2(sway, -Fall * t * t);
    }

    private float AngleAt(float t, float heading, Luck luck) => Turn switch
    {
        { Points: true } => Spray.Inward ? heading + 180 : heading,
        { Tumbles: true } => 360 * luck[Trait.Angle] + Turn.Spin * (2 * luck[Trait.Spin] - 1) * t,
        _ => Turn.Angle + Turn.Spin * t,
    };

    /// <summary>Draws from 0 to 1 that are the same whenever they are asked for.</summary>
    private readonly record struct Luck(int Seed)
    {
        public float this[Trait trait] => ((uint)Fork((int)trait).Seed >> 8) / (float)(1 << 24);

        public Luck Fork(int branch)
        {
            var bits = (uint)Seed + 0x9e3779b9 * (uint)(branch + 1);
            bits = (bits ^ bits >> 16) * 0x7feb352d;
            bits = (bits ^ bits >> 15) * 0x846ca68b;
            return new Luck((int)(bits ^ bits >> 16));
        }
    }
}
