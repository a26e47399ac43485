namespace Vurodi.Engine.Graphics;

/// <summary>
/// One drawing of an effect, shown once or as many particles, and written as a chain of calls that each change one thing.
/// Lengths are UI units, y up; angles are degrees anticlockwise, and a drawing that points somewhere points right.
/// </summary>
/// <param name="Recipe">The drawing.</param>
/// <param name="Size">Its longer side at scale 1.</param>
public sealed partial record EffectLayer(Recipe Recipe, float Size)
{
    public float Start { get; private init; }

    /// <summary>The life of one particle.</summary>
    public float Seconds { get; private init; } = 0.4f;

    /// <summary>The time over which the particles are born.</summary>
    public float Stagger { get; private init; }

    public int Count { get; private init; } = 1;

    public bool IsAdditive { get; private init; }

    /// <summary>Whether it stands on its place instead of being centred there.</summary>
    public bool IsRooted { get; private init; }

    /// <summary>Height over width once it has been turned: below 1 it lies on the ground.</summary>
    public float Flatness { get; private init; } = 1;

    private Vector2 Offset { get; init; }
    private Vector2 Area { get; init; }
    private Vector2 Travel { get; init; }
    private Easing Pace { get; init; } = Ease.Linear;
    private (float Reach, float Heading, float Spread, bool Inward) Spray { get; init; }
    private (float Angle, float Spin, bool Tumbles, bool Points) Turn { get; init; }
    private float Fall { get; init; }
    private float Sway { get; init; }
    private float WipeSeconds { get; init; }
    private bool IsLooping { get; init; }
    private Track Scale { get; init; } = Track.One;
    private Track Width { get; init; } = Track.One;
    private Track Height { get; init; } = Track.One;
    private Track Opacity { get; init; } = new(1, 1, 1, 0);

    public EffectLayer During(float start, float seconds) => this with { Start = start, Seconds = seconds };

    public EffectLayer After(float delay) => this with { Start = Start + delay };

    /// <summary>Each particle is born again as it dies, for ever.</summary>
    public EffectLayer Looping(float seconds) => this with { IsLooping = true, Seconds = seconds };

    /// <summary>Many particles of uneven sizes, born over <paramref name="stagger"/> seconds.</summary>
    public EffectLayer Times(int count, float stagger = 0) => this with { Count = count, Stagger = stagger };

    /// <summary>Shifts the layer from where it is.</summary>
    public EffectLayer At(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    /// <summary>Scatters the particles' birthplaces over a box.</summary>
    public EffectLayer Within(float width, float height) => this with { Area = new Vector2(width, height) };

    public EffectLayer Moving(float x, float y, Easing? pace = null) =>
        this with { Travel = new Vector2(x, y), Pace = pace ?? Ease.Linear };

    /// <summary>Comes from so far away and ends on its place.</summary>
    public EffectLayer From(float x, float y, Easing? pace = null) => At(x, y).Moving(-x, -y, pace);

    /// <summary>Throws the particles outwards, in a fan of <paramref name="spread"/> degrees around a heading.</summary>
    public EffectLayer Bursting(float reach, float heading = 90, float spread = 360) =>
        this with { Spray = (reach, heading, spread, false) };

    /// <summary>Draws the particles in from all around.</summary>
    public EffectLayer Gathering(float reach) => this with { Spray = (reach, 90, 360, true) };

    public EffectLayer Falling(float depth) => this with { Fall = depth };

    public EffectLayer Swaying(float width) => this with { Sway = width };

    /// <summary>Starts at an angle and turns by <paramref name="spin"/> over its life.</summary>
    public EffectLayer Turned(float angle, float spin = 0) => this with { Turn = (angle, spin, false, false) };

    /// <summary>Each particle starts at any angle and spins either way.</summary>
    public EffectLayer Tumbling(float spin = 300) => this with { Turn = (0, spin, true, false) };

    /// <summary>Each particle points the way it was thrown.</summary>
    public EffectLayer Pointing() => this with { Turn = (0, 0, false, true) };

    public EffectLayer Scaled(params float[] keys) => this with { Scale = new Track(keys) };

    public EffectLayer Wide(params float[] keys) => this with { Width = new Track(keys) };

    public EffectLayer Tall(params float[] keys) => this with { Height = new Track(keys) };

    public EffectLayer Fading(params float[] keys) => this with { Opacity = new Track(keys) };

    /// <summary>Is uncovered from its tail to its tip, as a stroke is drawn.</summary>
    public EffectLayer Wiped(float seconds = 0.09f) => this with { WipeSeconds = seconds };

    public EffectLayer Additive() => this with { IsAdditive = true };

    public EffectLayer Rooted() => this with { IsRooted = true };

    public EffectLayer Flattened(float flatness = 0.28f) => this with { Flatness = flatness };
}
