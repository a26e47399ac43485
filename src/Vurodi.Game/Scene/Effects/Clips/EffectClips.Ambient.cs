/*
 * Gives each background a looping clip of drifting motes, found by the background's sprite name.
 * AmbientParticles.Show looks the name up with GetValueOrDefault, so a name without an entry
 * yields a null clip instead of an exception. The table is built on the first read and then kept.
 * All five kinds of mote go through Air for their loop, count and area, and then add what is their
 * own to its result.
 */
namespace Vurodi.Game;

// The air of each background.
public static partial class EffectClips
{
    /// <summary>By the background's sprite name.</summary>
    public static IReadOnlyDictionary<string, EffectClip> Ambient => field ??= new Dictionary<string, EffectClip>
    {
        ["battlemode_normal"] = new(Fireflies(Teal, 16), Fireflies(Gold, 8)),
        ["battlemode_normal2"] = new(Drifting("leaf", Gold, 10), Fireflies(Venom, 14)),
        ["battlemode_normal3"] = new(Snow(Steel, 44), Glints(Ice, 6)),
        ["battlemode_boss"] = new(Embers(Blood, 16), Embers(Fire, 10)),
        ["battlemode_conquer"] = new(Drifting("leaf", Rose, 14), Fireflies(Gold, 8)),
        ["battlemode_mine"] = new(Snow(Dust, 16), Glints(Ice, 8), Glints(Gold, 6)),
        ["battlemode_pvp"] = new(Drifting("leaf", Leaf, 8), Fireflies(Gold, 16)),
        ["battlemode_worldboss"] = new(Embers(Fire, 24), Embers(Gold, 10), Snow(Smoke, 12)),
        ["battlemode_dungeon"] = new(Embers(Violet, 12), Fireflies(Leaf, 12)),
    };

    /// <summary>
    /// Fireflies calls Fading again on the result, so the fade given here serves the other kinds.
    /// </summary>
    private static EffectLayer Air(EffectLayer mote, int count, float seconds) =>
        mote.Looping(seconds).Times(count).Within(Canvas.Width, Canvas.Height * 0.7f).Fading(0, 0.9f, 0.9f, 0.9f, 0);

    private static EffectLayer Fireflies(string tint, int count) =>
        Air(Fx("mote", tint, 52), count, 7).At(0, -140).Bursting(130).Swaying(26).Fading(0, 1, 0.3f, 0.9f, 0.4f, 1, 0);

    private static EffectLayer Embers(string tint, int count) =>
        Air(Fx("mote", tint, 48), count, 5).At(0, -220).Moving(70, 420).Swaying(22).Scaled(1, 0.9f, 0.4f);

    /// <summary>
    /// Starts 240 above the middle and moves 480 down, so a flake ends its loop 240 below.
    /// </summary>
    private static EffectLayer Snow(string tint, int count) =>
        Air(Fx("mote", tint, 42), count, 8).At(60, 240).Moving(-130, -480).Swaying(24);

    private static EffectLayer Glints(string tint, int count) => Air(Fx("spark", tint, 60), count, 2.4f).Scaled(0, 0, 1, 0, 0);

    private static EffectLayer Drifting(string drawing, string tint, int count) =>
        Air(Fx(drawing, tint, 42), count, 9).At(200, 240).Moving(-420, -520).Swaying(46).Tumbling(520);
}
