/*
 * Builds the trade dialog from the Trades table, with the first LetterTrades rows in one column
 * and the rest in a second, so the letter trades must come first in the table. TradeRow names its
 * confirm button with the trade's one-based number. Ingredient stores every amount label with its
 * need, and CheckSwapUI later writes the held and needed counts into those labels.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const int LetterTrades = 6;

    private Widget TradeDialog() => Dialog(2100, 1060, Caption("Trade", lang.panelTrade, 0), "Sprite Swap Close",
        Column(150, Many(LetterTrades, trade => TradeRow(trade, 1170))).At(-425, -30),
        Column(150, Many(Trades.Length - LetterTrades, trade => TradeRow(LetterTrades + trade, 820))).At(595, 120),
        Icon("icon_trade", 250).At(595, -335));

    private Widget TradeRow(int trade, float width)
    {
        var (needs, gives) = Trades[trade];
        var right = width / 2;
        // Positions count from the card's centre: a lone need on an 820 wide card starts at 130 -
        // 410 = -280.
        var firstNeedX = (needs.Length == 1 ? 130 : 80) - right;
        // Text 0 is the title and 7 the experience prize, so trades 0 to 5 take texts 1 to 6 and
        // trade 6 goes on at 8.
        var caption = Caption("Trade", lang.panelTrade, trade < LetterTrades ? trade + 1 : trade + 2);
        return Card(width, 142).With(
            Group(needs.Select((need, i) => Ingredient(need).At(firstNeedX + 122 * i, 0))),
            Icon("icon_arrow", 56).At(right - 440, 0),
            TradePrize(gives).At(right - 330, 0),
            TextButton($"Sprite Trade Confirm {trade + 1}", caption, Tone.Red, 220).At(right - 136, 0));
    }

    private Widget Ingredient(Reward need)
    {
        // Relies on the letter ids being contiguous from LetterM to LetterC.
        var isLetter = need.Id is >= LootId.LetterM and <= LootId.LetterC;
        var amount = Text(Styles.SmallOutlined);
        (isLetter ? lblSwapLetterAmount : lblSwapLootAmount).Add((amount, need));
        return Group(
            LootSlot(need.Id, 88, button: isLetter ? null : $"Sprite Trade Loot Frame {need.Id}").At(0, 16),
            amount.Sized(isLetter ? 118 : 200, 32).At(0, -45));
    }

    private Widget TradePrize(Reward? gives)
    {
        if (gives is { } reward) return LootSlot(reward.Id, 116, Number(reward.Amount), $"Sprite Trade Loot Frame {reward.Id}");

        // The caption takes the lower half of the slot, so the icon keeps to the upper half.
        var icon = new Sprite("icon_exp");
        var slot = ItemSlot(icon, 116).With(
            Caption("Much\nEXP", lang.panelTrade, 7, Styles.SmallOutlined with { LineSpacing = 1 }).Sized(112, 56).At(0, -28));
        icon.Sized(52).At(0, 30);
        return slot;
    }
}
