using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vurodi.Services;

/// <summary>Events as JSON lines. A full file replaces the previous one, so the two never hold more than twice the cap.</summary>
public sealed class AnalyticsFile(string file, long capBytes = 1 << 20) : IAnalyticsSink
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly WorkQueue queue = new();
    private bool isTracking = true;
    private bool isFailing;

    // The key tells a remote service whose events these are; a local file has no use for it.
    public void Initialize(string applicationKey, AnalyticsConfig config)
    {
        isTracking = config.TrackingEnabled;
        Record("start", ("version", config.ApplicationVersion), ("user", config.UserId), ("childPrivacy", config.ChildPrivacy));
    }

    public void Record(string name, params (string Name, object Value)[] values)
    {
        if (!isTracking) return;

        var line = new { time = Clock.UtcNow, @event = name, values = values.ToDictionary() };
        queue.Run(() => Append([.. JsonSerializer.SerializeToUtf8Bytes(line, Readable), (byte)'\n']));
    }

    public void Dispose() => queue.Drain();

    private void Append(byte[] line)
    {
        try
        {
            if (File.Exists(file) && new FileInfo(file).Length + line.Length > capBytes)
                File.Move(file, SafeFile.PreviousPath(file), overwrite: true);
            File.AppendAllBytes(file, line);
            isFailing = false;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            if (!isFailing) Log.Warning("Analytics events cannot be written", error);
            isFailing = true;
        }
    }
}
