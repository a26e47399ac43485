namespace Vurodi.Game;

// What beating a stage's boss for the first time, or a boss rush, pays.
public sealed partial class ScenePlayUI
{
    private static readonly Dictionary<int, (string Part, int Class)> StageGear = new()
    {
        [2] = ("5", 1), [5] = ("a", 2), [10] = ("1", 2), [12] = ("2", 2), [14] = ("3", 2), [16] = ("0", 2), [18] = ("5", 2), [20] = ("6", 2),
        [22] = ("b", 3), [24] = ("8", 3), [26] = ("9", 3), [28] = ("0", 3), [30] = ("1", 3), [33] = ("2", 3), [36] = ("3", 3),
        [39] = ("4", 4), [42] = ("a", 4), [45] = ("6", 4), [48] = ("7", 4), [51] = ("5", 4), [54] = ("c", 4), [57] = ("0", 4), [60] = ("a", 4),
    };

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

    private string BossMailPrefix => $"{lastStageNameForReward} : {Balance.POSTBOX_PREFIX(MailReason.BossHunter)}";

    public void CheckReward_NewStageOpen(bool isBossRush)
    {
        var stage = kvoCommon.HeroStage;
        var gold = 5_000 * (stage / 3) + 5_000;
        if (gold > 300_000) gold = Chance.Range(290_000, 320_000);

        if (isBossRush) AddGold(gold, isAnim: true);
        else Mail(BossMailPrefix, (LootId.BoundDiamond, Math.Min(50, 3 + 2 * (stage / 8))), (LootId.Gold, gold), (LootId.EnhanceGem, 10 + 5 * (stage / 10)), (LootId.MagicGem, 5));

        StageBonuses[Chance.Range(0, StageBonuses.Length)](this);
        if (!isBossRush && StageGear.TryGetValue(stage, out var gear)) DropGear_StageOpenReward(gear.Part, HeroIdx, gear.Class);
    }

    private void DropGearForHero(int gearClass) => DropGear_Manual(gearClass, Balance.GET_REQ_LV(kvoCommon.HeroLevel, gearClass), gearClass);
}
