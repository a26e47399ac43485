namespace Vurodi.Engine.Audio;

/// <summary>
/// Turns a score into sound, at the loudness that the score asks for. The same score always gives the same sound.
/// </summary>
public static class Synthesiser
{
    private const int BlockFrames = 64;
    private const float BlocksPerSecond = Mixer.SampleRate / (float)BlockFrames;
    private const float MusicRoomSeconds = 2;
    private const float EffectRoomSeconds = 0.6f;

    // The ear judges a short sound by its loudest tenth of a second, and hears little of the deepest bass.
    private const int MomentFrames = Mixer.SampleRate / 10;
    private const float BassCut = 0.025f;

    public static Sound Render(Score score)
    {
        var roomSeconds = score.Room == 0 ? 0 : score.Loops ? MusicRoomSeconds : EffectRoomSeconds;
        var blocks = BlockAt(Math.Max(score.Seconds, score.Notes.Max(note => note.End)) + roomSeconds) + 2;
        var sound = new Sound((score.Loops ? BlockAt(score.Seconds) : blocks) * BlockFrames) { Variation = score.Variation };
        Perform(score, blocks, roomSeconds > 0 ? new Reverb(score.Room, roomSeconds) : null, sound);
        sound.Gain = MathF.Pow(10, score.Level / 20) / Loudness(sound, score.Loops ? sound.Length : MomentFrames);
        return sound;
    }

    private static int BlockAt(float seconds) => (int)MathF.Round(seconds * BlocksPerSecond);

    private static void Perform(Score score, int blocks, Reverb? room, Sound sound)
    {
        var starting = score.Notes.ToLookup(note => BlockAt(note.Start));
        var chance = new RandomStream(seed: 1);
        List<Tone> tones = [];
        Span<Vector2> frames = stackalloc Vector2[BlockFrames];
        for (var block = 0; block < blocks; block++)
        {
            foreach (var note in starting[block]) tones.Add(new Tone(note, chance));

            frames.Clear();
            foreach (var tone in tones) tone.AddTo(frames);
            tones.RemoveAll(static tone => tone.IsOver);
            room?.Apply(frames);

            // Past the end of a loop this wraps round to its beginning, which leaves no seam.
            var first = block * BlockFrames % sound.Length;
            for (var frame = 0; frame < BlockFrames; frame++) sound.Add(first + frame, frames[frame]);
        }
    }

    /// <summary>The root mean square of the loudest stretch of the given length.</summary>
    private static float Loudness(Sound sound, int stretch)
    {
        var (bass, energy, most) = (Vector2.Zero, 0d, 0d);
        for (var frame = 0; frame < sound.Length; frame++)
        {
            if (frame % stretch == 0) energy = 0;

            var sample = sound[frame];
            bass += (sample - bass) * BassCut;
            energy += (sample - bass).LengthSquared();
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / stretch / Mixer.Channels);
    }
}
