/*
 * Holds string values in a dictionary in memory, loaded by Open and written whole as one JSON
 * object by Save. Setters and DeleteKey only raise a flag, so Save touches the disk just when
 * something differs. Without a path from Open, Save does nothing.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vurodi.Engine.Platform;

/// <summary>Small persistent values of this device. Changes reach the disk at the end of the frame that made them.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> values = [];
    private static string? path;
    private static bool changed;

    /// <summary>Reads the preferences of a data folder; with null they live in memory only.</summary>
    public static void Open(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        // The copy that SafeFile keeps of the earlier content steps in when the file is missing or
        // unreadable; failing both, the values start empty.
        values = path is null ? [] : Read(path) ?? Read(SafeFile.PreviousPath(path)) ?? [];
        changed = false;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        // Setting an equal value causes no write, and |= keeps an earlier change pending.
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void Save()
    {
        if (!changed || path is null) return;

        // Cleared before the attempt, so a refused write is tried again only after another change,
        // which then saves the whole set.
        changed = false;
        var json = new JsonObject(values.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        try
        {
            SafeFile.Write(path, Encoding.UTF8.GetBytes(json.ToJsonString()));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Error("The preferences could not be saved", error);
        }
    }

    private static Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            var stored = JsonNode.Parse(File.ReadAllText(file)) as JsonObject;
            // Stored numbers become text here; a root that is not an object gives null, so Open
            // moves on to its next source.
            return stored?.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        }
        catch (Exception error) when (error is JsonException or ArgumentException || SafeFile.IsRefusal(error))
        {
            Log.Warning($"{file} could not be read", error);
            return null;
        }
    }
}
