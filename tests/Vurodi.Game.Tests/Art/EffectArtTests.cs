/*
 * Renders each effect clip part-way through its run and hashes the pixels, so two clips that look
 * alike at that moment fail the test.
 */
using System.Security.Cryptography;

namespace Vurodi.Game.Tests;

public sealed class EffectArtTests
{
    [Fact]
    public void Every_hit_skill_buff_and_background_has_an_effect_of_its_own()
    {
        EffectClip[] clips = [.. EffectClips.Hits, .. EffectClips.Skills, .. EffectClips.Buffs,
            .. BattleBG.Select(name => EffectClips.Ambient[name])];

        // An empty clip joins the list, so a clip that draws nothing hashes like it and fails too.
        var pictures = clips.Append(new EffectClip()).Select(Fingerprint).ToList();

        Assert.Equal((13, 29, 4), (EffectClips.Hits.Count, EffectClips.Skills.Count, EffectClips.Buffs.Count));
        Assert.Distinct(pictures);
    }

    private static string Fingerprint(EffectClip clip)
    {
        // The reset and the fixed seed give each clip the same start, leaving the clip itself as
        // the difference between frames.
        GameLoop.Reset();
        GameLoop.Strict = true;
        Chance.Seed(1);
        Stage.Root.Add(new Panel()).Add(new EffectView(clip));
        GameLoop.Step(0.4f * clip.Seconds);

        using var frame = Renderer.Capture(320, 180);
        using var pixels = frame.PeekPixels();
        return Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()));
    }
}
