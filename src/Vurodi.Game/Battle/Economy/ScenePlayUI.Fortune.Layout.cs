/*
 * Lays out the fortune board as a table five cells wide, with the ticket exchange beside it.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private Widget FortuneDialog() => Dialog(1560, 1000, Caption("Bag of Fortune", lang.panelFortune, 0), close: null,
        Table(5, new Vector2(196, 196), Many(FortuneCells, FortuneCell)).At(-230, 10),
        Note(Caption("※ The board is dealt anew every midnight", lang.panelFortune, 2), 980).At(-230, -430),
        Icon(LootIcon(LootId.FortuneCard), 260).At(520, 230),
        lblFortuneCardAmount.Sized(400, 50).At(520, 60),
        TextButton("Sprite Fortune Card OK", lblFortuneBuyTicket, Tone.Blue, 400, 140).At(520, -80),
        TextButton("Sprite Fortune Cancel", Caption("Close", lang.panelFortune, 1), width: 400).At(520, -330));

    /// <summary>
    /// The cover is as large as the slot and hides the prize until ShowFortuneCell switches it off.
    /// The name carries cell + 1, which the button handler turns back into the cell.
    /// </summary>
    private Button FortuneCell(int cell) => Clickable($"Sprite Fortune Loot {cell + 1}").Sized(186).With(
        ItemSlot(sprFortuneLootIcon[cell], 186, lblFortuneLootAmount[cell]), goFortuneCover[cell].Sized(186));
}
