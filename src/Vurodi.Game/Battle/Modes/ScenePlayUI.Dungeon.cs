/*
 * Takes a dungeon run from entry to its last wave. ProcessDungeonEnter makes the checks, stores
 * the dungeon and lets ProcessBatttleModeDungeon schedule the mode and start the wave count.
 * WinDungeonWave rewards each wave won and, after the fourth, returns the game to normal mode.
 */
namespace Vurodi.Game;

// Dungeons: four waves in a row, and the ticket is spent by the last.
public sealed partial class ScenePlayUI
{
    internal const int DungeonCount = 28;
    private const int DungeonWaves = 4;

    private readonly Label[] lblDungeonName = Texts(DungeonCount, Styles.Value with { Color = Palette.Title });
    private readonly Label[] lblDungeonLimit = Texts(DungeonCount, Styles.Small);
    private readonly Label lblDungeonDailyLimit = Text(Styles.Body);

    public void CheckDungeonUI()
    {
        for (var i = 0; i < DungeonCount; i++)
        {
            lblDungeonName[i].Text = Balance.DUNGEON_NAME(i);
            lblDungeonLimit[i].Text = Balance.DUNGEON_LIMIT(i);
        }
        lblDungeonDailyLimit.Text = TicketsLeft("일간 입장권", "Daily Ticket", kvoCommon.DUNGEON_DAILY_TICKET);
    }

    public void ProcessDungeonEnter(int dungeonIdx)
    {
        // Nothing is changed until all the checks have passed, so a refused entry leaves the mode
        // panel and the stored dungeon as they were.
        if (!IsFreeForAMode() || !HasLevelForDungeon(dungeonIdx)) return;
        if (!HasTicket(kvoCommon.DUNGEON_DAILY_TICKET, "일간 입장권이 소진됨")) return;

        LeaveModePanel(VOICE_TAG.GOT_IT);
        kvoCommon.CURRENT_STAGE_IDX_DUNGEON = dungeonIdx;
        ProcessBatttleModeDungeon();
    }

    public void ProcessBatttleModeDungeon()
    {
        Schedule(GAME_MODE.DUNGEON);
        // Sets the count afresh, so a number left from an unfinished run cannot shorten this one.
        kvoCommon.WAVE_COUNT_DUNGEON = 1;
    }

    private bool HasLevelForDungeon(int dungeonIdx) =>
        kvoCommon.HeroLevel >= Balance.GetDungeonEnterLvLimit(dungeonIdx)
        || Refuse(VOICE_TAG.IMPOSSIBLE, "영웅 레벨이 낮아 입장 불가", "Not allowed to enter due to Hero Lv");

    private void WinDungeonWave()
    {
        CountQuest(Quest.Dungeon);
        DrawDungeonPrize();
        AddGold(2 * Balance.GetGold_Hunt(isBossMonster: false), isAnim: true);
        // Compares the number of the wave just won, then raises it. Waves 1 to 3 move on to 2 to 4
        // and return; wave 4 fails the test, leaving 5, which is set back to 1 below.
        if (kvoCommon.WAVE_COUNT_DUNGEON++ < DungeonWaves) return;

        CURRENT_GAME_MODE = GAME_MODE.NORMAL;
        kvoCommon.WAVE_COUNT_DUNGEON = 1;
        kvoCommon.DUNGEON_DAILY_TICKET--;
        // Reports the change made to the counter just above; the two must stay in step.
        Goods.Change(nameof(KvoCommon.DUNGEON_DAILY_TICKET), -1);
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
    }

    private void DrawDungeonPrize()
    {
        // The upper bound is exclusive, as its use for a jewel colour index implies. Of the ten
        // values, 0 and 1 mail a tome piece, 2, 3 and 4 one other prize each, and 5 to 9 give a
        // jewel.
        switch (Chance.Range(0, 10))
        {
            case < 2: Mail(MailReason.Dungeon, (LootId.TomePiece, 1)); break;
            case 2: Mail(MailReason.Dungeon, (LootId.SmeltGem, Chance.Range(1, 3))); break;
            case 3: Mail(MailReason.Dungeon, (LootId.LuckyPotion, 1)); break;
            case 4: Mail(MailReason.Dungeon, (LootId.SteelChest, 1)); break;
            default: AddJewelToInvenR(Chance.Range(0, JEWEL_COLOR_NAME.Length), jClass: 0, addEffext: true); break;
        }
    }
}
