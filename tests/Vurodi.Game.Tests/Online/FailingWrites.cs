namespace Vurodi.Game.Tests;

/// <summary>
/// Fails one write of the state or the preferences, as a full disk would; or lets it through and then cuts the power, so
/// that nothing written after it reaches the disk and nothing sent after it reaches a server.
/// </summary>
internal sealed class FailingWrites : IDisposable
{
    public FailingWrites(int write, bool cutsAfter = false, Action? cut = null)
    {
        SafeFile.Writing = path =>
        {
            if (Path.GetFileName(path) is not (KvoCommon.FileName or Prefs.FileName)) return;

            var index = Count++;
            if (cutsAfter && index == write) cut?.Invoke();
            if (cutsAfter ? index > write : index == write) throw new IOException("The disk is full");
        };
    }

    /// <summary>How many of those writes were tried.</summary>
    public int Count { get; private set; }

    /// <summary>Every case of a run that tries so many writes: each one failing, and the power cut after each.</summary>
    public static IEnumerable<(int Write, bool CutsAfter)> Cases(int writes) =>
        Enumerable.Range(0, writes).SelectMany(write => new[] { (write, false), (write, true) });

    public void Dispose() => SafeFile.Writing = null;
}
