/*
 * Holds the colours, the landmarks and the shared pieces from which the battle, skill, celebration
 * and ambient clips are built. Every layer starts in Art, which parses a recipe, and is then
 * shaped by chained calls for its time, place, size and fade. The pieces make these settings
 * themselves, so a caller who wants another delay or fade must chain it onto the piece's result,
 * not onto a layer that is passed in. Then moves a whole group and can be nested, in which case
 * delays and places add up.
 */
namespace Vurodi.Game;

/// <summary>Every effect of the game as a table of layers, and the pieces that they share.</summary>
public static partial class EffectClips
{
    /// <summary>
    /// Colours are text because they are written into the recipe after "tint=", so they must keep a
    /// form that Recipe.Parse reads.
    /// </summary>
    private const string Ice = "#38cfff", Sky = "#7fb4ff";
    private const string Fire = "#ff6a1e", Gold = "#ffc22e", Blood = "#ff2e48", Rose = "#ff6ec0";
    private const string Violet = "#b060ff", Venom = "#a4f024", Leaf = "#52ec6a", Teal = "#2ef0cc", Steel = "#c4d4f0";
    private const string Smoke = "#8a80a8", Dust = "#c09a6c";

    // Seen from the middle of the monster. Blows land on the chest, below the face.
    private const float Feet = -220, Chest = -70, HeroX = -800, BowX = -620;

    /// <summary>One of the effects' own drawings in a colour.</summary>
    private static EffectLayer Fx(string drawing, string tint, float size) => Art($"effects/fx_{drawing} tint={tint}", size);

    private static EffectLayer Fx(string drawing, float size) => Art($"effects/fx_{drawing}", size);

    private static EffectLayer Emblem(string recipe, float size) => Art($"emblems/emblem_{recipe}", size);

    /// <summary>
    /// Parsing happens while a clip is built, so a faulty recipe shows up only when that clip is
    /// first asked for.
    /// </summary>
    private static EffectLayer Art(string recipe, float size) => new(Recipe.Parse(recipe), size);

    /// <summary>A group of layers, later and elsewhere.</summary>
    private static IEnumerable<EffectLayer> Then(float delay, float x, float y, params IEnumerable<EffectLayer> layers) =>
        layers.Select(layer => layer.After(delay).At(x, y));

    private static EffectLayer Glow(string tint, float size, float seconds = 0.4f) =>
        Fx("glow", tint, size).During(0, seconds).Fading(0.5f, 0.8f, 0.5f, 0.25f, 0).Additive();

    private static EffectLayer Flash(string tint, float size) =>
        Fx("spark", tint, size).During(0, 0.28f).Scaled(0.4f, 1, 0.8f, 0.45f, 0).Turned(-10, 30).Fading(1);

    private static EffectLayer Burst(string tint, float size) =>
        Fx("burst", tint, size).During(0, 0.26f).Scaled(0.45f, 0.95f, 1.05f, 1.1f).Tumbling(20).Fading(1, 1, 0.9f, 0);

    /// <summary>
    /// Size is the width at the end: a ring of 400 appears at 100 and spreads to 400.
    /// </summary>
    private static EffectLayer Ring(string tint, float size, float seconds = 0.4f) =>
        Fx("ring", tint, size).During(0, seconds).Scaled(0.25f, 0.7f, 0.9f, 1).Fading(1, 1, 0.6f, 0);

    /// <summary>
    /// Carries the height of the feet itself, so a group around it should shift only x, as the
    /// shield does with HeroX and 0.
    /// </summary>
    private static EffectLayer GroundRing(string tint, float size) => Ring(tint, size, 0.55f).Flattened().At(0, Feet);

    private static EffectLayer Runes(string tint, float size, float seconds) =>
        Fx("runes", tint, size).During(0, seconds).Scaled(0.5f, 1, 1, 1, 1, 1.05f).Turned(0, 90).Fading(0.3f, 1, 1, 1, 0);

    private static EffectLayer GroundRunes(string tint, float seconds = 0.9f) =>
        Runes(tint, 480, seconds).Flattened().At(0, Feet);

    /// <summary>
    /// The turn grows with the time to keep the speed at 36 degrees a second: 18 degrees in 0.5 s,
    /// 36 in 1 s.
    /// </summary>
    private static EffectLayer Rays(string tint, float size, float seconds) =>
        Fx("rays", tint, size).During(0, seconds).Scaled(0.3f, 0.9f, 1, 1, 1, 1).Turned(0, 36 * seconds)
            .Fading(1, 1, 0.9f, 0.6f, 0).Additive();

    /// <summary>
    /// Rooted 30 below the feet, at -250, so the light grows upwards from the ground and then
    /// narrows to 0.3 of its width.
    /// </summary>
    private static EffectLayer Pillar(string tint, float size, float seconds) =>
        Fx("pillar", tint, size).During(0, seconds).Rooted().At(0, Feet - 30).Tall(0.3f, 1, 1, 1, 1).Wide(0.7f, 1, 1, 0.8f, 0.3f)
            .Additive();

    private static EffectLayer Sparks(string tint, int count, float reach) =>
        Fx("streak", tint, 120).During(0, 0.34f).Times(count).Bursting(reach).Pointing().Scaled(1, 0.9f, 0.3f);

    private static EffectLayer Twinkles(string tint, int count, float reach, float seconds = 0.7f) =>
        Fx("spark", tint, 92).During(0, seconds).Times(count, 0.1f).Bursting(reach).Scaled(0.5f, 1, 0.6f, 0.9f, 0).Fading(1);

    /// <summary>Things that float up around a fighter.</summary>
    private static EffectLayer Rising(EffectLayer mote, int count, float stagger = 0.45f) =>
        mote.During(0, 0.6f).Times(count, stagger).Within(330, 160).At(0, -120).Moving(0, 230).Scaled(0.4f, 1, 1, 0.7f);

    /// <summary>Things that are thrown up and fall back.</summary>
    private static EffectLayer Debris(EffectLayer piece, int count, float reach) =>
        piece.During(0, 0.7f).Times(count).Bursting(reach, spread: 150).Falling(reach * 0.8f).Tumbling().Fading(1, 1, 1, 1, 0);

    private static EffectLayer Puffs(string tint, int count, float size, float reach) =>
        Fx("puff", tint, size).During(0, 0.6f).Times(count, 0.08f).Bursting(reach).Tumbling(50).Scaled(0.4f, 1, 1, 0.8f, 0.3f);

    /// <summary>Tongues of fire that stand up from the ground.</summary>
    private static EffectLayer Flames(string tint, int count, float size, float width, float stagger) =>
        Fx("flame", tint, size).During(0, 0.45f).Times(count, stagger).Rooted().Within(width, 30).At(0, Feet - 20).Moving(0, 40)
            .Tall(0.2f, 1, 1.1f, 0.9f).Wide(0.8f, 1, 0.8f, 0.3f);

    /// <summary>The mark of a blade: it is drawn in a moment and thins away.</summary>
    private static EffectLayer Stroke(string drawing, string tint, float size, float angle) =>
        Fx(drawing, tint, size).During(0, 0.36f).Turned(angle).Wiped().Scaled(0.92f, 1, 1.04f).Tall(1, 1, 0.9f, 0.6f);

    /// <summary>Something that appears with a bounce, stays, and fades.</summary>
    private static EffectLayer Pop(EffectLayer layer, float seconds = 0.8f) =>
        layer.During(0, seconds).Scaled(0.3f, 1.15f, 1, 1, 1, 1, 1.1f).Fading(1, 1, 1, 1, 1, 0);

    /// <summary>
    /// The number of sparks is cut to a whole number: power 0.8 gives 5.6 and so 5, and 1.3 gives
    /// 9. The sizes scale without rounding.
    /// </summary>
    private static EffectLayer[] Impact(string tint, float power = 1) =>
        [Glow(tint, 320 * power, 0.3f), Sparks(tint, (int)(7 * power), 190 * power), Flash(tint, 210 * power)];

    /// <summary>
    /// Unlike in Impact, the number of sparks stays at 10 and only their reach grows with power:
    /// 1.5 gives a reach of 420 and a ring of 630.
    /// </summary>
    private static EffectLayer[] Blast(string tint, float power = 1) =>
        [Glow(tint, 440 * power), Ring(tint, 420 * power), Burst(tint, 300 * power), Sparks(tint, 10, 280 * power)];
}
