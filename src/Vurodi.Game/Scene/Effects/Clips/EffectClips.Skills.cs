/*
 * Builds the clips of the heroes' skills and joins them into one list where the place matters: 0
 * to 8 for the mage, 9 to 17 for the lancer, 18 to 26 for the hunter, then the two second effects
 * at 27 and 28. Adding or removing an entry therefore shifts all that follow. The three arrays are
 * made anew at each read, but Skills reads them once and keeps the result. Places are seen from
 * the monster's middle, so layers meant for the hero are moved by HeroX, and missiles take their
 * starting point from BowX.
 */
namespace Vurodi.Game;

public static partial class EffectClips
{
    /// <summary>The damage shows at once, so whatever flies must be quick.</summary>
    private const float Flight = 0.16f;

    /// <summary>Nine for each hero, and then the second effects of the hunter's healing and frost shots.</summary>
    public static IReadOnlyList<EffectClip> Skills => field ??= [.. MageSkills, .. LancerSkills, .. HunterSkills];

    /// <summary>
    /// Blows are timed by hand against what causes them, so change both together. The three meteors
    /// start at 0, 0.14 and 0.3 s and strike 0.2 s later, which puts the last strike at 0.5 s,
    /// exactly the delay of the ground ring. The bomb falls for 0.22 s, and its blast and ring wait
    /// for the same 0.22 s. In the storm each bolt shares its x and its delay with a flash at the
    /// feet. The atom's core lasts 0.55 s, so it is still there when the blast begins at 0.5 s.
    /// </summary>
    private static EffectClip[] MageSkills =>
    [
        // Chain
        new([GroundRunes(Violet), Glow(Violet, 460, 0.8f).At(0, Chest), Chain(20, 0), Chain(-20, 0.1f),
            .. Then(0.2f, 0, Chest, Impact(Violet))]),

        // Pesticide
        new([
            Fx("puff", Violet, 170).During(0, 0.34f).Times(10, 0.3f).Within(30, 70).At(0, Chest).From(BowX, 90)
                .Scaled(0.2f, 0.8f, 1.2f).Tumbling(90),
            Puffs(Violet, 9, 190, 170).At(0, -110).After(0.26f),
            Pop(Fx("bug", 150), 0.7f).After(0.3f).At(0, -40).Turned(0, 170).Falling(130),
            Twinkles(Gold, 5, 130).At(0, 130).After(0.3f)]),

        // Storm
        new([
            GroundRing(Sky, 560),
            Fx("tornado", 480).During(0, 0.85f).Rooted().At(40, Feet - 20).Swaying(36).Tall(0.2f, 1, 1, 1, 1, 1.1f)
                .Wide(0.4f, 1, 0.85f, 1, 0.85f, 1, 0.5f).Fading(0.6f, 0.9f, 0.9f, 0.9f, 0),
            Rising(Fx("leaf", Leaf, 46), 9).Swaying(150).Tumbling(600),
            Bolt(-130, 0.15f), Bolt(190, 0.38f), Flash(Gold, 220).At(-130, Feet).After(0.15f),
            Flash(Gold, 220).At(190, Feet).After(0.38f)]),

        // Meteor
        new([.. Meteor(0, -110, 0.75f), .. Meteor(0.14f, 130, 0.7f), .. Meteor(0.3f, 0, 1.15f),
            GroundRing(Fire, 700).After(0.5f)]),

        // Blaze
        new([
            Glow(Fire, 620, 0.9f).At(0, -110), GroundRunes(Fire), Flames(Blood, 7, 400, 340, 0.5f),
            Flames(Fire, 12, 270, 420, 0.55f),
            Rising(Fx("mote", Gold, 40), 14, 0.6f).At(0, 120).Swaying(16)]),

        // Atom
        new([
            .. Then(0, 0, Chest, Glow(Fire, 440, 0.6f), Orbit(0), Orbit(60), Orbit(120),
                Fx("orb", Fire, 150).During(0, 0.55f).Scaled(0.2f, 1, 0.9f, 1.1f, 0.6f).Fading(1)),
            .. Then(0.5f, 0, Chest, [.. Blast(Fire, 1.1f), Fx("bubble", Fire, 84).During(0, 0.5f).Times(8).Bursting(280)])]),

        // Hot Blast
        new([
            Fx("fireball", Fire, 300).During(0, 0.26f).Times(8, 0.36f).Within(40, 130).At(-30, Chest).From(BowX + 60, 50)
                .Scaled(0.4f, 1, 1.2f).Fading(1, 1, 1, 1, 0.4f),
            .. Then(0.22f, 0, Chest, Blast(Fire)),
            Sparks(Gold, 14, 380).Bursting(380, heading: 0, spread: 100).Times(14, 0.4f).At(0, Chest).After(0.22f),
            Flames(Fire, 6, 190, 320, 0.3f).After(0.3f)]),

        // Tox
        new([
            Fx("glow", Venom, 620).During(0, 1).Flattened().At(0, Feet).Fading(0, 1, 1, 1, 0), GroundRing(Venom, 540),
            Puffs(Venom, 9, 170, 60).Within(340, 30).At(0, -180).Times(10, 0.4f), Rising(Fx("bubble", Venom, 96), 12).Swaying(14),
            Pop(Emblem("skull skull=#dcff8a socket=#a4f024", 180)).After(0.15f).At(0, -110).Moving(0, 70)]),

        // Bomb
        new([
            Fx("bomb", 150).During(0, 0.22f).At(0, -150).From(-120, 520, Ease.InQuad).Turned(40, -70).Fading(1),
            .. Then(0.22f, 0, -150, Blast(Fire, 1.5f)), GroundRing(Gold, 900).After(0.22f),
            Fx("mushroom", 480).During(0.26f, 0.75f).Rooted().At(0, Feet - 30).Scaled(0.3f, 0.85f, 0.97f, 1.02f, 1.05f)
                .Fading(1, 1, 1, 0.8f, 0),
            Debris(Fx("rock", 64), 8, 420).At(0, Feet).After(0.24f)]),
    ];

    /// <summary>
    /// Most of these strike the monster, but the shield plays wholly on the hero through HeroX. The
    /// blood skill does both: its drops start at 0.05 s, travel by HeroX, which is 800 to the left,
    /// and take 0.42 s, so the first arrive at 0.47 s, just after the glow on the hero begins at
    /// 0.42 s. In the hemorrhage the second claw and the impact share a delay of 0.14 s and should
    /// be moved together.
    /// </summary>
    private static EffectClip[] LancerSkills =>
    [
        // Deathblow
        new([
            Emblem("sword", 420).During(0, 0.5f).At(-70, 40).From(-300, 360, Ease.OutExpo).Turned(220),
            .. Then(0.1f, 30, -90, [.. Blast(Blood, 1.1f), Stroke("cut", Blood, 720, -50), Flash(Gold, 280)])]),

        // Hemorrhage
        new([
            .. Then(0, 0, Chest, Glow(Blood, 460), Stroke("claw", Blood, 440, -50),
                Stroke("claw", Blood, 440, -130).After(0.14f)),
            Debris(Emblem("drop", 80), 11, 280).Turned(0).Times(11, 0.2f).At(0, Chest).After(0.08f),
            .. Then(0.14f, 0, Chest, Impact(Blood))]),

        // Quake
        new([
            Fx("crack", Fire, 640).During(0, 0.9f).At(0, Feet - 14).Scaled(0.4f, 1, 1, 1, 1, 1, 1), GroundRing(Gold, 820),
            Spike("crag", 200, -250, 14, 0), Spike("crag", 250, 170, -16, 0.16f), Spike("crag", 250, -130, 8, 0.05f),
            Spike("crag", 290, 30, -4, 0.1f),
            Puffs(Dust, 8, 130, 50).Within(480, 20).At(0, Feet).After(0.1f),
            Debris(Fx("rock", 70), 9, 420).At(0, Feet).After(0.08f)]),

        // Hypnosis
        new([
            Fx("wave", Rose, 240).During(0, 0.36f).Times(4, 0.36f).At(-60, 0).From(BowX + 60, 20).Scaled(0.4f, 1.3f),
            Pop(Fx("spiral", Rose, 340), 0.85f).After(0.15f).Turned(0, -620).Fading(0.8f, 0.8f, 0.8f, 0.8f, 0),
            Ring(Violet, 560, 0.5f).Times(3, 0.5f).After(0.2f), Twinkles(Rose, 7, 260).After(0.3f)]),

        // Thru
        new([
            .. Then(0, 0, Chest, Stroke("cut", Teal, 1000, 0).At(-90, 0).After(0.04f),
                Fx("lance", Teal, 560).During(0, 0.36f).At(230, 0).From(-830, 0, Ease.OutQuad)),
            .. Then(0.12f, 0, Chest, [.. Impact(Teal, 1.2f), Ring(Teal, 380).Wide(0.35f),
                Ring(Ice, 280).Wide(0.35f).At(130, 0).After(0.06f)]),
            Fx("shard", Steel, 60).During(0.14f, 0.5f).Times(8).At(40, Chest).Bursting(380, heading: 0, spread: 80).Tumbling()]),

        // Blood
        new([
            .. Then(0, 0, Chest, [Stroke("slash", Blood, 420, 200), .. Impact(Blood)]),
            Emblem("drop", 96).During(0.05f, 0.42f).Times(9, 0.3f).Within(60, 170).At(0, Chest).Moving(HeroX, 0, Ease.InOutSine)
                .Turned(-90).Fading(1, 1, 1, 1, 0.3f),
            .. Then(0.42f, HeroX, 0, Glow(Blood, 440, 0.6f).At(0, Chest), GroundRing(Blood, 460),
                Rising(Fx("cross", Leaf, 70), 7, 0.3f))]),

        // Shield
        new([
            .. Then(0, HeroX, 0, GroundRunes(Sky, 1), Pop(Fx("bubble", Sky, 560), 1).Fading(0.7f, 0.7f, 0.6f, 0.6f, 0),
                Twinkles(Sky, 8, 320)),
            .. Then(0.08f, HeroX + 250, -50, Glow(Sky, 380, 0.8f), Pop(Emblem("shield", 250), 0.9f),
                Flash(Sky, 200).At(-40, 60).After(0.2f))]),

        // Judgment
        new([
            GroundRunes(Gold), Pillar(Gold, 760, 0.85f),
            Fx("axe", 420).During(0, 0.75f).At(0, -20).From(0, 520, Ease.OutExpo).Fading(1, 1, 1, 1, 0),
            .. Then(0.16f, 0, -180, Blast(Violet)), GroundRing(Gold, 720).After(0.16f),
            Rising(Emblem("feather", 64), 6).After(0.2f).Tumbling(120)]),

        // Evil Eye
        new([
            .. Then(0, -400, 130, Rays(Violet, 560, 0.95f), Runes(Rose, 380, 0.95f),
                Emblem("eye iris=#e030ff", 300).During(0, 0.95f).Tall(0, 1, 1, 1, 1, 1, 0).Fading(1)),
            Stroke("cut", Rose, 520, -26).At(-190, 28).After(0.18f), .. Then(0.26f, 0, Chest, Blast(Violet, 0.9f)),
            Flames(Violet, 8, 220, 340, 0.3f).After(0.26f)]),
    ];

    /// <summary>
    /// The last two entries must stay behind the nine skills, since they are second effects and not
    /// skills of their own. The healing one has no HeroX in it, so it has to be placed on the hero
    /// when it is played, unlike the adrenalin, which reaches the hero from the monster's place.
    /// Adrenalin's flashes repeat the count and stagger of its arrows, 4 and 0.36, and are delayed
    /// by Flight, so that each arrow gets its own flash. The frost's ice also waits for Flight, and
    /// its shards fly at 0.16 + 0.5 = 0.66 s.
    /// </summary>
    private static EffectClip[] HunterSkills =>
    [
        // FireShot
        new([
            Shot("fireball", Fire, 340), Shot("arrow", Fire, 380), .. OnArrival(Blast(Fire)),
            Flames(Fire, 8, 230, 300, 0.35f).After(Flight), Rising(Fx("mote", Gold, 36), 8).After(Flight)]),

        // Decimate
        new([
            Fx("arrow", Gold, 340).Tall(1.5f).During(0, 0.2f).Times(14, 0.5f).Within(340, 130).At(-50, -40).From(-330, 520)
                .Turned(-58).Fading(0.3f, 1, 1, 1),
            Flash(Gold, 190).Times(9, 0.5f).Within(320, 150).At(0, -130).After(0.18f),
            Puffs(Dust, 6, 110, 30).Times(6, 0.4f).Within(380, 10).At(0, Feet).After(0.2f)]),

        // HealShot
        new([Shot("arrow", Leaf, 380),
            .. OnArrival([.. Impact(Leaf, 1.2f), Ring(Leaf, 340), Debris(Fx("leaf", Leaf, 54), 8, 240)])]),

        // Slice
        new([.. Then(0, 0, Chest,
            Stroke("cut", Steel, 620, 28), Stroke("cut", Ice, 620, 152).After(0.08f), Stroke("cut", Steel, 660, -6).After(0.16f),
            Stroke("cut", Ice, 480, -104).After(0.24f), Sparks(Blood, 12, 260).Times(13, 0.3f), Flash(Ice, 360).After(0.3f),
            Ring(Ice, 440).After(0.3f))]),

        // FrostShot
        new([Shot("arrow", Ice, 380),
            .. OnArrival([.. Blast(Ice, 0.9f),
                Emblem("snowflake", 100).During(0, 0.8f).Times(7).Bursting(290).Falling(60).Tumbling(160)])]),

        // Adrenalin
        new([
            .. Then(0, HeroX, 0, GroundRing(Rose, 480), Rising(Fx("chevron", Gold, 76), 7)),
            .. Then(0, HeroX + 330, 110, Pop(Fx("heart", 170), 0.9f).Scaled(0.3f, 1.2f, 0.9f, 1.2f, 0.9f, 1.2f, 1),
                Fx("pulse", Gold, 340).During(0.05f, 0.85f).Wiped(0.4f)),
            Shot("arrow", Rose, 360).Times(4, 0.36f).Within(0, 110),
            Flash(Rose, 240).Times(4, 0.36f).Within(60, 110).At(0, Chest).After(Flight)]),

        // E Wave
        new([
            .. Then(0, HeroX, 0, Pop(Fx("bubble", Teal, 540), 0.7f).Fading(0.6f, 0.6f, 0.4f, 0), GroundRing(Teal, 560)),
            Fx("wave", Teal, 400).During(0, 0.36f).Times(5, 0.34f).At(120, -40).From(BowX - 100, 0).Scaled(0.45f, 1, 1.25f),
            .. Then(0.26f, 0, Chest, [.. Impact(Teal, 1.2f), Ring(Teal, 500).Times(3, 0.3f)])]),

        // Sniping
        new([
            Fx("crosshair", Blood, 330).During(0, 0.75f).At(0, Chest).Scaled(1.9f, 1, 1, 1, 1, 1.1f).Turned(-45, 45)
                .Fading(0.2f, 1, 1, 1, 0),
            Shot("arrow", Blood, 400).After(0.1f), Stroke("cut", Blood, 1000, 0).At(-140, Chest).Tall(0.5f, 0.4f, 0).After(0.18f),
            .. Then(0.26f, 0, Chest, [.. Impact(Blood, 1.3f), Sparks(Gold, 8, 380).Bursting(380, heading: 0, spread: 50)])]),

        // Binding
        new([
            Shot("arrow", Leaf, 340), .. OnArrival(Impact(Leaf)), GroundRunes(Leaf, 1), Vine(-130, 6, 0.1f), Vine(140, -8, 0.16f),
            Vine(10, 0, 0.22f).Tall(-1),
            Debris(Fx("leaf", Leaf, 56), 9, 320).At(0, -150).After(0.22f)]),

        // HealShot, on the hero
        new(GroundRunes(Leaf, 1), Pillar(Leaf, 560, 0.9f), Rising(Fx("cross", Leaf, 80), 9), Rising(Fx("spark", Gold, 48), 7)),

        // FrostShot, its ice
        new([.. Then(Flight, 0, 0,
            GroundRing(Ice, 620), Spike("icicle", 220, -170, 26, 0.06f), Spike("icicle", 240, 170, -24, 0.08f),
            Spike("icicle", 260, -70, 10, 0), Spike("icicle", 320, 60, -8, 0.03f),
            Debris(Fx("shard", Ice, 60), 9, 280).At(0, -150).After(0.5f))]),
    ];

    /// <summary>
    /// The missile is shown for 0.2 s, 0.04 s longer than Flight, so that the blow from OnArrival
    /// begins while it is still visible and hides its end. A delay is added to the result, as in
    /// the sniping: 0.1 + 0.16 gives the 0.26 s at which its impact is written.
    /// </summary>
    private static EffectLayer Shot(string drawing, string tint, float size) =>
        Fx(drawing, tint, size).During(0, Flight + 0.04f).At(-70, Chest).From(BowX + 130, 40).Turned(-4).Tall(1.45f).Fading(1);

    /// <summary>
    /// Uses the same Flight and Chest as Shot, so the blow follows when either is changed. The
    /// sniping's impact writes its 0.26 s out and must be adjusted by hand.
    /// </summary>
    private static IEnumerable<EffectLayer> OnArrival(EffectLayer[] layers) => Then(Flight, 0, Chest, layers);

    /// <summary>
    /// Two of these at 20 and -20 degrees cross over the chest. The second starts at 0.1 s, and the
    /// impact comes at 0.2 s, when both are already there.
    /// </summary>
    private static EffectLayer Chain(float angle, float start) =>
        Fx("chain", Violet, 600).During(start, 0.8f).At(0, Chest - 20).Turned(angle).Wiped(0.16f)
            .Scaled(1.1f, 1.05f, 0.9f, 0.92f, 0.9f).Fading(1, 1, 1, 1, 0);

    /// <summary>
    /// Turned upright and centred 270 above the feet, at y 50. With 560 as its length, the lower
    /// half of 280 reaches down to -230, just below the feet at -220, so the bolt meets the ground.
    /// </summary>
    private static EffectLayer Bolt(float x, float start) =>
        Fx("bolt", Gold, 560).During(start, 0.26f).At(x, Feet + 270).Turned(-90).Wiped(0.05f).Fading(1, 1, 0.5f, 1, 0);

    /// <summary>
    /// The atom uses 0, 60 and 120 degrees, which divide half a turn evenly, and all three turn at
    /// the same rate, so their spacing holds.
    /// </summary>
    private static EffectLayer Orbit(float angle) =>
        Fx("orbit", Gold, 400).During(0, 0.55f).Turned(angle, 200).Scaled(0.3f, 1, 1, 0.95f, 0.4f).Fading(1);

    /// <summary>
    /// The inner group's delay and place add to the outer ones, so a meteor that starts at 0.3 s
    /// bursts at 0.5 s. The fall lasts 0.22 s and overlaps the blast by 0.02 s. Power scales the
    /// drawing, the blast and the reach of the rocks, but not the time: at 1.15 the meteor measures
    /// 483.
    /// </summary>
    private static IEnumerable<EffectLayer> Meteor(float start, float x, float power) => Then(start, x, -160,
    [
        Fx("meteor", 420 * power).During(0, 0.22f).At(-50, 70).From(-420, 600).Turned(-55).Fading(1),
        .. Then(0.2f, 0, 0, [.. Blast(Fire, power), Debris(Fx("rock", 56), 5, 280 * power)]),
    ]);

    /// <summary>
    /// Rooted keeps the base in place while the height grows from 0 past full size to 1.1 and
    /// settles at 1, so the spike shoots out of the ground. The base lies 24 below the feet.
    /// Callers give a lean whose sign is opposite to that of x, and slightly different starts so
    /// that the spikes don't rise as one.
    /// </summary>
    private static EffectLayer Spike(string drawing, float size, float x, float lean, float start) =>
        Fx(drawing, size).During(start, 0.72f).Rooted().At(x, Feet - 24).Turned(lean).Tall(0, 1.1f, 1, 1, 1, 1, 1, 0.9f)
            .Fading(1, 1, 1, 1, 1, 0);

    /// <summary>
    /// The lean is added to the 90 degrees that stand the vine upright. Its middle is 150 above the
    /// feet, at -70, the height of the chest. The binding mirrors its third vine with Tall(-1) to
    /// make it differ from the others.
    /// </summary>
    private static EffectLayer Vine(float x, float lean, float start) =>
        Fx("vine", 360).During(start, 0.85f).At(x, Feet + 150).Turned(90 + lean).Wiped(0.2f).Fading(1, 1, 1, 1, 0);
}
