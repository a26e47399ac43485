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

    private readonly Lock gate = new();
    private Hold hold;
    private bool isLost;

    private DataFolder(string location)
    {
        Location = Directory.CreateDirectory(location).FullName;
        hold = Hold.Take(Location);
        try
        {
            DeviceIdentifier = ReadOrMakeIdentifier(Path.Combine(Location, IdentifierFile));
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Raised once, on the thread that found it, when the folder went away and could not be taken again; true when
    /// another copy of the game had taken its place.
    /// </summary>
    public event Action<bool>? Lost;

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
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"The game is already running on {location}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartupException($"{location} cannot be used as the data folder: {error.Message}");
        }
    }

    /// <summary>
    /// Whether the folder's files are still this copy's to write. A folder that was deleted or moved away is made and taken
    /// again; one that another copy took in the meantime is left to it for as long as this copy runs.
    /// </summary>
    public bool Keep()
    {
        lock (gate)
        {
            if (isLost || hold.IsInPlace) return !isLost;

            try
            {
                var taken = Hold.Take(Location);
                hold.Dispose();
                hold = taken;
                SafeFile.Write(Path.Combine(Location, IdentifierFile), Encoding.ASCII.GetBytes(DeviceIdentifier));
                Log.Warning($"{Location} went away while the game ran, and was made again");
                return true;
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                isLost = true;
                var isTaken = IsHeldElsewhere(error);
                Log.Error(isTaken
                    ? $"{Location} went away, and another copy of the game took its place: this copy no longer saves"
                    : $"{Location} went away and cannot be made again: this copy no longer saves", error);
                Lost?.Invoke(isTaken);
                return false;
            }
        }
    }

    /// <summary>Hears a write before it is made, and refuses one into the folder once the folder is not this copy's.</summary>
    public void Guard(string path)
    {
        var isInside = Path.GetFullPath(path).StartsWith(Location + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (isInside && !Keep()) throw new IOException($"{Location} is no longer this copy's to write");
    }

    public void Dispose() => hold.Dispose();

    private static bool IsHeldElsewhere(Exception error) => error is IOException && HeldElsewhere.Contains(error.HResult);

    private static string ReadOrMakeIdentifier(string file)
    {
        var stored = File.Exists(file) ? File.ReadAllText(file).Trim() : "";
        if (stored.Length == IdentifierDigits && stored.All(char.IsAsciiHexDigit)) return stored;

        var made = RandomNumberGenerator.GetHexString(IdentifierDigits, lowercase: true);
        SafeFile.Write(file, Encoding.ASCII.GetBytes(made));
        return made;
    }

    /// <summary>
    /// The folder's own lock and that of a file in it. The system lets go of both however the process ends, so that no lock
    /// is ever stale. The folder's lock holds where the lock file can be deleted while the game runs.
    /// </summary>
    private sealed class Hold(FolderLock? folder, FileStream file) : IDisposable
    {
        public bool IsInPlace => folder?.IsInPlace != false;

        /// <summary>Makes the folder if need be, and makes sure that a save could be written to it.</summary>
        public static Hold Take(string location)
        {
            Directory.CreateDirectory(location);
            var folder = FolderLock.Take(location);
            FileStream? file = null;
            try
            {
                file = new FileStream(Path.Combine(location, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                File.Create(Path.Combine(location, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
                return new Hold(folder, file);
            }
            catch
            {
                file?.Dispose();
                folder?.Dispose();
                throw;
            }
        }

        public void Dispose()
        {
            file.Dispose();
            folder?.Dispose();
        }
    }
}
