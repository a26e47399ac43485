/*
 * Checks enhancement from payment to result. A click on the confirm button takes the gems, gold
 * and aids at once, and the draw decides about a second later, so the tests click, set the next
 * draw, and then let the game run past that second. Low draws succeed, higher ones fail and the
 * highest destroy the gear. Extra3 counts failures in a row, and two of them make the next attempt
 * certain. Smithy.At supplies the worn weapon, the open panel and the stock from which Spent works
 * out the cost.
 */
namespace Vurodi.Game.Tests;

public sealed class EnhanceTests
{
    private const string Confirm = "Sprite Enhance Confirm";
    private const string Potion = "Sprite Success Potion Area", Powder = "Sprite AntiDest Area";

    /// <summary>
    /// At level 4 draws 0 to 39 succeed, and 40 already fails. A success turns 1000 into 1000 * 1.1
    /// + 1 = 1101, and a lost level undoes that, rounded down: 999 / 1.1 gives 908. Destruction at
    /// level 7 goes back three levels, through 908 and 824 to 748.
    /// </summary>
    [Theory]
    [InlineData(4, 39, 5, 1101, false, "Successful!!")]
    [InlineData(4, 40, 4, 1000, false, "Failed to enhance gear")]
    [InlineData(4, 99, 4, 1000, true, "Unfortunately, it is destroyed ")]
    [InlineData(7, 95, 6, 908, false, "Failed to enhance gear")]
    [InlineData(7, 96, 4, 748, true, "Unfortunately, it is destroyed ")]
    public void One_draw_decides_a_second_after_paying(int level, int draw, int newLevel, int newStat, bool debris, string toast)
    {
        using var game = Smithy.At("Enhance", GearClass.Epic, gear => (gear.UpgLv, gear.StatValue1) = (level, 1000));
        game.Click(Confirm);
        // The draw is set after the click, since it is taken when the roll lands and not when it
        // is paid for.
        Smithy.NextDraw(draw);
        game.Run(0.8);
        // Level 4 costs 11 + 2 * 16 = 43 gems and 70,380 + 19,320 = 89,700 gold. All of it is gone
        // after 0.8 seconds, while the result is still open.
        Assert.Equal((11 + 2 * level * level, 70_380 + 4830 * level), game.Spent(LootId.EnhanceGem));
        Assert.Empty(game.Toasts);

        game.Run(0.4);
        var (weapon, succeeded) = (game.Weapon(), newLevel > level);
        Assert.Equal((newLevel, newStat, 0, debris), (weapon.UpgLv, weapon.StatValue1, weapon.StatValue2, weapon.IsDebris));
        Assert.Equal(succeeded ? (0, 1) : (1, 0), (weapon.Extra3, game.State.QUEST_VALUE[Quest.Enhance]));
        // The hero's attack must be summed up again after the roll, whether the weapon's stat rose
        // or fell.
        Assert.Equal(game.State.Worn().Sum(gear => gear.StatValue1), game.State.EQUIP_MAIN_ATK_MIN);
        Assert.Equal([toast], game.Toasts);
        Assert.Equal(!debris, game.CanClick(Confirm));
        Assert.Equal(debris, game.Shows("(Debris)"));
        if (debris) Assert.False(game.CanClick("Sprite EQSmelt"));
    }

    [Fact]
    public void Armour_grows_both_of_its_stats()
    {
        var helm = new GearDataItem { Part = GearPart.Helm, StatValue1 = 100, StatValue2 = 50 };
        // EnhanceAttempt can be resolved without a game; draw 0 always succeeds, and each stat
        // grows by a tenth plus one, so 50 becomes 56.
        new EnhanceAttempt(helm, withPotion: false, withPowder: false).Resolve(0);
        Assert.Equal((111, 56), (helm.StatValue1, helm.StatValue2));
    }

    [Fact]
    public void Two_failures_make_the_next_attempt_certain_and_spare_the_aids()
    {
        using var game = Smithy.At("Enhance", GearClass.Epic);
        game.Click(Potion);
        Enhance(game, draw: 85);
        Enhance(game, draw: 85);
        Assert.True(game.Shows("Success : 100%\nFailure : 0%\nDestruction : 0%"));

        game.Click(Powder);
        // An aid would be wasted on a certain attempt, so the powder cannot be ticked.
        Assert.Equal("Cannot use in Safe Enhancement", game.Toasts[^1]);

        Enhance(game, draw: 99);
        Assert.Equal((1, 0), (game.Weapon().UpgLv, game.Weapon().Extra3));
        // Three attempts took only two potions: the ticked potion is not charged for the certain
        // one, even with the highest draw.
        Assert.Equal((2, 0), (game.Spent(LootId.LuckyPotion).Material, game.Spent(LootId.AntiDestruction).Material));
    }

    [Fact]
    public void The_last_potion_counts_for_its_attempt_and_is_then_unticked()
    {
        using var game = Smithy.At("Enhance", GearClass.Epic, gear => gear.UpgLv = 3,
            state => state.WithLoot(LootId.LuckyPotion, 1));
        game.Click(Potion);
        Assert.True(game.Shows("Success : 55%\nFailure : 45%"));

        // The potion adds 15 to the 40 percent, and a draw of 54 lies just below 55, so it
        // succeeds only if the last potion still counts after leaving the stock.
        Enhance(game, draw: 54);
        Assert.Equal(4, game.Weapon().UpgLv);
        Assert.True(game.Shows("Success : 40%"));

        game.Click(Potion);
        Assert.Equal("Not enough Success Rate Up Potion", game.Toasts[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_roll_uses_the_powder_as_it_was_paid_for(bool paid)
    {
        using var game = Smithy.At("Enhance", GearClass.Epic, gear => gear.UpgLv = 9);
        if (paid) game.Click(Powder);
        // The second click on the powder comes after the payment and flips the tick, so panel and
        // payment disagree when the roll lands. What was paid must win: draw 99 destroys the
        // weapon only if no powder was bought.
        game.Click(Confirm, Powder);
        Smithy.NextDraw(99);
        game.Run(1.2);
        Assert.Equal(!paid, game.Weapon().IsDebris);
        Assert.Equal(paid ? 1 : 0, game.Spent(LootId.AntiDestruction).Material);
    }

    [Theory]
    [InlineData("another slot")]
    [InlineData("closed panel")]
    [InlineData("take-off")]
    [InlineData("restart")]
    [InlineData("second commit")]
    public void A_paid_roll_lands_once_on_its_own_gear(string interruption)
    {
        // Two earlier failures make this attempt certain, so the result does not hang on a random
        // draw.
        using var game = Smithy.At("Enhance", GearClass.Epic, gear => gear.Extra3 = 2);
        var id = game.Weapon().Extra1;
        game.Click(Confirm);
        switch (interruption)
        {
            case "another slot": game.UI.CurrentEQItemInvenL(GearPart.SubWeapon); break;
            case "closed panel": game.Click("Sprite Enhance Close"); break;
            case "take-off": game.Click("Sprite Enhance Close", "Sprite EQTakeOff"); break;
            case "restart": game.Restart(); break;
            default: game.UI.UpgradeGearCommit(); break;
        }
        game.Run(1.5);

        // The gear is found by its change and then known by its id, since a take-off moves it to
        // the bag and a restart may load it as a new object. Single also fails if a second gear
        // was changed.
        var changed = Assert.Single(game.State.Worn().Concat(game.State.Weapons()), gear => gear.UpgLv + gear.Extra3 > 0);
        Assert.Equal((id, 1, 0), (changed.Extra1, changed.UpgLv, changed.Extra3));
        // Eleven gems is the price of one attempt at level 0, so neither a second commit nor a
        // restart may charge again.
        Assert.Equal(11, game.Spent(LootId.EnhanceGem).Material);
    }

    /// <summary>
    /// With 1 gem at the highest level both refusals apply, and the toast about gems shows that
    /// they are counted first. Nothing is taken either way.
    /// </summary>
    [Theory]
    [InlineData(Smithy.Stock, "Already Maximum")]
    [InlineData(1, "Not enough Enhance Gem")]
    public void The_highest_level_is_refused_after_the_gems_are_counted(int gems, string toast)
    {
        using var game = Smithy.At("Enhance", GearClass.Epic, gear => gear.UpgLv = 10,
            state => state.WithLoot(LootId.EnhanceGem, gems));
        game.Click(Confirm);
        Assert.Equal([toast], game.Toasts);
        Assert.Equal((gems, Smithy.Gold), (game.State.Loot(LootId.EnhanceGem), game.State.GOLD));
    }

    /// <summary>
    /// Plays one whole attempt: 1.2 seconds is long enough for the roll to land, so the next call
    /// finds the panel ready again.
    /// </summary>
    private static void Enhance(GameRig game, int draw)
    {
        game.Click(Confirm);
        Smithy.NextDraw(draw);
        game.Run(1.2);
    }
}
