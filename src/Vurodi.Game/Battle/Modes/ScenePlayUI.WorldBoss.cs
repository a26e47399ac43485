/*
 * Takes a world boss fight from ticket to score. ProcessWorldBossChallenge spends the ticket and
 * marks the entry as paid; a win gives the ticket back, a defeat does not, and
 * ReturnUnfoughtWorldBossTicket refunds an entry that never came to a fight. Both outcomes clear
 * the mark, mail rewards and offer the damage as a score.
 */
namespace Vurodi.Game;

// The dragon: a tier higher after every win, and a score whether the hero wins or falls.
public sealed partial class ScenePlayUI
{
    /// <summary>The part of the gear that each of the first tiers gives: Ancient for the first, Relic after.</summary>
    private static readonly string[] WorldBossGearParts = ["a", "3", "6", "7", "8", "9", "a", "1", "b", "4"];

    private readonly Label lblWorldBossName = Text(Styles.Title);
    private readonly Label lblWorldBossDailyLimit = Text(Styles.Body);

    public void CheckWorldBossUI()
    {
        var name = Balance.DragonName(kvoCommon.WORLDBOSS_TIER);
        lblWorldBossName.Text = $"[bcff00][Lv.{Balance.GetWorldBossDragonLv()}] [ffff00]{name}";
        lblWorldBossDailyLimit.Text = TicketsLeft("일간 도전권", "Daily Limit", kvoCommon.WORLDBOSS_DAILY_TICKET);
    }

    public void ProcessWorldBossChallenge()
    {
        if (!IsFreeForAMode() || !HasTicket(kvoCommon.WORLDBOSS_DAILY_TICKET, "일간 도전권이 소진됨")) return;

        LeaveModePanel(VOICE_TAG.YES_SIR);
        kvoCommon.WORLDBOSS_DAILY_TICKET--;
        Goods.Change(nameof(KvoCommon.WORLDBOSS_DAILY_TICKET), -1);
        // Saved with the ticket's loss, so that the refund can tell a paid entry from none.
        kvoCommon.WORLDBOSS_ENTRY_PAID = true;
        ProcessBatttleModeWorldBoss();
    }

    /// <summary>A scene begins in the normal mode, so a fight paid for in the last one will not come.</summary>
    private void ReturnUnfoughtWorldBossTicket()
    {
        if (!kvoCommon.WORLDBOSS_ENTRY_PAID) return;

        // Cleared with the refund, so a second call gives nothing.
        kvoCommon.WORLDBOSS_ENTRY_PAID = false;
        kvoCommon.WORLDBOSS_DAILY_TICKET = Capped.Add(kvoCommon.WORLDBOSS_DAILY_TICKET, 1);
        Goods.Change(nameof(KvoCommon.WORLDBOSS_DAILY_TICKET), 1);
    }

    public void ProcessBatttleModeWorldBoss() => Schedule(GAME_MODE.WORLDBOSS);

    private void WinWorldBoss()
    {
        // The rewards go by the tier just beaten, before it is raised. Tier 0 gives 5 skulls and
        // Ancient gear; tier 9 is the last with gear and a bouquet.
        var tier = kvoCommon.WORLDBOSS_TIER;
        kvoCommon.WORLDBOSS_ENTRY_PAID = false;
        kvoCommon.WORLDBOSS_DAILY_TICKET = Capped.Add(kvoCommon.WORLDBOSS_DAILY_TICKET, 1);
        Goods.Change(nameof(KvoCommon.WORLDBOSS_DAILY_TICKET), 1);
        Mail(MailReason.WorldBoss, (LootId.Skull, tier + 5), (LootId.SkillStone, 25), (LootId.MasteryGem, 35));
        if (tier < WorldBossGearParts.Length)
        {
            DropGear_StageOpenReward(WorldBossGearParts[tier], HeroIdx, tier == 0 ? GearClass.Ancient : GearClass.Relic);
            Mail(MailReason.WorldBoss, (LootId.Bouquet, 1));
        }
        PostWorldBossScore();
        kvoCommon.WORLDBOSS_TIER++;
    }

    private void ConsoleWorldBossDefeat()
    {
        kvoCommon.WORLDBOSS_ENTRY_PAID = false;
        Mail(MailReason.WorldBoss, (LootId.Skull, 2), (LootId.SkillStone, 5), (LootId.MasteryGem, 5));
        // The XP factor grows by 50 a tier and stops at 450: tier 0 gives 100, tier 3 gives 250,
        // and tier 7 reaches the limit.
        ProcessXPGain(Balance.CharacterRetrievedXP(false) * Math.Min(50 * kvoCommon.WORLDBOSS_TIER + 100, 450));
        PostWorldBossScore();
    }

    private void PostWorldBossScore()
    {
        var score = Balance.GetWorldBossDmgScore(curWorldBossDmg);
        // Only a score above the saved best is stored and sent; an equal one is dropped.
        if (score <= kvoCommon.WORLDBOSS_DMG) return;

        kvoCommon.WORLDBOSS_DMG = score;
        Singleton<AWSManager>.Instance.LB_TQRankIII_SendScore(kvoCommon.CHAR_NAME, kvoCommon.UDID, HeroIdx, score, "none");
    }
}
