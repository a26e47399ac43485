/*
 * Checks what a player can do with a jewel from the bag: fuse five into a finer one, sell one at a
 * time, and read its bonus and value. Viewing starts a game with one stack and a set purse, opens
 * the gem tab and clicks the first row, so each test begins with that stack selected. Direct calls
 * on game.UI reach the handlers when a button is disabled or gone.
 */
namespace Vurodi.Game.Tests;

public class JewelTests
{
    private const string Fuse = "Sprite Fuse Confirm", Sell = "Sprite Jewel Sell", Detail = "Panel InvenR Jewel";

    private static readonly Jewel FlawlessRuby = Jewel.Of(Jewel.Red, 1), NobleRuby = Jewel.Of(Jewel.Red, 2);

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void Five_fuse_into_one_of_the_next_class(int held)
    {
        using var game = Viewing(FlawlessRuby, held, gold: 640_000);
        game.Click(Fuse);

        // Fusing costs five jewels and 640,000 gold: 7 held leaves 2 and the view stays, while 5
        // held leaves none and it closes.
        Assert.Equal((held - 5, 1, 0), (game.State.Jewels(FlawlessRuby), game.State.Jewels(NobleRuby), game.State.GOLD));
        Assert.Equal(held > 5, game.StaysOpen(Detail));
        Assert.Contains("Noble Ruby", game.Notices);
        Assert.False(game.CanClick(Fuse));
    }

    [Theory]
    [InlineData(1, 3, 639_999, "Not Enough Gold")]
    [InlineData(1, 4, 640_000, "At least 5 Gems required")]
    [InlineData(4, 9, 9_000_000, null)]
    public void A_fuse_that_gets_past_its_disabled_button_is_refused(int jewelClass, int held, long gold, string? toast)
    {
        var jewel = Jewel.Of(Jewel.White, jewelClass);
        using var game = Viewing(jewel, held, gold);
        game.Run(seconds: 1);
        Assert.False(game.CanClick(Fuse));

        // A disabled button takes no click, so the handler is called directly. With both 3 jewels
        // and 639,999 gold too few, the toast names the gold, so gold is checked before the count;
        // class 4 is refused without a toast.
        game.UI.AbsorbJewelFromInvenR();
        game.Step();
        Assert.Equal(toast, game.Toasts.SingleOrDefault());
        Assert.Equal((held, gold), (Assert.Single(game.State.lstJewelDataInvenR_1).JewelAmount, game.State.GOLD));
    }

    [Fact]
    public void Selling_pays_for_one_at_a_time_and_never_for_one_that_is_gone()
    {
        using var game = Viewing(NobleRuby, 2, gold: 0);
        game.Click(Sell, Sell);
        // The two clicks have sold both jewels at 180,000 each, so this third call has nothing to
        // sell and must add no gold.
        game.UI.SellJewelFromInvenR();
        game.Run(seconds: 1);

        Assert.Equal(360_000, game.State.GOLD);
        Assert.Empty(game.State.lstJewelDataInvenR_1);
        Assert.False(game.IsShown(Detail));
    }

    [Fact]
    public void The_view_shows_luck_in_percent_and_follows_a_stack_that_grows()
    {
        using var game = Viewing(Jewel.Of(Jewel.Purple, 0), 4, gold: 0);
        Assert.True(game.Shows("LUC +1.5%") && game.Shows("LUC +3.5%") && game.Shows("Value : 20,000"));

        game.UI.AddJewelToInvenR(Jewel.Purple, 0, addEffext: true);
        game.Run(seconds: 1);
        Assert.True(game.CanClick(Fuse));
    }

    private static GameRig Viewing(Jewel jewel, int held, long gold)
    {
        var game = InventoryRig.Open(state => state.WithJewels(jewel, held).WithMoney(gold), "Sprite InvenR Tab Gem");
        game.Click(game.UI.lstJewelUI[0]);
        return game;
    }
}
