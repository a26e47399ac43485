using System.Text;

namespace Vurodi.Game;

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

    public void Load()
    {
        Node.Name = ObjectName;
        FileManager.JsonLoadObject(Node, KVO_COMMON);
        Repair();
        isLoaded = true;
    }

    /// <summary>Lays a cloud copy over the state; false, with nothing changed, when the text is not a state.</summary>
    public bool LoadCloud(string data)
    {
        if (string.IsNullOrEmpty(data) || !FieldJson.TryOverwrite(data, new KvoCommon())) return false;

        Saving?.Invoke();
        Log.Info($"KvoCommon: load - {this}");
        FieldJson.TryOverwrite(data, this);
        Repair();
        return true;
    }

    private static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    private static List<GearDataItem> EmptySlots() => [.. Many(GearPart.Count, GearDataItem.EmptySlot)];

    private static void RepairSlots(List<GearDataItem?> worn)
    {
        var slots = Many(GearPart.Count, slot => worn.ElementAtOrDefault(slot) ?? GearDataItem.EmptySlot());
        worn.Clear();
        worn.AddRange(slots);
    }

    /// <summary>Gives every array its proper length, and every null its default.</summary>
    private void Repair()
    {
        foreach (var worn in (List<GearDataItem>[])[lstGearDataInvenL_1, lstGearDataInvenL_2, lstGearDataInvenL_3]) RepairSlots(worn!);

        var fresh = new KvoCommon();
        foreach (var member in FieldJson.Fields(GetType()))
        {
            switch (member.GetValue(this))
            {
                case Array stored when member.GetValue(fresh) is Array proper:
                    for (var i = 0; i < Math.Min(stored.Length, proper.Length); i++) proper.SetValue(stored.GetValue(i) ?? proper.GetValue(i), i);
                    member.SetValue(this, proper);
                    break;
                case System.Collections.IList records:
                    while (records.Contains(null)) records.Remove(null);
                    break;
            }
        }

        if (CURRENT_CHAR_IDX is < 0 or >= Hero.Count) CURRENT_CHAR_IDX = Hero.Mage;
    }
}
