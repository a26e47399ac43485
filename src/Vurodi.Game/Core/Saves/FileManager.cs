/*
 * Saves and loads objects as JSON through FieldJson or as XML through XmlSerializer, with all
 * writes going through SafeFile. JSON loads overwrite an existing object and fall back to the
 * previous file, while XML loads create a new object from the one file. The node methods apply the
 * JSON form to each component of a tree, one file per node name.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Vurodi.Game;

/// <summary>Objects in files. The forms without a folder use the data folder.</summary>
public static class FileManager
{
    public static void JsonSaveData<T>(string folder, string fileName, T obj) where T : notnull =>
        SafeFile.Write(Path.Combine(folder, fileName), FieldJson.Write(obj));

    public static void JsonSaveData<T>(string fileName, T obj) where T : notnull =>
        JsonSaveData(Device.DataFolder, fileName, obj);

    /// <summary>
    /// Null means that neither the file nor its predecessor could be read. Fields missing from the
    /// text keep the values that the constructor of T gave them.
    /// </summary>
    public static T? JsonLoadData<T>(string folder, string fileName) where T : class, new()
    {
        var loaded = new T();
        return JsonOverwrite(folder, fileName, loaded) ? loaded : null;
    }

    public static T? JsonLoadData<T>(string fileName) where T : class, new() => JsonLoadData<T>(Device.DataFolder, fileName);

    /// <summary>Reads the file, else the good one before it. One that makes no sense is set aside, never overwritten.</summary>
    public static bool JsonOverwrite(string folder, string fileName, object objectToOverwrite)
    {
        var path = Path.Combine(folder, fileName);
        // The second read runs only if the first fails, and can start from the same target because
        // a failed read changes nothing in it.
        return TryRead(path, objectToOverwrite) || TryRead(SafeFile.PreviousPath(path), objectToOverwrite);
    }

    public static bool JsonOverwrite(string fileName, object objectToOverwrite) =>
        JsonOverwrite(Device.DataFolder, fileName, objectToOverwrite);

    public static void JsonSaveObject(Node obj, string folder, string filename)
    {
        // The file is named after the node, so components that share a node name share a file and
        // the last one written remains. FieldJson goes by the runtime type, so the fields of the
        // concrete component are saved.
        foreach (var component in ComponentsOf(obj)) JsonSaveData(folder, $"{filename}_{component.Node.Name}", component);
    }

    public static void JsonSaveObject(Node obj, string filename) => JsonSaveObject(obj, Device.DataFolder, filename);

    public static void JsonLoadObject(Node obj, string folder, string filename)
    {
        // The result is not checked: a component without a readable file keeps its present values.
        foreach (var component in ComponentsOf(obj)) JsonOverwrite(folder, $"{filename}_{component.Node.Name}", component);
    }

    public static void JsonLoadObject(Node obj, string filename) => JsonLoadObject(obj, Device.DataFolder, filename);

    public static void SaveData<T>(string folder, string fileName, T obj)
    {
        // Serializing to memory first means that an exception there leaves the existing file
        // alone.
        using var xml = new MemoryStream();
        new XmlSerializer(typeof(T)).Serialize(xml, obj);
        SafeFile.Write(Path.Combine(folder, fileName), xml.ToArray());
    }

    public static void SaveData<T>(string fileName, T obj) => SaveData(Device.DataFolder, fileName, obj);

    /// <summary>
    /// A missing file gives the default of T, but malformed XML throws to the caller.
    /// </summary>
    public static T? LoadData<T>(string folder, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        if (!File.Exists(path)) return default;

        // CloseInput makes the reader close the file stream it was given; otherwise the file would
        // stay open after the return.
        using var xml = XmlReader.Create(File.OpenRead(path), new() { CloseInput = true });
        return (T?)new XmlSerializer(typeof(T)).Deserialize(xml);
    }

    public static T? LoadData<T>(string fileName) => LoadData<T>(Device.DataFolder, fileName);

    private static IEnumerable<Component> ComponentsOf(Node obj) =>
        obj.Tree(activeOnly: true).SelectMany(node => node.Components);

    private static bool TryRead(string path, object target)
    {
        if (!File.Exists(path)) return false;

        try
        {
            var text = File.ReadAllText(path);
            // An object that names none of the fields counts as read, with the target unchanged,
            // so it is not set aside and the previous file is not tried.
            if (FieldJson.TryOverwrite(text, target) || FieldJson.NamesNone(text, target.GetType())) return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"{path} cannot be opened", error);
        }

        // Reached after a refused read as well, since the catch only logs.
        Log.Error($"An unreadable file was set aside as {SafeFile.SetAside(path)}");
        return false;
    }
}
