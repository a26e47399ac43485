/*
 * Works the settings panel and the coupon entry the way a player does, by clicks and typing. The
 * constructor replaces the shared GameSettings.Current with coupon letters and digits of its own,
 * which the code tests depend on.
 */
namespace Vurodi.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameRig game = GameRig.Playing();

    // Slots 3 and 4 share the pair D and 1; slot 17 is R and 9.
    public SettingsTests() =>
        GameSettings.Current = new GameSettings { CouponFirst = "ABCDDFGHIJKLMNOPQRST", CouponSecond = "00011000000000000900" };

    [Fact]
    public void The_switches_are_saved_and_shown_again()
    {
        game.Click("Sprite Menu Setting", "GO SoundOff", "GO BGMOff");
        // The second effect is switched once and goes off; the third is switched twice and ends as
        // it began.
        game.Click("Sprite Visual FX 2", "Sprite Visual FX 3", "Sprite Visual FX 3");
        game.Restart();
        game.Click("Sprite Menu Setting");

        Assert.Equal(
            ["GO SoundOff", "GO BGMOff", "Sprite Visual FX 1", "Sprite Visual FX 3", "Sprite Visual FX 4"],
            GameRig.Widgets.OfType<Toggle>().Where(toggle => toggle.Value).Select(toggle => toggle.Name));
    }

    [Fact]
    public void A_code_redeems_each_matching_slot_once_from_the_lowest()
    {
        // Without blanks and dashes, in capitals, this is XXXXXXDXXX1: the seventh character gives
        // the letter and the eleventh the digit. Slots 3 and 4 both match, so it works twice and
        // fails the third time.
        const string Code = "xx-xxxx d xxx-1";
        Assert.Equal("Coupon code has been processed", Redeem(Code));
        Assert.Equal([(LootId.Gold, 500_000), (LootId.SmeltGem, 30), (LootId.MasterKey, 2)], Mails());

        Redeem(Code);
        Assert.Equal((LootId.BoundDiamond, 50), Mails()[^1]);
        Assert.Equal("Invalid or used code", Redeem(Code));
        Assert.Equal(4, Mails().Count);
        Assert.True(game.Shows("XXXXXXDXXX1"));
    }

    /// <summary>
    /// Ten characters lack the digit and are refused. The keys then add 8, take it back and add 9,
    /// which matches slot 17; that slot is marked as used but sends no mail.
    /// </summary>
    [Fact]
    public void The_keys_on_screen_complete_a_code_that_is_too_short()
    {
        game.Click("Sprite Menu Setting", "Sprite Coupon", "Coupon Key ←");
        game.Type("XXXXXXRXXX");
        game.Click("Sprite CouponCode OK");
        Assert.Equal("Invalid or used code", game.Toasts[^1]);

        game.Click("Coupon Key 8", "Coupon Key ←", "Coupon Key 9", "Sprite CouponCode OK");
        Assert.Equal(1, game.State.KUPON[17]);
        Assert.Empty(Mails());
    }

    public void Dispose() => game.Dispose();

    private List<(int, int)> Mails() => [.. game.State.lstPostboxData.Select(mail => (mail.ItemType, mail.ItemAmount))];

    private string Redeem(string code)
    {
        game.Click("Sprite Menu Setting", "Sprite Coupon");
        game.Type(code);
        Keyboard.Enter();
        game.Run(seconds: 1);
        return game.Toasts[^1];
    }
}
