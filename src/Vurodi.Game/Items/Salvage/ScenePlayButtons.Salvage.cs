/*
 * Ties the salvage buttons to methods of ScenePlayUI. A button is found by its sprite name, so the
 * names here must equal those that the salvage layout gives its widgets. SalvageButtons is shared
 * with that layout, and the position of a pair in it is the gear class that its two handlers
 * receive.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayButtons
{
    /// <summary>The buttons of each class, by class. Their names are not the words that players read for those classes.</summary>
    internal static (string All, string Auto)[] SalvageButtons =>
    [
        ("Sprite SalvageAllClassCommon", "Sprite AutoSalvageClassCommon"),
        ("Sprite SalvageAllClassUncommon", "Sprite AutoSalvageClassUncommon"),
        ("Sprite SalvageAllClassRare", "Sprite AutoSalvageClassRare"),
        ("Sprite SalvageAllClassLegendary", "Sprite AutoSalvageClassLegendary"),
        ("Sprite SalvageAllClassAncient", "Sprite AutoSalvageClassAncient"),
    ];

    private static void AddSalvageButtons(ButtonTable table)
    {
        table.On("Sprite EQDismantle").Do(ui => ui.RequestSalvage());
        table.On("Sprite SellSalvage Warning OK").Do(ui => ui.ConfirmAncientSalvage());
        table.On("Sprite SellSalvage Warning Cancel")
            .Closes(ui => ui.TogglePanelSellSalvageWarning(false))
            .Do(ui => ui.TogglePanelInvenRGearDO());
        table.On("Sprite MeltRelic Confirm").Do(ui => ui.ProcessMeltRelic());
        table.On("Sprite MeltRelic Cancel").Closes(ui => ui.TogglePanelMeltRelic(false));

        table.On("Sprite Melt WeaAcc", "Sprite Melt Armor").Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.TogglePanelDismantle(true));
        table.On("Sprite Dismantle Close").Do(ui => ui.TogglePanelDismantle(false));
        table.On("Sprite Melt Unfit Frame")
            .Do(ui => ui.Refuse(VOICE_TAG.AWESOME, "남기고 싶은 등급 아래에 체크하세요", "Check under each class button"));
        // The numbers in these names start at 1 and the classes at 0, so "Sprite Filter 1" ticks
        // class 0.
        table.Family("Sprite Filter", SalvageButtons.Length)
            .Sound(SFX_TAG.BUTTON_SUB)
            .Do((ui, number) => ui.TickAutoMeltClass(number - 1));
        // The loop makes a new eClass on each pass, so each handler keeps the class of its own
        // pair.
        foreach (var (eClass, (all, auto)) in SalvageButtons.Index())
        {
            table.On(all).Do(ui => ui.RequestSalvageAll(eClass));
            table.On(auto).Sound(SFX_TAG.BUTTON_SUB).Do(ui => ui.FlipAutoSalvage(eClass));
        }
    }
}
