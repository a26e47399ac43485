/*
 * Assembles the play scene: BuildScene creates the one ScenePlayUI, hangs it and the managers on
 * carrier nodes, adds the root of the widgets, and then fills that root area by area through
 * BuildWidgets.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>Fills the play scene. The state is not loaded yet, so a layout shows nothing of it; the start-up does.</summary>
    internal static void BuildScene(Node scene)
    {
        var ui = new ScenePlayUI();
        scene.Add(new Node("3.Managers")).Add(new Node("Common Managers")).With(
            new Node(KvoCommon.ObjectName).Carrying(ui.kvoCommon),
            Carrier(new CSVLoader()),
            Carrier(new ScenePlayManager(ui.kvoCommon)),
            Carrier(ui.sceneStageBGM),
            Carrier(new ScenePlaySFX()),
            Carrier(ui.lang),
            Carrier(ui));
        scene.Add(ui.uiRoot);
        ui.BuildWidgets();
    }

    /// <summary>
    /// Names the node after the component's class, so renaming a class renames its node.
    /// </summary>
    private static Node Carrier(Component component) => new Node(component.GetType().Name).Carrying(component);

    private void BuildWidgets()
    {
        BuildShadow();
        BuildHud();
        BuildNotices();
        BuildDialogs();
        BuildGuide();
        BuildBattle();
        BuildEffects();
        BuildPostbox();
        BuildInventory();
        BuildUpgrades();
        BuildLoot();
        BuildModes();
        BuildGrowth();
        BuildEconomy();
        BuildOnline();
    }
}
