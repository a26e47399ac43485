/*
 * Lays out the enemies in five contact sheets, drawn to a common scale so that their sizes can be
 * compared. Sheet turns recipes into cells, NameOf looks up each caption in the mob table, and
 * Draw stands the picture on the bottom of its cell.
 */
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>Every enemy under its name, at its size beside the others.</summary>
internal sealed class MonsterSheets : IArtFamily
{
    private const int CellSize = 200;

    /// <summary>The size that fills a cell; it leaves room for a weapon that reaches out of its box.</summary>
    private const float FullSize = 1.3f;

    public IEnumerable<ContactSheet> Sheets() =>
    [
        Sheet("monsters-normal", MonsterArt.LoadSheet(MonsterArt.NormalSheet)),
        Sheet("monsters-dungeon", MonsterArt.LoadSheet(MonsterArt.DungeonSheet)),
        Sheet("monsters-mine", MonsterArt.LoadSheet(MonsterArt.MineSheet)),
        Sheet("monsters-rivals", [.. MonsterArt.Rivals, .. MonsterArt.LoadSheet(MonsterArt.TinySheet)]),
        Sheet("monsters-bosses", [.. MonsterArt.Bosses, MonsterArt.WorldBoss]),
    ];

    private static ContactSheet Sheet(string name, Recipe[] monsters) =>
        new(name, monsters.Select(monster => new Cell(NameOf(monster), (canvas, box) => Draw(canvas, box, monster))), CellSize);

    /// <summary>
    /// The name is the first field of the first line that ends in a comma and the recipe's exact
    /// text; a recipe without such a line gets the fallback.
    /// </summary>
    private static string NameOf(Recipe monster) =>
        Assets.ReadText("CSV/mobs_eng_v2.csv").Split('\n').FirstOrDefault(line => line.EndsWith($",{monster}"))?.Split(',')[0]
        ?? "Tiny Warrior";

    private static void Draw(SKCanvas canvas, SKRect box, Recipe monster)
    {
        var drawing = Drawing.Load(monster);
        canvas.Translate(box.MidX, box.Bottom);
        // A monster of size 1 spans 1 / 1.3, about 77%, of the box's width, and one of size 1.3
        // spans it all.
        canvas.Scale(box.Width / drawing.ViewBox.Width * monster.Value("size", 1) / FullSize);
        canvas.Translate(-drawing.ViewBox.MidX, -drawing.ViewBox.Bottom);
        drawing.Draw(canvas);
    }
}
