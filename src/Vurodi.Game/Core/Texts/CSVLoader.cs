namespace Vurodi.Game;

/// <summary>One gear design.</summary>
public sealed class CSVGearItem
{
    public string eqName { get; set; } = "";
    public int eqOwner { get; set; }
    public int eqSet { get; set; }
    public int eqSeal { get; set; }
    public int eqExtra2 { get; set; }
}

/// <summary>Reads the names of gear and monsters in the device's language while the play scene is built.</summary>
public sealed class CSVLoader : Component
{
    public static void Load()
    {
        hashEquipName.Clear();
        foreach (var fields in Read(Lang.Pick("CSV/gears_kor_v2", "CSV/gears_eng_v2")))
        {
            hashEquipName.Add(fields[0], new CSVGearItem
            {
                eqName = fields[1],
                eqOwner = int.Parse(fields[3]),
                eqSet = int.Parse(fields[4]),
                eqSeal = int.Parse(fields[5]),
                eqExtra2 = int.Parse(fields[6]),
            });
        }

        hashMobName.Clear();
        foreach (var (line, fields) in Read(Lang.Pick("CSV/mobs_kor_v2", "CSV/mobs_eng_v2")).Index())
        {
            hashMobName.Add(line, fields[0]);
        }
    }

    /// <summary>The lines of a table as their fields; empty lines and empty fields do not count.</summary>
    public static IEnumerable<string[]> Read(string resource) => Assets.ReadText($"{resource}.csv")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(',', StringSplitOptions.RemoveEmptyEntries));

    protected override void Awake() => Load();
}
