namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private static readonly string[] BenefitNames =
    [
        "Extra gold", "Extra EXP", "Extra luck", "Extra metal", "Gold Mine: daily tickets", "", "Reward Match: daily resets",
        "World Boss: daily tickets", "Dungeons: daily tickets", "Quick battles a day", "Boss rushes a day", "All stats (STR/DEX/INT/VIT)",
    ];

    private void BuildEconomy()
    {
        BuildQuests();
        BuildHiddenShop();
        BuildEvent();
        AddSlidingPanel(panelSwap, new DtMove_Top_Swap(), Dialog(2100, 1060, Caption("Trade", lang.panelTrade, 0), "Sprite Swap Close",
            Column(150, Many(6, trade => TradeRow(trade, 1170))).At(-425, -30),
            Column(150, Many(4, trade => TradeRow(6 + trade, 820))).At(595, 120),
            Icon("icon_trade", 250).At(595, -335)).At(0, -40));
        AddPopup(panelFortune, Veil(), FortuneDialog());
        AddSlidingPanel(panelMembership, new DtMove_Top_Membership(), Veil(), MembershipDialog());
    }

    private Widget TradeRow(int trade, float width)
    {
        var ((needs, gives), right) = (Trades[trade], width / 2);
        var prize = gives is { } reward
            ? LootSlot(reward.Id, 116, Number(reward.Amount), $"Sprite Trade Loot Frame {reward.Id}")
            : ItemSlot(new Sprite("icon_exp"), 116).With(Caption("Much\nEXP", lang.panelTrade, 7, Styles.SmallOutlined with { LineSpacing = 1 }).Sized(110, 60).At(0, -22));
        return Card(width, 142).With(
            Group(needs.Select((need, i) => Ingredient(need).At(needs.Length == 1 ? 130 - right : 80 - right + 122 * i, 0))),
            Icon("icon_arrow", 56).At(right - 440, 0),
            prize.At(right - 330, 0),
            TextButton($"Sprite Trade Confirm {trade + 1}", Caption("Trade", lang.panelTrade, trade < 6 ? trade + 1 : trade + 2), Tone.Red, 220).At(right - 136, 0));
    }

    private Widget Ingredient(Reward need)
    {
        var isLetter = need.Id is >= LootId.LetterM and <= LootId.LetterC;
        lblSwapLootAmount.Add((Text(Styles.SmallOutlined), need));
        return Group(
            LootSlot(need.Id, 88, button: isLetter ? null : $"Sprite Trade Loot Frame {need.Id}").At(0, 16),
            lblSwapLootAmount[^1].Label.Sized(isLetter ? 118 : 200, 32).At(0, -45));
    }

    private Widget FortuneDialog() => Dialog(1560, 1000, Caption("Bag of Fortune", lang.panelFortune, 0), close: null,
        Table(5, new Vector2(196, 196), Many(FortuneCells, FortuneCell)).At(-230, 10),
        Note(Caption("※ The board is dealt anew every midnight", lang.panelFortune, 2), 980).At(-230, -430),
        Icon(LootIcon(LootId.FortuneCard), 260).At(520, 230),
        lblFortuneCardAmount.Sized(400, 50).At(520, 60),
        TextButton("Sprite Fortune Card OK", lblFortuneBuyTicket, Tone.Blue, 400, 140).At(520, -80),
        TextButton("Sprite Fortune Cancel", Caption("Close", lang.panelFortune, 1), width: 400).At(520, -330)).At(0, -30);

    private Button FortuneCell(int cell) => Clickable($"Sprite Fortune Loot {cell + 1}").Sized(186).With(
        ItemSlot(sprFortuneLootIcon[cell], 186, lblFortuneLootAmount[cell]), goFortuneCover[cell].Sized(186));

    private Widget MembershipDialog()
    {
        var rows = Many(BenefitRows, row => new Box { CornerRadius = 6 }.Sized(1300, 50).Colored(Palette.Well.WithAlpha(0.55f)).With(
            Caption(BenefitNames[row], lang.panelMembership, 3 + row, Styles.Muted).Left().Sized(600, 44).At(-330, 0),
            lblMembershipBenefitCurrent[row].Sized(240, 44).At(150, 0),
            lblMembershipBenefitNext[row].Sized(240, 44).At(480, 0)));
        return Dialog(1420, 1080, Caption("Membership", lang.panelMembership, 0), "Sprite Membership Close",
            Icon("icon_membership", 170).At(-340, 330),
            GradeHead(Caption("Current", lang.panelMembership, 1, Styles.Muted), sprMembershipNow, lblMembershipNow).At(150, 330),
            GradeHead(Caption("Next", lang.panelMembership, 2, Styles.Muted), sprMembershipNext, lblMembershipNext).At(480, 330),
            Column(56, rows.Where((_, row) => BenefitNames[row] != "")).At(0, -100),
            Bar(sprMembershipProg, 1300, 48, lblMembershipPoint).At(0, -460)).At(0, -30);

        static Widget GradeHead(Label title, Sprite emblem, Label name) =>
            Group(title.Sized(280, 36).At(0, 90), emblem.Sized(120).At(0, 6), name.Sized(280, 40).At(0, -82));
    }
}
