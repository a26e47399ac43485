/*
 * Checks that a panel left open keeps up with a running fight. Each case opens one panel, lets 240
 * seconds of fighting pass without touching it, and then looks for the current metal, level or
 * battle power among the labels. The expected text is built from the state after the fight, so a
 * label written only on opening would not match.
 */
namespace Vurodi.Game.Tests;

public class OpenPanelTests
{
    private const string Metal = "metal", Price = "price", CraftLevel = "craft level", Title = "title", Power = "power";
    /// <summary>
    /// The stock starts 20 below the pendant's price, so the fight has to carry it over and turn
    /// the price green.
    /// </summary>
    private const int StartingMetal = 23_980, PendantPrice = 24_000;

    [Theory]
    [InlineData(Metal, "Sprite Melt WeaAcc")]
    [InlineData(Price, "Sprite Melt WeaAcc", "Sprite Relic Craft")]
    [InlineData(CraftLevel, "Sprite Melt WeaAcc", "Sprite Relic Craft")]
    [InlineData(Title)]
    [InlineData(Power)]
    public void An_open_panel_shows_the_stock_and_the_level_that_the_fight_has_brought(string shown, params string[] clicks)
    {
        using var game = GameRig.Playing(state =>
        {
            state.WithLoot(LootId.Metal, StartingMetal);
            // The fill covers the classes below Relic, so gear of those classes that drops is
            // salvaged into metal by itself.
            Array.Fill(state.AUTO_DISMANTLE_CLASS, Switch.On, 0, GearClass.Relic);
        }, fighting: true);
        game.Click(["Sprite Menu Inventory", .. clicks]);
        game.Run(seconds: 240);

        var state = game.State;
        var metal = state.Loot(LootId.Metal);
        // This checks the setup: without enough metal and levels gained, the comparison below
        // would prove little, so the message gives both numbers.
        Assert.True(metal >= PendantPrice && state.HeroLevel >= 3, $"{metal} metal at level {state.HeroLevel}");
        var expected = shown switch
        {
            Metal => $"{metal:N0}",
            Price => $"[00ff00]{metal:N0}[ffffff]/{PendantPrice:N0}",
            CraftLevel => $"Lv.{state.HeroLevel}",
            Title => $"Lv.{state.HeroLevel}  {Balance.HERO_NAME(Hero.Mage)}",
            _ => $"{state.BATTLE_POWER:N0}",
        };
        // The price is compared as raw text because its colour codes are part of what is checked;
        // PlainText would drop them.
        Assert.Contains(expected, GameRig.Labels.Select(label => shown == Price ? label.Text : label.PlainText));
    }
}
