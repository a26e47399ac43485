/*
 * Pays for a beaten boss. CheckReward_NewStageOpen works out the gold from the hero's stage, then
 * adds it to the wallet for a boss rush or mails it with diamonds and gems for a stage. Both get
 * one random entry of StageBonuses, but only a stage goes on to the fixed gear in StageGear.
 */
namespace Vurodi.Game;

// What beating a stage's boss for the first time, or a boss rush, pays.
public sealed partial class ScenePlayUI
{
    private const int MostBossDiamonds = 50;
    private const int MostFixedBossGold = 300_000;

    /// <summary>The gear that opening a stage brings; a part is its digit in the equip code.</summary>
    private static readonly (int Stage, string Part, int Class)[] StageGear =
    [
        (2, "5", GearClass.Rare),
        (5, "a", GearClass.Heroic), (10, "1", GearClass.Heroic), (12, "2", GearClass.Heroic), (14, "3", GearClass.Heroic),
        (16, "0", GearClass.Heroic), (18, "5", GearClass.Heroic), (20, "6", GearClass.Heroic),
        (22, "b", GearClass.Epic), (24, "8", GearClass.Epic), (26, "9", GearClass.Epic), (28, "0", GearClass.Epic),
        (30, "1", GearClass.Epic), (33, "2", GearClass.Epic), (36, "3", GearClass.Epic),
        (39, "4", GearClass.Ancient), (42, "a", GearClass.Ancient), (45, "6", GearClass.Ancient), (48, "7", GearClass.Ancient),
        (51, "5", GearClass.Ancient), (54, "c", GearClass.Ancient), (57, "0", GearClass.Ancient), (60, "a", GearClass.Ancient),
    ];

    /// <summary>
    /// One entry is drawn with equal chances. The amounts are worked out when an entry runs, not
    /// when the table is built.
    /// </summary>
    private static readonly Action<ScenePlayUI>[] StageBonuses =
    [
        ui => ui.DropGearForHero(GearClass.Epic),
        ui => ui.DropGearForHero(GearClass.Ancient),
        ui => ui.Grant((LootId.EnhanceGem, Balance.GetLootReward_EnhanceGem())),
        ui => ui.Grant((LootId.SmeltGem, Balance.GetLootReward_SmeltGem())),
        ui => ui.Grant((LootId.MagicGem, Balance.GetLootReward_MagicGem())),
        ui => ui.Grant((LootId.UnsealScroll, Balance.GetLootReward_UnsealScroll())),
        ui => ui.Grant((LootId.MasteryGem, Balance.GetLootReward_MasteryGem())),
        ui => ui.Grant((LootId.LuckyPotion, 1)),
        ui => ui.Grant((LootId.SteelChest, 1)),
        ui => ui.Grant((LootId.GoldenChest, 1)),
    ];

    /// <summary>
    /// Built anew at each read, so lastStageNameForReward must already name the beaten stage when
    /// the mail is sent.
    /// </summary>
    private string BossMailPrefix => $"{lastStageNameForReward} : {Balance.POSTBOX_PREFIX(MailReason.BossHunter)}";

    public void CheckReward_NewStageOpen(bool isBossRush)
    {
        var stage = kvoCommon.HeroStage;
        // Whole division raises the gold every third stage: stage 10 gives 5,000 * 3 + 5,000 =
        // 20,000.
        var gold = 5_000 * (stage / 3) + 5_000;
        // Stage 177 gives exactly 300,000 and keeps it. From stage 180 the formula passes the
        // limit, and a draw from 290,000 to 319,999 replaces it.
        if (gold > MostFixedBossGold) gold = Chance.Range(290_000, 320_000);

        if (isBossRush) AddGold(gold, isAnim: true);
        else MailBossBounty(stage, gold);

        StageBonuses[Chance.Range(0, StageBonuses.Length)](this);
        if (isBossRush) return;

        // Only an exact stage matches, so stage 11 brings no gear. Two rows with the same stage
        // would both drop.
        foreach (var gear in StageGear.Where(gear => gear.Stage == stage))
        {
            DropGear_StageOpenReward(gear.Part, HeroIdx, gear.Class);
        }
    }

    private void MailBossBounty(int stage, int gold) => Mail(BossMailPrefix,
        (LootId.BoundDiamond, Math.Min(MostBossDiamonds, 3 + 2 * (stage / 8))),
        (LootId.Gold, gold),
        (LootId.EnhanceGem, 10 + 5 * (stage / 10)),
        (LootId.MagicGem, 5));

    private void DropGearForHero(int gearClass) =>
        DropGear_Manual(gearClass, Balance.GET_REQ_LV(kvoCommon.HeroLevel, gearClass), gearClass);
}
