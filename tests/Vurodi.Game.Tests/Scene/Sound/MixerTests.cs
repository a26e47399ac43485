/*
 * Plays clips through a real Mixer and checks the numbers that come out, with no sound device
 * involved. xUnit builds a new instance for each test, so each gets its own mixer, installed as
 * Mixer.Current until Dispose clears it. A test prepares its clips first, starts them on a source,
 * then pulls samples with Listen; a further Listen carries on where the last one ended.
 */
using static Vurodi.Game.Tests.Meter;

namespace Vurodi.Game.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Coin = new("effects/gold_earn");
    private static readonly AudioClip Fanfare = new("effects/char_levelup");

    /// <summary>
    /// Field initialisers run from top to bottom, so Mixer.Current is already set when the source
    /// below is constructed.
    /// </summary>
    private readonly Mixer mixer = Mixer.Current = new Mixer();
    private readonly AudioSource source = new();

    public void Dispose() => Mixer.Current = null;

    [Fact]
    public async Task One_shots_add_up_and_then_fall_silent()
    {
        var confirm = new AudioClip("effects/button_confirm");
        var (first, second) = (await mixer.Prepare(Fanfare), await mixer.Prepare(confirm));
        // Looping must not touch one-shots: the check for silence after the longer clip would fail
        // if either came round again.
        source.Loop = true;
        source.PlayOneShot(Fanfare);
        source.PlayOneShot(confirm);

        var heard = Listen(seconds: 3);
        Assert.All(Enumerable.Range(0, second.Length), frame =>
            Assert.Equal(first[frame].X + second[frame].X, heard[frame], 1e-5));
        Assert.All(heard[first.Length..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task Seven_coins_in_one_frame_are_a_longer_jingle_and_not_a_bang()
    {
        await mixer.Prepare(Coin);
        source.PlayOneShot(Coin);
        var one = Listen(seconds: 1);
        for (var coin = 0; coin < 7; coin++) source.PlayOneShot(Coin);
        var seven = Listen(seconds: 1);

        // Seven equal waves laid exactly on top of each other would be 20 * log10(7), about 17 dB,
        // louder; at most 5 is allowed.
        Assert.InRange(LoudestMoment(seven) - LoudestMoment(one), -3, 5);
        var longerBy = Array.FindLastIndex(seven, sample => sample != 0) - Array.FindLastIndex(one, sample => sample != 0);
        Assert.InRange(longerBy, Second / 10, Second / 4);
    }

    [Fact]
    public async Task An_uproar_is_held_at_the_ceiling_and_the_volume_comes_back_after_it()
    {
        var effects = ScenePlaySFX.ClipsOf<SFX_TAG>("effects");
        await Task.WhenAll(effects.Select(mixer.Prepare));
        var loud = new AudioSource { Volume = 4 };
        foreach (var effect in effects) loud.PlayOneShot(effect);
        Assert.Equal(Mixer.Ceiling, Listen(seconds: 3).Max(Math.Abs), 1e-4);

        // At ordinary volume, frame 1000 matches the rendered sound again only if the holding down
        // has worn off.
        source.PlayOneShot(Fanfare);
        Assert.Equal((await mixer.Prepare(Fanfare))[1000].X, Listen(seconds: 1)[1000], 1e-3);
    }

    [Fact]
    public async Task A_looping_clip_comes_round_exactly_and_fades_out_when_stopped()
    {
        var sound = await mixer.Prepare(Fanfare);
        (source.Clip, source.Loop, source.Volume) = (Fanfare, true, 0.5f);
        source.Play();
        // The extra 0.3 seconds reach into the second round, whose first quarter second is
        // compared with that of the first.
        var heard = Listen(sound.Seconds + 0.3f);
        Assert.Equal(sound[1000].X / 2, heard[1000]);
        Assert.Equal(heard[..(Second / 4)], heard[sound.Length..][..(Second / 4)]);

        source.Stop();
        var ending = Listen(seconds: 0.2f);
        // The last sample that isn't zero lies 5 to 50 ms after the stop, so neither a hard cut
        // nor a long tail passes.
        Assert.InRange(Array.FindLastIndex(ending, sample => sample != 0), Second / 200, Second / 20);
    }

    [Fact]
    public async Task A_clip_without_a_recipe_is_silent_and_ends()
    {
        source.Clip = new AudioClip("effects/missing");
        source.Play();
        await mixer.Prepare(source.Clip);

        Assert.All(Listen(seconds: 0.1f), sample => Assert.Equal(0, sample));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task Music_and_effects_follow_their_own_switches()
    {
        await Task.WhenAll(mixer.Prepare(Coin), mixer.Prepare(new AudioClip("music/battle1")));
        using var game = GameRig.Playing(state => state.IS_SFX_ON = false);
        Singleton<ScenePlaySFX>.Instance.Play_SFX(SFX_TAG.GOLD_EARN);
        Assert.All(game.Sounds, sound => Assert.Equal("music/battle1", sound));
        Assert.InRange(Decibels(Listen(seconds: 2)), -30, -20);

        (game.State.IS_BGM_ON, game.State.IS_SFX_ON) = (false, true);
        Singleton<ScenePlayBGM>.Instance.CheckSoundOnOff();
        // The first 50 ms are left out because stopped music is still fading there.
        Assert.All(Listen(seconds: 1)[(Second / 20)..], sample => Assert.Equal(0, sample));

        Singleton<ScenePlaySFX>.Instance.Play_SFX(SFX_TAG.GOLD_EARN);
        Assert.InRange(LoudestMoment(Listen(seconds: 1)), -40, -20);
    }

    /// <summary>The left channel, taken in small pieces as a sound device takes it.</summary>
    private float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Second) * Mixer.Channels];
        // The step counts interleaved samples, not frames, and the last piece is cut to what is
        // left.
        for (var start = 0; start < samples.Length; start += 1000)
        {
            mixer.Fill(samples.AsSpan(start, Math.Min(1000, samples.Length - start)));
        }
        return [.. samples.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
