/*
 * Describes what surrounds play: loading, leaving, notices, the guide and trouble with the saves.
 * Most entries call a panel or add a notice directly, over a state left as it is. The guide
 * entries set QUICK_GUIDE instead, and "guide" has no clicks, as the state alone brings it up.
 */
namespace Vurodi.Rig;

internal sealed class ShellScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("loading", _ => { }, _ => KvSceneManager.Instance.ReloadScenePlay()),
        new("exit", _ => { }, game => game.PressBack()),
        new("restore", _ => { }, game => game.UI.TogglePanelRecovery(true)),
        new("update", _ => { }, game => game.UI.TogglePanelForceUpdate(true)),
        new("review", _ => { }, game => game.UI.TogglePanelAskReview(true)),
        new("cover", _ => { }, game => game.UI.TogglePanelLoading(true)),
        new("guide", state => state.QUICK_GUIDE = 0),
        new("guide-bag", Dropped, "Sprite Menu Inventory"),
        new("unread-saves", _ => { }, UnreadSaves) { Settling = 4 },
        new("folder-lost", _ => { }, game => Stage.Root.Add(new FolderLostNotice(game.Folder, isTaken: true))),
        new("folder-unmade", _ => { }, game => Stage.Root.Add(new FolderLostNotice(game.Folder, isTaken: false))),
    ];

    /// <summary>At the guide's bag step, after the fight has dropped better gear and another hero's.</summary>
    private static void Dropped(KvoCommon state)
    {
        state.QUICK_GUIDE = 3;
        // The change runs after the roll, so this gear has a design for the current hero but Dusk
        // as its owner.
        state.Carrying(GearPart.SubWeapon, GearClass.Epic, change: gear => gear.Owner = Hero.Dusk)
            .Carrying(GearPart.Ring, GearClass.Ancient).Carrying(GearPart.SubWeapon, GearClass.Heroic);
    }

    private static void UnreadSaves(GameRig game)
    {
        // Arrange can only alter a state object, so the broken file is written once the game
        // plays, and the second launch then meets it.
        File.WriteAllText(Path.Combine(game.Folder, KvoCommon.FileName), "{");
        game.Launch();
    }
}
