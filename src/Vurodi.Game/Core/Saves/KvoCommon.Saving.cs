using System.Text;

namespace Vurodi.Game;

// The state file and the cloud copy.
public sealed partial class KvoCommon
{
    public const string ObjectName = "0. KvoCommon";
    public const string FileName = $"{KVO_COMMON}_{ObjectName}";

    private bool isLoaded;

    /// <summary>Raised before the state is written or replaced: the moment to deliver whatever is still pending.</summary>
    public event Action? Saving;

    public event Action? SaveFailed;

    public string ToJson() => Encoding.UTF8.GetString(FieldJson.Write(this));

    /// <summary>Does nothing until the state has been loaded, so that a new game never replaces a save unread.</summary>
    public bool Save()
    {
        if (!isLoaded) return false;

        GameLoop.Guard(() => Saving?.Invoke());
        try
        {
            FileManager.JsonSaveObject(Node, KVO_COMMON);
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Error("The game could not be saved", error);
            SaveFailed?.Invoke();
            return false;
        }
    }

    /// <summary>Whether the load found saves but could read none of them, and so set them all aside for a new game.</summary>
    public bool SavesSetAside { get; private set; }

    public void Load()
    {
        Node.Name = ObjectName;
        var saves = SavesOnDisk();
        FileManager.JsonLoadObject(Node, KVO_COMMON);
        SavesSetAside = saves > 0 && SavesOnDisk() == 0;
        Repair();
        isLoaded = true;
        Goods.Sink?.Opened(this);
    }

    // What cannot be read is moved away as it is read; what stays is what could be read.
    private static int SavesOnDisk()
    {
        var path = Path.Combine(Device.DataFolder, FileName);
        return (File.Exists(path) ? 1 : 0) + (File.Exists(SafeFile.PreviousPath(path)) ? 1 : 0);
    }

    /// <summary>
    /// Answers with a step that takes back a <see cref="LoadCloud"/>. That replaces lists rather than changing them, so the
    /// very lists that the scene shows come back.
    /// </summary>
    public Action Checkpoint()
    {
        Saving?.Invoke();
        var values = FieldJson.Fields(GetType()).ToDictionary(member => member, member => member.GetValue(this));
        return () =>
        {
            foreach (var (member, value) in values) member.SetValue(this, value);
            Goods.Sink?.Opened(this);
        };
    }

    /// <summary>Lays a cloud copy over the state; false, with nothing changed, when the text is not a state.</summary>
    public bool LoadCloud(string data)
    {
        if (string.IsNullOrEmpty(data) || !FieldJson.TryOverwrite(data, new KvoCommon())) return false;

        Saving?.Invoke();
        Log.Info($"KvoCommon: load - {this}");

        // A claim belongs to this computer's exchange with the server; a copy of one from elsewhere would grant it again.
        var claim = SERVER_GIFT_CLAIM;
        FieldJson.TryOverwrite(data, this);
        SERVER_GIFT_CLAIM = claim;
        Repair();
        Goods.Sink?.Opened(this);
        return true;
    }
}
