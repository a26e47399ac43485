/*
 * Builds the clips that play over panels, for upgrades, rewards and level-ups, together with the
 * looping halo, pointer, coin and pickup. Several of the one-shot clips start from Triumph and add
 * a drawing that tells them apart. The clip properties build on the first read and return the same
 * clip afterwards, whereas Pickup depends on its recipe and builds a new one at each call.
 */
namespace Vurodi.Game;

// What plays over the panels.
public static partial class EffectClips
{
    /// <summary>The failure of an enhancement is placed below the screen, this far from the gear that was lost.</summary>
    private static readonly Vector2 ToLostGear = Canvas.FromWorld(-1, 1.6f);

    public static EffectClip Enhanced => field ??=
        new([.. Triumph(Gold, 1.2f), Rising(Fx("chevron", Gold, 96), 8), Debris(Fx("star", Gold, 64), 9, 420)]);

    public static EffectClip CoolBlue => field ??= new(Ring(Sky, 620), Twinkles(Sky, 12, 420));

    /// <summary>
    /// The whole group is shifted by ToLostGear, which makes up for the clip being placed below the
    /// screen. The skull's delay follows Pop, because Pop sets the time from 0 itself.
    /// </summary>
    public static EffectClip Destroyed => field ??= new([.. Then(0, ToLostGear.X, ToLostGear.Y,
    [
        Puffs(Smoke, 9, 220, 200), .. Blast(Blood, 1.2f), Debris(Fx("shard", Steel, 96), 14, 460),
        Pop(Emblem("skull", 190), 1.1f).After(0.15f).Moving(0, 70),
    ])]);

    /// <summary>
    /// The hammer's swing lasts 0.4 s, but the blast already starts at 0.1 s, since the ease-out
    /// brings the hammer down early.
    /// </summary>
    public static EffectClip Smelt => field ??= new([
        Emblem("hammer", 190).During(0, 0.4f).At(40, 70).From(90, 110, Ease.OutExpo).Turned(40, 40),
        .. Then(0.1f, 0, 0, [.. Blast(Fire, 0.9f), Debris(Fx("mote", Gold, 44), 18, 340), Twinkles(Gold, 6, 200)])]);

    public static EffectClip Magic => field ??=
        new([Runes(Violet, 420, 1), .. Triumph(Violet, 0.9f), Rising(Fx("star", Sky, 54), 8).At(0, 100)]);

    public static EffectClip Bless => field ??= new([
        .. Triumph(Teal), Wing(1), Wing(-1),
        Emblem("feather", 72).During(0.1f, 0.9f).Times(8, 0.4f).Within(460, 160).At(0, 150).Moving(0, -240).Swaying(26)
            .Tumbling(90)]);

    /// <summary>
    /// Streaks gather first and the triumph answers at 0.45 s, while the spiral still has 0.1 s of
    /// its 0.55 s to run, so no gap shows between the two.
    /// </summary>
    public static EffectClip Absorb => field ??= new([
        Pop(Fx("spiral", Teal, 260), 0.55f).Turned(0, 540).Fading(0, 0.8f, 0.8f, 0),
        Fx("streak", Teal, 110).During(0, 0.3f).Times(20, 0.3f).Gathering(300).Pointing().Fading(0, 1, 1),
        .. Then(0.45f, 0, 0, Triumph(Teal, 0.75f))]);

    public static EffectClip VurodiUpgrade => field ??= new([
        Runes(Rose, 640, 1.3f), .. Triumph(Violet, 1.4f), Ring(Gold, 900, 0.6f).After(0.2f),
        Debris(Fx("star", Gold, 76), 14, 560)]);

    /// <summary>
    /// The seal lasts 0.25 s and the burst starts at 0.2 s, so the burst covers its disappearance.
    /// </summary>
    public static EffectClip Unseal => field ??= new([
        Runes(Gold, 300, 0.7f), Pop(Art("menu/icon_seal", 130), 0.25f),
        .. Then(0.2f, 0, 0, [.. Triumph(Gold, 0.7f), Debris(Fx("shard", Blood, 60), 9, 300)])]);

    /// <summary>
    /// Ring and twinkles wait 0.14 s for the lock to shrink from twice its size, so that it seems
    /// to snap shut.
    /// </summary>
    public static EffectClip Padlock => field ??= new(
        Art("menu/icon_lock", 130).During(0, 0.75f).Scaled(2, 1, 1.1f, 1, 1, 1).Fading(0, 1, 1, 1, 1, 0),
        Ring(Gold, 300).After(0.14f), Twinkles(Gold, 5, 150).After(0.14f));

    public static EffectClip GearChange => field ??= new(Ring(Sky, 460), Flash(Sky, 240), Twinkles(Sky, 10, 300).Falling(220));

    public static EffectClip StarUp => field ??=
        new([.. Triumph(Gold), Debris(Fx("star", Gold, 60), 10, 380), Pop(Fx("star", Gold, 240), 1.1f).Turned(-20, 30)]);

    /// <summary>
    /// Ten papers in each of four colours make 40, thrown within a spread of 70 to form a jet;
    /// Confetti uses 170 for a wide shower.
    /// </summary>
    public static EffectClip MembershipFountain => field ??= new([
        Glow(Gold, 520, 0.9f), .. ConfettiColors.Select(tint => Paper(tint, 10, 900, spread: 70)),
        Twinkles(Gold, 14, 700, 1).Bursting(700, spread: 80)]);

    public static EffectClip MembershipCrown => field ??=
        new([.. Triumph(Gold, 0.8f), Pop(Emblem("crown", 190), 1.4f).Moving(0, 120, Ease.OutCubic)]);

    /// <summary>
    /// During after Debris stretches the stars' time from the usual 0.7 s to 1 s.
    /// </summary>
    public static EffectClip GoldShower => field ??= new([
        Ring(Gold, 760, 0.5f), Flash(Gold, 380), Twinkles(Gold, 16, 520, 0.9f),
        Debris(Fx("star", Gold, 60), 10, 500).During(0, 1)]);

    public static EffectClip GearDrop => field ??= new(Flash(Gold, 240),
        Fx("streak", Gold, 110).During(0, 0.35f).Times(6, 0.1f).Bursting(520, heading: 5, spread: 36).Pointing());

    public static EffectClip LevelUpBack => field ??=
        new([Rays(Gold, 760, 1.9f).At(0, 40), Ring(Gold, 900, 0.6f), Twinkles(Gold, 14, 560, 1.1f)]);

    /// <summary>
    /// Wings and star last 1.9 s, as do the rays of LevelUpBack, so keep these times equal if the
    /// front and back are to end together.
    /// </summary>
    public static EffectClip LevelUp => field ??=
        new([.. Then(0, 0, 130, Wing(1, 1.9f), Wing(-1, 1.9f), Pop(Fx("star", Gold, 170), 1.9f).At(0, 30))]);

    public static EffectClip Confetti => field ??= new([.. ConfettiColors.Select(tint => Paper(tint, 8, 520, spread: 170))]);

    /// <summary>Turns behind something precious for as long as that is shown.</summary>
    public static EffectClip Halo => field ??= new(
        Fx("rays", Gold, 300).Looping(9).Turned(0, 360).Fading(0.9f).Additive(),
        Fx("spark", Gold, 64).Looping(0.8f).Times(5).Bursting(150).Scaled(0, 1, 0).Fading(1));

    /// <summary>
    /// The sine is 0 at both ends of the loop and 1 in its middle, so the hand moves out by (26,
    /// -30) and returns without a jump. Halfway through it stands at (92, -106).
    /// </summary>
    public static EffectClip Pointer => field ??= new(
        Fx("ring", Gold, 250).Looping(1).Scaled(0.55f, 0.85f, 1).Fading(1, 0.7f, 0),
        Fx("ring", Gold, 160).Looping(1).Scaled(0.92f, 1, 0.92f).Fading(1),
        Fx("hand", 140).Looping(1).At(66, -76).Moving(26, -30, static t => MathF.Sin(t * MathF.PI)).Turned(36).Fading(1));

    /// <summary>
    /// Narrowing to 0.2 and widening again looks like a spin, and equal first and last widths hide
    /// the seam of the loop.
    /// </summary>
    public static EffectClip Coin => field ??= new(
        Fx("glow", Gold, 110).Looping(1).Fading(0.4f).Additive(),
        Art("menu/icon_gold", 62).Looping(0.5f).Wide(1, 0.95f, 0.7f, 0.2f, 0.7f, 0.95f, 1).Fading(1));

    private static string[] ConfettiColors => [Gold, Rose, Ice, Leaf];

    public static EffectClip Pickup(string recipe) => new(
        Fx("glow", Steel, 170).Looping(1).Fading(0.6f).Additive(),
        Art(recipe, 84).Looping(1).Fading(1),
        Fx("spark", Steel, 60).Looping(0.4f).Times(3).Bursting(70).Scaled(0, 1, 0).Fading(1));

    /// <summary>
    /// Power scales sizes and reach but neither the times nor the number of twinkles: at 1.2 the
    /// rays measure 672 and the ring 624.
    /// </summary>
    private static EffectLayer[] Triumph(string tint, float power = 1) =>
        [Rays(tint, 560 * power, 1), Ring(tint, 520 * power, 0.5f), Flash(tint, 340 * power),
            Twinkles(tint, 11, 320 * power, 0.9f)];

    /// <summary>
    /// Side must be 1 or -1, as it sets the place, the drift and, through Wide, the mirroring. With
    /// 1 the wing starts at x 60, drifts 90 further and is drawn with width -1.
    /// </summary>
    private static EffectLayer Wing(float side, float seconds = 1.1f) =>
        Pop(Emblem("wing", 200), seconds).At(side * 60, 20).Moving(side * 90, 20, Ease.OutExpo).Wide(-side);

    private static EffectLayer Paper(string tint, int count, float reach, float spread) =>
        Fx("confetti", tint, 40).During(0, 1.4f).Times(count, 0.2f).Bursting(reach, spread: spread).Falling(reach / 2)
            .Tumbling(700).Tall(1, 0.3f, 1, 0.3f, 1, 0.3f, 1);
}
