/*
 * Renders each clip of the score and saves it as a 16-bit PCM WAV file named after the clip. The
 * command's action loads and synthesises a clip, then Write puts the header and the interleaved
 * samples into the file.
 */
using System.CommandLine;

namespace Vurodi.Workbench;

/// <summary>Writes every sound recipe to a file that any player opens.</summary>
internal static class SoundsCommand
{
    /// <summary>
    /// Write emits two samples a frame, X then Y, so this size holds only while Mixer.Channels is
    /// 2: 2 * 2 = 4 bytes.
    /// </summary>
    private const short BytesPerFrame = Mixer.Channels * sizeof(short);

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { DefaultValueFactory = _ => "out/sounds" };
        var command = new Command("sounds", "Writes every effect, voice and piece of music to a WAV file.") { folder };
        command.SetAction(given =>
        {
            foreach (var clip in Score.Clips)
            {
                Write(Synthesiser.Render(Score.Load(clip)), Path.Combine(given.GetValue(folder)!, $"{clip.Name}.wav"));
            }
        });
        return command;
    }

    private static void Write(Sound sound, string file)
    {
        // The full path is taken first so that even a bare file name has a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var wave = new BinaryWriter(File.Create(file));
        WriteHeader(wave, sound.Length * BytesPerFrame);
        for (var frame = 0; frame < sound.Length; frame++)
        {
            // Samples from -1 to 1 fill the range of a short; the cast drops the fraction, so 0.5
            // becomes 16383.
            wave.Write((short)(sound[frame].X * short.MaxValue));
            wave.Write((short)(sound[frame].Y * short.MaxValue));
        }
        Console.WriteLine($"{file} ({sound.Seconds:0.00} s)");
    }

    private static void WriteHeader(BinaryWriter wave, int dataBytes)
    {
        // The size field counts what follows it: 4 bytes for "WAVE", 8 + 16 for the format chunk
        // and 8 for the data chunk's head make 36, before the samples.
        const int HeaderBytes = 36, FormatBytes = 16;
        const short WholeNumbers = 1, BitsPerSample = 16;

        // The u8 literals go out as bare bytes; a string would be written with its length in
        // front. The type of each number below likewise sets its field's width.
        wave.Write("RIFF"u8);
        wave.Write(HeaderBytes + dataBytes);
        wave.Write("WAVEfmt "u8);
        wave.Write(FormatBytes);
        wave.Write(WholeNumbers);
        wave.Write((short)Mixer.Channels);
        wave.Write(Mixer.SampleRate);
        wave.Write(Mixer.SampleRate * BytesPerFrame);
        wave.Write(BytesPerFrame);
        wave.Write(BitsPerSample);
        wave.Write("data"u8);
        wave.Write(dataBytes);
    }
}
