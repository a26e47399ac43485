/*
 * Runs a board of covered prizes paid for with tickets. FortuneBuyTicket exchanges cards for a
 * ticket, and ProcessClickFortune spends one to uncover a cell and give its prize.
 * DealFortuneBoard lays out new codes and covers everything again. FortunePrize is the one table
 * of codes, read both by FortuneFace for the picture and by GiveFortune for the payout, so the two
 * agree.
 */
namespace Vurodi.Game;

// The fortune board: twenty covered prizes a day, one uncovered for each ticket.
public sealed partial class ScenePlayUI
{
    private const int FortuneCells = 20;
    private const int CardsPerTicket = 10;

    // A cell holds a prize code. There are as many codes as cells, and the lowest are blanks.
    private const int BlankPrizes = 3;

    private readonly Panel panelFortune = new("Panel Fortune", Depth.Popup);
    private readonly Sprite[] goFortuneCover = Many(FortuneCells, () => new Sprite("fortune_cover"));
    private readonly Sprite[] sprFortuneLootIcon = Many(FortuneCells, () => new Sprite());
    private readonly Label[] lblFortuneLootAmount = Texts(FortuneCells, Styles.Small);
    private readonly Label lblFortuneCardAmount = Text(Styles.Value);
    private readonly Label lblFortuneBuyTicket = Text(Styles.Button);

    public void TogglePanelFortune(bool flag)
    {
        if (flag) CheckFortuneUI();
        Show(panelFortune, flag);
    }

    /// <summary>
    /// Redraws everything from kvoCommon, so each change to the board or the tickets has to be made
    /// before this call.
    /// </summary>
    public void CheckFortuneUI()
    {
        for (var cell = 0; cell < FortuneCells; cell++) ShowFortuneCell(cell);

        var tickets = kvoCommon.FORTUNE_TICKET;
        lblFortuneCardAmount.Text = HeldOfNeeded(GetLootAmount(LootId.FortuneCard), CardsPerTicket);
        // Both texts show the same count. Only the colour differs: red with no ticket, green with
        // one or more.
        lblFortuneBuyTicket.Text = tickets < 1
            ? Lang.Pick(
                $"티켓 교환하기\n( 보유티켓: [ff5f4c]{tickets:N0}[ffffff] )",
                $"BUY TICKET\n( Now: [ff5f4c]{tickets:N0}[ffffff] )")
            : Lang.Pick(
                $"티켓 교환하기\n( 보유티켓: [00ff00]{tickets:N0}[ffffff] )",
                $"BUY TICKET\n( Now : [00ff00]{tickets:N0}[ffffff] )");
    }

    public void FortuneBuyTicket()
    {
        // The cards are checked before anything is spent, so a refusal leaves cards and tickets as
        // they were.
        if (!HasLoot(LootId.FortuneCard, CardsPerTicket, "행운의 카드가 부족함", "Not enough Fortune Card")) return;

        Play(SFX_TAG.GOLD_SPEND);
        SpendLoot(LootId.FortuneCard, CardsPerTicket);
        kvoCommon.FORTUNE_TICKET = Capped.Add(kvoCommon.FORTUNE_TICKET, 1);
        // Direct changes to FORTUNE_TICKET are followed by a Goods.Change with their sign, here
        // and in ProcessClickFortune. Keep the two together.
        Goods.Change(nameof(KvoCommon.FORTUNE_TICKET), 1);
        CheckFortuneUI();
    }

    public void ProcessClickFortune(int i)
    {
        // The ticket is checked first, and the cell only if there is one, so a click brings at
        // most one refusal. Refuse is reached only for a cell already uncovered.
        var mayUncover = HasTicket(kvoCommon.FORTUNE_TICKET, "티켓을 교환하세요", "Not enough Tickets")
            && (!kvoCommon.FORTUNE_COVER[i] || Refuse(SFX_TAG.BUTTON_DENIED, "이미 수령한 항목", "Already Given Item"));
        if (!mayUncover) return;

        // The cell is marked and the ticket taken before the prize is given, and the redraw comes
        // last so that it shows all of it.
        kvoCommon.FORTUNE_COVER[i] = true;
        kvoCommon.FORTUNE_TICKET--;
        Goods.Change(nameof(KvoCommon.FORTUNE_TICKET), -1);
        myAHL.showCoolGoldFX();
        GiveFortune(kvoCommon.FORTUNE_ITEM[i]);
        CheckFortuneUI();
    }

    /// <summary>Null for the blanks and for experience.</summary>
    private static Reward? FortunePrize(int code) => code switch
    {
        >= 5 and <= 9 => new Reward(LootId.Gold, 70_000 * (code - 4)),
        15 => (LootId.EnhanceGem, 35),
        16 => (LootId.EnhanceGem, 75),
        17 => (LootId.EnhanceGem, 150),
        18 => (LootId.ArtifactPiece, 1),
        19 => (LootId.BagOfVirtue, 1),
        _ => null,
    };

    /// <summary>
    /// Code 7 is gold, 70,000 × (7 - 4) = 210,000. Codes 0 to 2 show the blank, and the others
    /// without a prize, 3, 4 and 10 to 14, show experience.
    /// </summary>
    private static (string Picture, string Text) FortuneFace(int code)
    {
        if (FortunePrize(code) is { } prize) return (LootIcon(prize.Id), $"{prize.Amount:N0}");

        return code < BlankPrizes ? ("fortune_blank", Lang.Pick("꽝", "")) : ("trans_str", Lang.Pick("경험치", "EXP"));
    }

    private void ShowFortuneCell(int cell)
    {
        var isUncovered = kvoCommon.FORTUNE_COVER[cell];
        goFortuneCover[cell].SetActive(!isUncovered);
        // Switches the icon's parent, so that whatever else the slot holds appears and vanishes
        // with the icon.
        sprFortuneLootIcon[cell].Parent!.SetActive(isUncovered);

        var code = kvoCommon.FORTUNE_ITEM[cell];
        // A code outside the table leaves the icon and amount untouched, and GiveFortune likewise
        // gives nothing for it.
        if (code < FortuneCells) (sprFortuneLootIcon[cell].SpriteName, lblFortuneLootAmount[cell].Text) = FortuneFace(code);
    }

    private void GiveFortune(int code)
    {
        if (code >= FortuneCells) return;

        // Prizes are tried first, so the test against BlankPrizes only has to part the remaining
        // codes: 3 and above bring experience, lower ones a consolation message.
        if (FortunePrize(code) is { } prize)
        {
            Grant(prize);
            Play(SFX_TAG.GOLD_EARN);
        }
        else if (code >= BlankPrizes)
        {
            // The experience is one retrieved amount times a random factor drawn between 50 and
            // 280.
            ProcessXPGain(Balance.CharacterRetrievedXP(false) * Chance.Range(50, 280));
            Say(VOICE_TAG.YES_SIR);
        }
        else
        {
            showToast("아쉽지만 꽝이네요", "Oops! Better luck next time!");
            Say(VOICE_TAG.NO_PROBLEM);
        }
    }

    /// <summary>
    /// The codes are unique and as many as the cells, so each board holds the same mix in a new
    /// order: ten prizes, seven lots of experience and three blanks. Tickets are not touched and
    /// stay usable on the new board.
    /// </summary>
    private void DealFortuneBoard()
    {
        kvoCommon.FORTUNE_ITEM = Balance.GetRandomUnique(0, FortuneCells);
        Array.Clear(kvoCommon.FORTUNE_COVER);
        if (panelFortune.ActiveSelf) CheckFortuneUI();
    }
}
