/*
 * Checks the magic and bless upgrades through the panel that Smithy opens on a worn weapon. The
 * tests read the outcome from the hero's state, the amounts spent and the text shown. A bless
 * hangs on a random draw, so NextDraw seeds the generator just before the confirming click.
 */
namespace Vurodi.Game.Tests;

public sealed class MagicAndBlessTests
{
    [Theory]
    [InlineData(0, 5, 105_120, "PENET +0.2% > +0.4%")]
    [InlineData(50, 65, 153_120, "PENET +10.2% > +10.4%")]
    public void Magic_always_adds_a_level(int magic, int gems, long gold, string next)
    {
        using var game = Smithy.At("Magic", GearClass.Epic, gear => gear.Magic = magic);
        game.Click("Sprite Magic Gear Confirm");

        Assert.Equal((gems, gold), game.Spent(LootId.MagicGem));
        Assert.Equal((magic + 1, 1), (game.State.EQUIP_MAGIC_PEN, game.State.QUEST_VALUE[Quest.MagicBoost]));
        Assert.True(game.Shows(next));
        Assert.True(game.Shows(ColorTags.Strip(Balance.INVEN_BOTTOM_DEPEND(true))));
    }

    /// <summary>
    /// With a gauge of 20, offer 1 succeeds on 13 but not on 14, and offer 2 on 34 but not on 35. A
    /// failure adds 7 or 17 to the gauge, so 95 + 17 stops at 100. A full gauge wins even on a draw
    /// of 99, and success empties it.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 13, 4, 0)]
    [InlineData(1, 20, 14, 3, 27)]
    [InlineData(2, 20, 34, 4, 0)]
    [InlineData(2, 20, 35, 3, 37)]
    [InlineData(2, 95, 99, 3, 100)]
    [InlineData(1, 100, 99, 4, 0)]
    public void A_bless_succeeds_or_fills_the_gauge_that_makes_it_certain(
        int offer, int gauge, int draw, int newBless, int newGauge)
    {
        using var game = Smithy.At("Bless", GearClass.Ancient, gear => (gear.Bless, gear.Extra4) = (3, gauge));
        Smithy.NextDraw(draw);
        game.Click($"Sprite Bless Gear Confirm {offer}");

        Assert.Equal((newBless, newGauge), (game.State.EQUIP_BLESS, game.Weapon().Extra4));
        Assert.Equal((1, offer == 1 ? 143_330 : 220_330), game.Spent(offer == 1 ? LootId.BlessGem : LootId.Leaf));
        Assert.Equal(1, game.State.QUEST_VALUE[Quest.Bless]);
        Assert.True(game.Shows($"Safe Blessing ({newGauge}/100)"));
    }

    [Fact]
    public void A_full_gauge_does_not_help_the_other_weapon()
    {
        // Only the main weapon gets the full gauge, so a draw of 99 still fails on the sub weapon
        // and leaves 25 in that weapon's own gauge.
        using var game = Smithy.At("Bless", GearClass.Ancient, gear => gear.Extra4 = 100);
        game.Click("Sprite Bless Gear Close", "Sprite Inventory InvenL Gear Info Close", "Sprite InvenL 12", "Sprite EQBless");
        Smithy.NextDraw(99);
        game.Click("Sprite Bless Gear Confirm 2");
        Assert.Equal((0, 25), (game.State.EQUIP_BLESS, game.State.Worn()[GearPart.SubWeapon].Extra4));
    }
}
