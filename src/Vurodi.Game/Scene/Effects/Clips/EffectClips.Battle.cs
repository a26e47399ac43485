/*
 * Builds the clips for plain blows, for the hero's buffs and for a monster's death. Hits and Buffs
 * are ordered like their enums, so an entry that is inserted or moved shifts the meaning of those
 * after it. Layers are written around a local origin, and Hit or Buff then moves the whole group
 * to its place. Each clip or list is built on the first read and shared from then on.
 */
namespace Vurodi.Game;

// Plain blows, the hero's buffs and the end of a monster.
public static partial class EffectClips
{
    /// <summary>A buff is placed this far behind the hero's middle.</summary>
    private const float BuffX = 64;

    /// <summary>In the order of <see cref="SLASH_CODE"/>.</summary>
    public static IReadOnlyList<EffectClip> Hits => field ??=
    [
        Hit([Stroke("slash", Ice, 480, 32), .. Impact(Ice)]),
        Hit([Stroke("slash", Gold, 460, -28), .. Impact(Gold)]),
        Hit([Stroke("cut", Sky, 540, 8), .. Impact(Sky)]),
        Hit([Stroke("claw", Blood, 340, -48), Sparks(Blood, 7, 190), Flash(Rose, 130)]),
        Hit([Stroke("cut", Teal, 400, 36), Stroke("cut", Teal, 400, -36).After(0.06f), .. Then(0.06f, 0, 0, Impact(Teal, 0.8f))]),
        Hit([Ring(Gold, 300, 0.3f), Burst(Gold, 270), Twinkles(Gold, 5, 170, 0.45f)]),
        Hit([Stroke("slash", Violet, 440, 196), .. Impact(Violet)]),
        Hit([Stroke("slash", Steel, 400, 14).At(0, 30), Stroke("slash", Ice, 400, 20).At(20, -36).After(0.07f),
            .. Impact(Ice, 0.8f)]),
        Hit([.. Blast(Fire, 0.9f), Stroke("slash", Fire, 600, 30), Stroke("slash", Gold, 560, -32).After(0.07f),
            Flash(Gold, 300).After(0.07f)]),
        Hit([.. Blast(Blood, 0.9f), Stroke("claw", Blood, 460, 38), Stroke("cut", Gold, 640, -22).After(0.08f),
            Flash(Gold, 300).After(0.08f)]),
        Hit([Rays(Ice, 420, 0.5f), Stroke("slash", Teal, 500, 26), Flash(Ice, 260), Twinkles(Teal, 7, 220)]),
        Hit([Rays(Gold, 560, 0.6f), .. Blast(Gold), Stroke("cut", Gold, 620, 0), Stroke("cut", Gold, 460, 90),
            Twinkles(Gold, 10, 280)]),
        Hit([Fx("cut", Steel, 260).During(0, 0.28f).Times(5, 0.1f).Within(80, 260).Moving(170, 0).Tall(0.5f).Fading(0, 0.8f, 0)]),
    ];

    /// <summary>In the order of <see cref="HERO_BUFF"/>.</summary>
    public static IReadOnlyList<EffectClip> Buffs => field ??=
    [
        Buff(GroundRunes(Violet, 1), Pillar(Violet, 620, 0.9f), Hoops(Sky), Rising(Fx("spark", Violet, 90), 10)),
        Buff(GroundRing(Violet, 380), Rising(Fx("spark", Violet, 76), 6, 0.3f)),
        Buff(GroundRunes(Gold, 1.3f), Pillar(Gold, 720, 1.2f), Hoops(Gold), Rising(Fx("chevron", Gold, 84), 8, 0.7f),
            Rising(Fx("spark", Gold, 84), 12, 0.8f)),
        Buff(GroundRing(Fire, 560), Pillar(Blood, 600, 0.8f), Flames(Fire, 12, 200, 340, 0.5f),
            Rising(Fx("chevron", Fire, 90), 7)),
    ];

    /// <summary>
    /// The ghost outlasts the rest: it starts at 0.1 s and runs for 0.85 s, so it ends at 0.95 s,
    /// while the ring is gone at 0.4 s.
    /// </summary>
    public static EffectClip Death => field ??= new(
        Ring(Violet, 460),
        Puffs(Smoke, 8, 190, 170),
        Debris(Fx("bone", 110), 7, 360),
        Flash(Violet, 260),
        Fx("ghost", 180).During(0.1f, 0.85f).Moving(0, 230, Ease.OutQuad).Swaying(14).Scaled(0.4f, 1, 1, 1)
            .Fading(0, 0.95f, 0.8f, 0));

    /// <summary>
    /// Chest is added to a layer's own place, so a slash written at 30 lands at 30 - 70 = -40.
    /// </summary>
    private static EffectClip Hit(EffectLayer[] layers) => new([.. Then(0, 0, Chest, layers)]);

    /// <summary>
    /// Only x is shifted, by BuffX, because the ground layers already carry the height of the feet.
    /// </summary>
    private static EffectClip Buff(params EffectLayer[] layers) => new([.. Then(0, BuffX, 0, layers)]);

    /// <summary>
    /// Three flattened rings climb from the feet at -220 by 430, which takes them to 210, above the
    /// middle.
    /// </summary>
    private static EffectLayer Hoops(string tint) =>
        Fx("ring", tint, 440).During(0, 0.6f).Times(3, 0.5f).Flattened(0.22f).At(0, Feet).Moving(0, 430, Ease.InQuad)
            .Fading(0, 0.9f, 0.6f, 0);
}
