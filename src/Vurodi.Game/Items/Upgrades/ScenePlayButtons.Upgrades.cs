/*
 * Ties the buttons of the five gear upgrades, which are enhance, smelt, magic, bless and absorb,
 * to ScenePlayUI. Each upgrade has an opening button barred in storage, one or more commit
 * buttons, and a close button that calls the opening toggle with false.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    private static void AddUpgradesButtons(ButtonTable table)
    {
        // The Guide numbers form a chain through enhance and smelt: the pair given here, 7, is the
        // first number of the next button, and so on up to 11. A button put in between shifts
        // those after it.
        table.On("Sprite EQEnhance").NotInStorage().Guide(6, (7, 7)).Opens(ui => ui.TogglePanelEquipEnhance(true));
        table.On("Sprite Enhance Confirm").Guide(7, (8, 8)).Do(ui => ui.UpgradeGearCommit());
        table.On("Sprite Enhance Close").Guide(8, (9, 9)).Closes(ui => ui.TogglePanelEquipEnhance(false));
        table.On("Sprite Success Potion Area").Do(ui => ui.CheckSuccessRate());
        table.On("Sprite AntiDest Area").Do(ui => ui.CheckAntiDest());

        table.On("Sprite EQSmelt").NotInStorage().Guide(9, (10, 10)).Opens(ui => ui.TogglePanelEquipSmelt(true));
        table.On("Sprite Smelt Gear Confirm").Guide(10, (11, 11)).Do(ui => ui.SmeltGearCommit());
        table.On("Sprite Smelt Gear Dia Perfect").Do(ui => ui.SmeltGearPerfectCommit());
        table.On("Sprite Smelt Gear Dia Safe").Do(ui => ui.SmeltGearSafeCommit());
        table.On("Sprite Smelt Gear Close").Closes(ui => ui.TogglePanelEquipSmelt(false));

        table.On("Sprite EQMagic").NotInStorage().Opens(ui => ui.TogglePanelEquipMagic(true));
        table.On("Sprite Magic Gear Confirm").Do(ui => ui.MagicGearCommit());
        table.On("Sprite Magic Gear Close").Closes(ui => ui.TogglePanelEquipMagic(false));

        table.On("Sprite EQBless").NotInStorage().Opens(ui => ui.TogglePanelEquipBless(true));
        // The number is passed on as it stands, so BlessGearCommit receives 1 or 2 and not an
        // index from 0.
        table.Family("Sprite Bless Gear Confirm", 2).Do((ui, offer) => ui.BlessGearCommit(offer));
        table.On("Sprite Bless Gear Close").Closes(ui => ui.TogglePanelEquipBless(false));

        table.On("Sprite EQAbsorb").NotInStorage().Opens(ui => ui.TogglePanelEquipAbsorb(true));
        table.On("Sprite Absorb Gear Confirm").Do(ui => ui.AbsorbGearCommit());
        table.On("Sprite Absorb Gear Close").Closes(ui => ui.TogglePanelEquipAbsorb(false));
    }
}
