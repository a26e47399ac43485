/*
 * Renders the score behind every music, voice and effect tag and judges the samples by
 * measurement: loudness, pitch, length, edges and the loop join. The rendering happens once, in a
 * static dictionary that all tests read and none changes. Levels are relative to the BATTLE1
 * track, so altering that track moves the limits for the others. The last test skips rendering and
 * feeds faulty scores to the parser.
 */
using static Vurodi.Game.Tests.Meter;

namespace Vurodi.Game.Tests;

public sealed class SoundRecipeTests
{
    /// <summary>
    /// Boxed enums are equal only if their types match too, so tags of different enums with the
    /// same number don't collide as keys.
    /// </summary>
    private static readonly Dictionary<Enum, Sound> Sounds = Clips<BGM_TAG>("music")
        .Concat(Clips<VOICE_TAG>("voices")).Concat(Clips<SFX_TAG>("effects")).AsParallel()
        .Select(entry => (entry.Tag, Synthesiser.Render(Score.Load(entry.Clip)))).ToDictionary();

    private static readonly VOICE_TAG[] Refusals =
    [
        VOICE_TAG.IMPOSSIBLE, VOICE_TAG.NEGATIVE, VOICE_TAG.INVENTORY_IS_FULL, VOICE_TAG.CANCEL, VOICE_TAG.NO_MORE_SPACE,
        VOICE_TAG.NOT_ENOUGH_GOLD,
    ];

    private static IEnumerable<Enum> OneShots => Sounds.Keys.Where(tag => tag is not BGM_TAG);

    private static double MusicLevel => Decibels(Mono(Sounds[BGM_TAG.BATTLE1]));

    [Fact]
    public void Every_tag_has_a_sound_of_its_own_that_never_clips()
    {
        // Sounds alike in length and in their frame at 50 ms count as one, so a copied recipe, or
        // a score that no tag uses, upsets the count.
        Assert.Equal(Score.Clips.Count(), Sounds.Values.DistinctBy(sound => (sound.Length, sound[Second / 20])).Count());
        Assert.All(Sounds, entry => Assert.InRange(Peak(entry.Value), 0.03f, Mixer.Ceiling));
    }

    [Fact]
    public void Music_is_evenly_loud_within_a_track_and_between_tracks()
    {
        var level = MusicLevel;
        Assert.All(Enum.GetValues<BGM_TAG>(), tag =>
        {
            var samples = Mono(Sounds[tag]);
            Assert.InRange(Decibels(samples), level - 2, level + 2);
            // The last stretch is skipped because it can be shorter than two seconds.
            Assert.All(samples.Chunk(2 * Second).SkipLast(1), stretch => Assert.InRange(Decibels(stretch), level - 6, level + 4));
        });
    }

    [Fact]
    public void Music_loops_without_a_click_or_a_gap()
    {
        Assert.InRange(Sounds[BGM_TAG.BATTLE1].Seconds, 60, 180);
        Assert.All(Enum.GetValues<BGM_TAG>(), tag =>
        {
            var samples = Mono(Sounds[tag]);
            var (before, after) = (samples[^(Second / 50)..], samples[..(Second / 50)]);
            // A corner takes three samples, so two from each side of the join give exactly the two
            // corners that span it. Neither may be sharper than the sharpest within 20 ms on
            // either side.
            Assert.InRange(Sharpest([.. before[^2..], .. after[..2]]), 0, Math.Max(Sharpest(before), Sharpest(after)));
            Assert.InRange(Decibels(before), Decibels(samples) - 20, 0);
        });
    }

    [Fact]
    public void Effects_and_voices_are_short_start_at_once_and_end_in_silence() => Assert.All(OneShots, tag =>
    {
        var samples = Mono(Sounds[tag]);
        Assert.InRange(Sounds[tag].Seconds, 0.05, 2.5);
        // The first tenth of a second must come within 15 dB of the loudest, which rules out a
        // silent lead-in.
        Assert.InRange(Decibels(samples[..(Second / 10)]), LoudestMoment(samples) - 15, 0);
        Assert.All([samples[0], samples[^1]], edge => Assert.InRange(edge, -0.001f, 0.001f));
    });

    [Fact]
    public void Effects_are_heard_over_the_music_without_drowning_it_and_those_of_every_second_stay_below_it()
    {
        var level = MusicLevel;
        SFX_TAG[] constant =
        [
            SFX_TAG.PLAYER_ATTACK_1, SFX_TAG.PLAYER_ATTACK_2, SFX_TAG.PLAYER_ATTACK_3, SFX_TAG.PLAYER_ATTACK_4,
            SFX_TAG.PLAYER_ATTACK_MAGIC, SFX_TAG.DODGE, SFX_TAG.MONSTER_DIED, SFX_TAG.GOLD_EARN,
        ];
        Assert.All(OneShots, tag => Assert.InRange(LoudestMoment(Mono(Sounds[tag])), level - 10, level + 8));
        Assert.All(constant, tag => Assert.InRange(LoudestMoment(Mono(Sounds[tag])), level - 10, level));
    }

    [Fact]
    public void Refusals_are_low_and_fall_while_approvals_are_high_and_rise() => Assert.All(Enum.GetValues<VOICE_TAG>(), tag =>
    {
        var pitches = Pitches(Mono(Sounds[tag]));
        // The middle of three pitches shrugs off one misread stretch: 300, 600, 310 gives 310.
        // Fewer than three pitches makes the ranges throw.
        var (first, last) = (pitches[..3].Order().ElementAt(1), pitches[^3..].Order().ElementAt(1));
        // A refusal starting at 207 Hz must end between 110 and 180; an approval starting at 400
        // must end between 460 and 700.
        if (Refusals.Contains(tag)) Assert.InRange(last, 110, Math.Min(200, first / 1.15));
        else Assert.InRange(last, Math.Max(400, first * 1.15), 700);
    });

    [Theory]
    [InlineData("kazoo", "C4 - - -", "kazoo")]
    [InlineData("flute atack=1", "C4 - - -", "atack")]
    [InlineData("flute", "C4 - - - | D4 - -", "D4 - -")]
    [InlineData("flute", "H4 - - -", "H4")]
    [InlineData("flute", "1 3 6 8", "6")]
    [InlineData("form", "A B", "Section B")]
    public void A_slip_in_a_score_is_named(string heading, string text, string named)
    {
        // The first three entries make a sound score, so the fourth is the only slip. The last
        // case names a section B that has no chords.
        var slip = Assert.Throws<FormatException>(() =>
            new Score([("form", "A"), ("bar", "4"), ("A chords", "C G"), (heading, text)]));
        Assert.Contains(named, slip.Message);
    }

    /// <summary>
    /// Zip pairs by position and drops any surplus silently, so ClipsOf has to return its clips in
    /// the order of the enum's values.
    /// </summary>
    private static IEnumerable<(Enum Tag, AudioClip Clip)> Clips<TTag>(string folder) where TTag : struct, Enum =>
        Enum.GetValues<TTag>().Cast<Enum>().Zip(ScenePlaySFX.ClipsOf<TTag>(folder));
}
