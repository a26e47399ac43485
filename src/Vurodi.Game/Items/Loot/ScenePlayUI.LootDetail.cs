/*
 * Fills two views of a piece of loot: the detail view of a stack in the bag, and the popup behind
 * the loot icons. DescribeLoot sets the picture, name and description for both. CurrentLootItem
 * only fills its view, which TogglePanelInvenRItem shows, while ExplainLoot fills and shows the
 * popup in one go. The loot id is used directly as an index into the use and description tables,
 * so it must lie within them.
 */
namespace Vurodi.Game;

// The view of one stack of loot, and the small popup that explains a loot icon on any panel.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelInvenRItem = new("Panel InvenR Item", Depth.Details);
    private readonly StackSlot lootSlot = new(StackPictureSize);
    /// <summary>
    /// One button for each framed loot, with the id in its name, because the button table takes the
    /// id from there to explain the loot.
    /// </summary>
    private readonly Dictionary<int, Button> lootFrames =
        ScenePlayButtons.FramedLoot.ToDictionary(lootId => lootId, lootId => Clickable($"Sprite Loot Frame {lootId}"));
    private readonly Label lblInvenRItemAmount = Text(Styles.Outlined with { Color = Palette.Gold });
    private readonly Label lblInvenRItemName = Text(Styles.Heading with { Size = 42 });
    private readonly Label lblInvenRItemInfo1 = Text(Styles.Body);
    private readonly Label lblInvenRItemInfo2 = Text(Styles.Value with { Color = Palette.Gold });
    private readonly Button goInvenRItemBtnOpen = Clickable("Sprite Loot Open");
    private readonly Button goInvenRItemBtnOpenDiscard = Clickable("Sprite Loot DiaOpen");
    private readonly Label lblInvenRItemOpen = Text(Styles.Button);
    private readonly Label lblInvenRItemRDiaOpen = Text(Styles.Button with { Size = 28 });

    private readonly Panel panelSimpleLootInfo = new("Panel Simple Loot Info", Depth.Information);
    private readonly StackSlot simpleLootSlot = new(190);
    private readonly Label lblSimpleLootName = Text(Styles.Heading with { Size = 42 });
    private readonly Label lblSimpleLootInfo = Text(Styles.Body);

    public void TogglePanelInvenRItem(bool flag) => Show(panelInvenRItem, flag);

    public void TogglePanelInvenRItemDO() => SlideOut(panelInvenRItem);

    public void CurrentLootItem(int lootID, int lootAmount)
    {
        // The use type decides the line about keys, the caption of the button, and which of the
        // two open buttons is visible.
        var use = LOOT_USE_TYPE[lootID];
        var price = Balance.GetLootOpenDia(lootID);
        DescribeLoot(lootID, lootSlot, lblInvenRItemName, lblInvenRItemInfo1);
        // Switches off the frame of the stack shown before. Loot that is not in FramedLoot ends up
        // with no active frame, so its picture has nothing to click.
        foreach (var (framed, frame) in lootFrames) frame.SetActive(framed == lootID);
        lblInvenRItemAmount.ShowFitted($"{lootAmount:N0}");
        // Emptied for other uses, or the number of keys would stay on view from the chest shown
        // before.
        lblInvenRItemInfo2.Text = use == LootUse.OpenWithKey ? RemainingKeys() : "";
        // The use type is the index, so the captions of both languages need an entry for each
        // value from 0 to 3.
        lblInvenRItemOpen.Text = Lang.Pick(LOOT_OPEN_LABEL_KOR, LOOT_OPEN_LABEL_ENG)[use];
        lblInvenRItemRDiaOpen.Text = Lang.Pick($" {price:N0}\n열기", $" {price:N0}\nOPEN");
        // The two tests are opposites, so one button is always visible. Loot with no use keeps the
        // plain one, and a click on it just closes the view.
        goInvenRItemBtnOpen.SetActive(use != LootUse.OpenForDiamonds);
        goInvenRItemBtnOpenDiscard.SetActive(use == LootUse.OpenForDiamonds);
    }

    public void TogglePanelSimpleLootInfo(bool flag) => Show(panelSimpleLootInfo, flag);

    public void LoadSimpleLootInfoUI(int lootID) => DescribeLoot(lootID, simpleLootSlot, lblSimpleLootName, lblSimpleLootInfo);

    /// <summary>
    /// The texts are set before the popup is shown, so it does not open with those of the last
    /// icon.
    /// </summary>
    internal void ExplainLoot(int lootId)
    {
        LoadSimpleLootInfoUI(lootId);
        Play(SFX_TAG.WINDOW_OPEN);
        TogglePanelSimpleLootInfo(true);
    }

    private static void DescribeLoot(int lootId, StackSlot slot, Label name, Label description)
    {
        slot.ShowLoot(lootId);
        name.Text = Balance.LootName(lootId);
        description.Text = Lang.Pick(LOOT_INFO_KOR, LOOT_INFO_ENG)[lootId];
    }

    /// <summary>
    /// Counts the keys at the time of the call, so OpenChest has to ask again after spending one.
    /// </summary>
    private string RemainingKeys() => Lang.Pick("잔여 열쇠 : ", "Remaining Keys : ") + GetLootAmount(LootId.MasterKey);
}
