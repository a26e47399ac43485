/*
 * Sells relics for metal from a set of drawn offers. The drawn codes are kept in
 * kvoCommon.RELIC_CRAFT_EQCODE, and one slot number ties together a code, its part in
 * RelicCraftParts, its card in relicOffers and its price in RELIC_CRAFT_PRICE. CheckRelicCraftUI
 * draws new codes where that is due and then fills the cards. ProcessRelicCraft takes payment for
 * one slot and runs the same check again, so that the costs match the metal that is left.
 */
namespace Vurodi.Game;

// Six relics a day, two for each hero, which metal buys as often as the player likes.
public sealed partial class ScenePlayUI
{
    private static readonly int[] RelicCraftParts =
        [GearPart.Pendant, GearPart.Helm, GearPart.Ring, GearPart.Weapon, GearPart.Torso, GearPart.SubWeapon];

    private readonly Panel panelRelicCraft = new("Panel Relic Craft", Depth.Window);
    private readonly RelicOffer[] relicOffers = Many(RelicCraftParts.Length, () => new RelicOffer());

    /// <summary>
    /// A single empty slot is enough to have all the offers drawn anew.
    /// </summary>
    private bool LacksRelicOffers => kvoCommon.RELIC_CRAFT_EQCODE.Contains(EquipCode.None);

    private int RelicCraftLevel => Math.Min(kvoCommon.HeroLevel, GearDataItem.HighestLevel);

    public void TogglePanelRelicCraft(bool show)
    {
        if (show) CheckRelicCraftUI();
        Show(panelRelicCraft, show);
    }

    public void CheckRelicCraftUI()
    {
        if (kvoCommon.RELIC_CRAFT_REFRESH == Switch.On || LacksRelicOffers) DrawRelicOffers();
        ShowRelicOffers();
    }

    /// <summary>Shows the offers that were drawn, at the hero's level and against the metal in the bag now.</summary>
    private void ShowRelicOffers()
    {
        var metal = GetLootAmount(LootId.Metal);
        foreach (var (slot, offer) in relicOffers.Index())
        {
            var cost = HeldOfNeeded(metal, RELIC_CRAFT_PRICE[slot], "[ff3535]");
            offer.Show(kvoCommon.RELIC_CRAFT_EQCODE[slot], RelicCraftLevel, cost);
        }
    }

    public void ProcessRelicCraft(int idx)
    {
        // The codes must exist before one is read, or the purchase below would be made with
        // EquipCode.None.
        if (LacksRelicOffers) CheckRelicCraftUI();

        var code = kvoCommon.RELIC_CRAFT_EQCODE[idx];
        var price = RELIC_CRAFT_PRICE[idx];
        // Both checks come before any metal is spent, and a lack of metal ends them before the bag
        // is looked at.
        var mayCraft = HasLoot(LootId.Metal, price, "고철이 부족함", "Not enough Metal")
            && (HasRoomFor(code) || Refuse(VOICE_TAG.INVENTORY_IS_FULL, INVENTORY_FULL_KOR, INVENTORY_FULL_ENG));
        if (!mayCraft) return;

        Play(SFX_TAG.GOLD_SPEND);
        SpendLoot(LootId.Metal, price);
        AddEquipToInvenR(code, RelicCraftLevel, forceUnseal: true);
        DropAnItem(code, forceUnseal: true);
        CheckRelicCraftUI();
        CheckDismantleUI();
    }

    private void DrawRelicOffers()
    {
        // Switched off with the draw, so that the next opening shows the same offers again.
        kvoCommon.RELIC_CRAFT_REFRESH = Switch.Off;
        // A shuffled order gives each slot a different entry of CRAFT_RELIC_RAND_JOB.
        var order = Balance.GetRandomUnique(0, RelicCraftParts.Length);
        foreach (var (slot, part) in RelicCraftParts.Index())
            kvoCommon.RELIC_CRAFT_EQCODE[slot] = Balance.DropGear_RelicCraftByJob($"{part:x}", CRAFT_RELIC_RAND_JOB[order[slot]]);
    }

    private void BuildRelicCraft()
    {
        // Caption 0 is the title, 1 to 6 belong to the buttons by slot + 1, and 7 is the note.
        var captions = lang.panelRelicCraft;
        var cards = relicOffers.Select((offer, slot) => offer.Arranged(
            TextButton($"Sprite Craft Pre Gear Confirm {slot + 1}", Caption("CRAFT", captions, slot + 1), Tone.Blue, 220)));
        AddPopup(panelRelicCraft, Veil(), Dialog(2000, 1000, Caption("Relic Craft", captions, 0), "Sprite Relic Craft Close",
            Table(3, new Vector2(634, 404), cards).At(0, 8),
            Note(Caption("※ The relics on offer [ffef94]change once a day", captions, 7), 1800).At(0, -436)).At(0, -40));
    }
}
