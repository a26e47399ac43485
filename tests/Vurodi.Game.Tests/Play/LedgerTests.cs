/*
 * Runs named plays against a live game and then has the ledger check the state, expecting a
 * "Broken: " failure for the plays that move goods untold or twice. The constructor starts the
 * game and hooks the ledger into SafeFile.Writing, so writes to disk during a play pass through
 * it. The theory looks a play up by its key in Plays, so a key and its InlineData text must match
 * exactly.
 */
namespace Vurodi.Game.Tests;

/// <summary>The soak's ledger finds a gain that the game made without telling it, and a gift granted twice.</summary>
public sealed class LedgerTests : IDisposable
{
    private const string Gift = "REALDIA_30!NOTE_1";

    private static readonly Dictionary<string, Action<GameRig>> Plays = new()
    {
        ["told gains and spendings"] = game =>
        {
            game.UI.AddDiamond(70);
            game.UI.AddLootToInvenR(LootId.Metal, 3);
            game.UI.SpendDiamond(20, isUnlockOnly: true);
        },
        ["a gift granted once across a power cut"] = game =>
        {
            game.UI.ReceivePostboxItemsAWS(Gift);
            // Nothing calls State.Save() between the first grant and this launch, so granting
            // again is right. The last play saves first, which makes the same second grant a
            // fault.
            game.Launch();
            game.UI.ReceivePostboxItemsAWS(Gift);
            game.State.Save();
        },
        ["a gain that is not told"] = game => game.State.DIA += 70,
        ["a spending that is not told"] = game => game.State.GOLD -= 5,
        ["a stack from nowhere"] = game => game.State.WithLoot(LootId.Metal, 3),
        ["a sum that wraps round"] = game =>
        {
            // The told gain equals the change, yet the state wraps: 1 + 2,147,483,647 becomes
            // -2,147,483,648. A ledger whose own sum wrapped alike would miss it.
            Goods.Change(nameof(KvoCommon.DIA), int.MaxValue);
            game.State.DIA = unchecked(game.State.DIA + int.MaxValue);
        },
        ["a gift granted again after its save"] = game =>
        {
            game.UI.ReceivePostboxItemsAWS(Gift);
            game.State.Save();
            game.Launch();
            game.UI.ReceivePostboxItemsAWS(Gift);
        },
    };

    private readonly Ledger ledger = new();
    private readonly GameRig game;

    public LedgerTests()
    {
        game = GameRig.Playing(state => state.WithMoney());
        SafeFile.Writing = ledger.Writing;
    }

    [Theory]
    [InlineData("told gains and spendings", false)]
    [InlineData("a gift granted once across a power cut", false)]
    [InlineData("a gain that is not told", true)]
    [InlineData("a spending that is not told", true)]
    [InlineData("a stack from nowhere", true)]
    [InlineData("a sum that wraps round", true)]
    [InlineData("a gift granted again after its save", true)]
    public void The_ledger_holds_what_the_state_holds_and_each_gift_is_saved_once(string play, bool isFault)
    {
        // The play is recorded along with the check, so a fault thrown during a save counts too.
        var fault = Record.Exception(() =>
        {
            Plays[play](game);
            ledger.Check(game.State);
        });

        Assert.True(isFault == (fault?.Message.StartsWith("Broken: ") == true), fault?.ToString() ?? $"{play} passes the ledger");
    }

    public void Dispose()
    {
        game.Dispose();
        ledger.Dispose();
    }
}
