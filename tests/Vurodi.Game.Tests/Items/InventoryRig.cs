namespace Vurodi.Game.Tests;

/// <summary>Short ways into the inventory.</summary>
internal static class InventoryRig
{
    public static GameRig Open(Action<KvoCommon> arrange, params string[] clicks)
    {
        var game = GameRig.Playing(arrange);
        game.Click(["Sprite Menu Inventory", .. clicks]);
        return game;
    }

    /// <summary>Whether a panel is still there once any slide has ended.</summary>
    public static bool StaysOpen(this GameRig game, string panel)
    {
        game.Run(seconds: 0.7);
        return game.IsShown(panel);
    }

    public static string[] TextsOf(this Node node) =>
        [.. node.Tree(activeOnly: true).OfType<Label>().Select(label => label.PlainText)];
}
