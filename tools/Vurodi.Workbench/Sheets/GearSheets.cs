/*
 * Groups the rows of the gear table by part into one contact sheet each, then adds a sheet of the
 * "gray_" sprites. Both kinds get their cells from InSlot, and Sheet gives them a file-friendly
 * name and a common grid.
 */
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>Every gear design in its slot and under its name, one sheet a part, and the empty slots.</summary>
internal sealed class GearSheets : IArtFamily
{
    private const int CellSize = 120;
    private const int Columns = 15;
    private const float IconMargin = CellSize * 0.06f;

    public IEnumerable<ContactSheet> Sheets()
    {
        var parts =
            from fields in CSVLoader.Read("CSV/gears_eng_v2")
            let code = EquipCode.Parse(fields[0])
            group InSlot(fields[1], fields[0], $"slot_{code.Class}") by KvConst.GEAR_TYPE_ENG[code.Part] into part
            select Sheet(part.Key, part);
        var silhouettes = Atlas.Names.Where(name => name.StartsWith("gray_", StringComparison.Ordinal));

        return [.. parts, Sheet("Empty", silhouettes.Select(name => InSlot(name, name, "slot_x")))];
    }

    private static ContactSheet Sheet(string title, IEnumerable<Cell> cells) =>
        new($"gear-{title.ToLowerInvariant().Replace(' ', '-')}", cells, CellSize, Columns);

    private static Cell InSlot(string label, string icon, string frame) => new(label, (canvas, box) =>
    {
        Cell.Of(frame).Draw(canvas, box);
        // The icon goes on after the frame, or the frame would cover it. The margin is 120 * 0.06
        // = 7.2 on each side, so a box 120 wide leaves 105.6.
        Cell.Of(icon).Draw(canvas, SKRect.Inflate(box, -IconMargin, -IconMargin));
    });
}
