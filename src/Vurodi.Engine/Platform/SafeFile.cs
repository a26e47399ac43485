namespace Vurodi.Engine.Platform;

/// <summary>Files that survive the process being killed at any moment.</summary>
public static class SafeFile
{
    /// <summary>Where the content before the last write is kept.</summary>
    public static string PreviousPath(string path) => path + ".previous";

    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>
    /// Hears each write before it is made, and refuses it by throwing: the window keeps writes out of a data folder that is no
    /// longer its own, and a test fails a write as a full disk would.
    /// </summary>
    public static Action<string>? Writing { get; set; }

    /// <summary>Writes beside the file, forces that to disk and swaps it in. When this throws, the old file is whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Writing?.Invoke(path);
        var temporary = TemporaryPath(path);

        // WriteThrough reports disk errors that Flush(true) can swallow.
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, FileShare.None, FileOptions.WriteThrough))
            RandomAccess.Write(file, content, fileOffset: 0);

        if (File.Exists(path)) File.Replace(temporary, path, PreviousPath(path));
        else File.Move(temporary, path);
    }

    /// <summary>Moves an unreadable file to a dated name that nothing will overwrite, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var stem = $"{path}.unreadable-{Clock.Now:yyyyMMdd-HHmmss}";
        var target = stem;
        for (var copy = 2; File.Exists(target); copy++) target = $"{stem}-{copy}";
        File.Move(path, target);
        return target;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;
}
