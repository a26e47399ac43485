namespace Vurodi.Game.Tests;

/// <summary>A rich hero before an upgrade panel, which is open on the worn weapon.</summary>
internal static class Smithy
{
    public const long Gold = 100_000_000;
    public const int Stock = 1000;
    public const string WeaponSlot = "Sprite InvenL 11";

    public static GameRig At(string upgrade, int gearClass, Action<GearDataItem>? gear = null, Action<KvoCommon>? arrange = null)
    {
        var game = GameRig.Playing(state =>
        {
            state.AtLevel(60).WithMoney(Gold)
                .Wearing(GearPart.Weapon, gearClass, 60, gear)
                .Wearing(GearPart.SubWeapon, gearClass, 60);
            for (var lootId = 0; lootId < LootId.HeroLevel; lootId++) state.WithLoot(lootId, Stock);
            arrange?.Invoke(state);
        });
        game.Click("Sprite Menu Inventory", WeaponSlot, $"Sprite EQ{upgrade}");
        return game;
    }

    public static GearDataItem Weapon(this GameRig game) => game.State.Worn()[GearPart.Weapon];

    public static (int Material, long Gold) Spent(this GameRig game, int lootId) =>
        (Stock - game.State.Loot(lootId), Gold - game.State.GOLD);

    /// <summary>Seeds the generator so that its next draw from 0 to 99 is this one.</summary>
    public static void NextDraw(int draw) =>
        Chance.Seed(Enumerable.Range(0, int.MaxValue).First(seed => new RandomStream(seed).Range(0, 100) == draw));
}
