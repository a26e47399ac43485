using System.Text.Json;

namespace Vurodi.Services;

/// <summary>A saved game as two files: its data untouched, and beside it what was said about it.</summary>
internal sealed class SavedGameFile(string stem, WorkQueue queue) : ISavedGame
{
    private readonly string dataFile = $"{stem}.json";
    private readonly string detailsFile = $"{stem}.details.json";

    public Task<byte[]> Read() => queue.Run(() => File.ReadAllBytes(dataFile));

    public Task Commit(byte[] data, TimeSpan playedTime, string description) => queue.Run(() =>
    {
        var details = new { PlayedTime = playedTime, Description = description };
        SafeFile.Write(dataFile, data);
        SafeFile.Write(detailsFile, JsonSerializer.SerializeToUtf8Bytes(details));
    });
}
