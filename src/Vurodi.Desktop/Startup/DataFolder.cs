using System.Security.Cryptography;
using System.Text;

namespace Vurodi.Desktop;

/// <summary>The folder of one player's files, held against a second copy of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    public const string IdentifierFile = "device-id";

    private const string LockFile = "lock";
    private const int IdentifierDigits = 32;

    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FolderLock? folderHold;
    private readonly FileStream hold;

    private DataFolder(string location)
    {
        Location = Directory.CreateDirectory(location).FullName;

        // The system lets go of both however the process ends, so that no lock is ever stale. The folder's own lock holds
        // where the lock file can be deleted while the game runs.
        folderHold = FolderLock.Take(Location);
        try
        {
            hold = new FileStream(Path.Combine(Location, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            DeviceIdentifier = ReadOrMakeIdentifier(Path.Combine(Location, IdentifierFile));
        }
        catch
        {
            hold?.Dispose();
            folderHold?.Dispose();
            throw;
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vurodi");

    public string Location { get; }

    /// <summary>Made once. It has no hyphen, since the leaderboards pass over identifiers that hold one.</summary>
    public string DeviceIdentifier { get; }

    /// <summary>Makes the folder if need be, and makes sure that a save could be written to it.</summary>
    public static DataFolder Claim(string location)
    {
        try
        {
            return new DataFolder(location);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new StartupException($"The game is already running on {location}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"{location} cannot be used as the data folder: {error.Message}");
        }
    }

    public void Dispose()
    {
        hold.Dispose();
        folderHold?.Dispose();
    }

    private static string ReadOrMakeIdentifier(string file)
    {
        var stored = File.Exists(file) ? File.ReadAllText(file).Trim() : "";
        if (stored.Length == IdentifierDigits && stored.All(char.IsAsciiHexDigit)) return stored;

        var made = RandomNumberGenerator.GetHexString(IdentifierDigits, lowercase: true);
        SafeFile.Write(file, Encoding.ASCII.GetBytes(made));
        return made;
    }
}
