/*
 * Counts kills and draws the finds that follow them. CheckHuntReward raises two counts, the
 * lifetime one and the current hero's own, before anything reads them, then tries the jackpot, the
 * hero's milestones, the lifetime rewards and one lucky draw. CheckHuntRewardForTinyWarriors
 * touches neither count; it rolls for each kind of find, under limits kept in the stored state.
 * Prizes arrive by mail, straight in the inventory or as drops.
 */
namespace Vurodi.Game;

// The small rewards that follow a kill in the normal and tiny-warriors modes.
public sealed partial class ScenePlayUI
{
    private const int JackpotWon = 444;
    private const int JackpotOdds = 170_000;
    private const int FirstHuntAchievement = 21;
    private const int LowestTomeLevel = 16;

    private static readonly int[] HuntAchievements = [10, 50, 100, 500];
    private static readonly int[] LuckyDrawOddsByLevelBand = [50, 100, 150, 150, 200, 200, 250, 250, 310];

    /// <summary>What a hero's own count of kills brings.</summary>
    private static readonly (int[] Kills, Action<ScenePlayUI> Give)[] HuntMilestones =
    [
        ([2], ui => ui.GiveRareGear("a", "b")),
        ([2], ui => ui.Mail(MailReason.Starter, (LootId.Gold, 50_000))),
        ([7, 37], ui => ui.Grant((LootId.MasterKey, 1))),
        ([20], ui => ui.GiveRareGear("0", "1")),
        ([22], ui => ui.Grant((LootId.SkillStone, 7))),
        ([36, 94, 230, 380, 540, 850, 989, 1480], HiddenQuest(LootId.HeroGem, 1)),
        ([50, 100, 250, 770, 1350, 2500, 3000], ui => ui.MailChest()),
        ([77, 177, 277, 477, 877, 1177, 1577, 2277], HiddenQuest(LootId.Gold, 70_000)),
        ([123, 234, 456, 606, 789, 909, 1402, 2830], HiddenQuest(LootId.BlessGem, 1)),
        ([145, 390, 950, 1850], HiddenQuest(LootId.UnsealScroll, 2)),
        ([180, 290, 362, 505, 823, 1010, 1720], HiddenQuest(LootId.LuckyPotion, 1)),
        ([777, 2323, 3503], HiddenQuest(LootId.Leaf, 1)),
    ];

    public void CheckHuntReward()
    {
        kvoCommon.LOG_HUNTING++;
        kvoCommon.HR_HC[HeroIdx]++;
        CountQuest(Quest.Hunt);
        // WinJackpot sets DEMON to a value other than 0, which closes this test for later kills.
        if (kvoCommon.DEMON == 0 && OneIn(JackpotOdds)) WinJackpot();
        foreach (var (kills, give) in HuntMilestones)
        {
            // An exact match pays once, because the hero's count rises by one with each kill.
            if (kills.Contains(kvoCommon.HR_HC[HeroIdx])) give(this);
        }
        RewardLifetimeHunts(kvoCommon.LOG_HUNTING);
        DrawLuckyFind();
    }

    public void CheckHuntRewardForTinyWarriors()
    {
        var state = kvoCommon;
        Find(LootId.FortuneCard, odds: 14, ref state.MINIMI_SPAWN_COUNT, state.MINIMI_SPAWN_MAX);
        // Skill stones and mastery gems raise the same counter, so the limit holds for both
        // together.
        Find(LootId.SkillStone, odds: 158, ref state.TINY_SKILL_MASTERY, state.TINY_SKILL_MASTERY_MAX);
        Find(LootId.MasteryGem, odds: 188, ref state.TINY_SKILL_MASTERY, state.TINY_SKILL_MASTERY_MAX);
        Find(LootId.ArtifactPiece, odds: 250, ref state.ARTIFACT_COUNT, mostToday: 2);
        // The relic stays out of Find because FindTinyRelic raises its counter only if the gear
        // got into the bag.
        if (OneIn(250) && state.TINY_RELIC <= state.TINY_RELIC_MAX) FindTinyRelic();

        void Find(int lootId, int odds, ref int foundToday, int mostToday)
        {
            // The limit is tested first, so no chance is drawn once it is reached.
            if (foundToday >= mostToday || !OneIn(odds)) return;

            foundToday++;
            AddLootToInvenR(lootId, 1);
        }
    }

    public void CreateDia(int amount)
    {
        for (var i = 0; i < amount; i++) DropDiamond();
        AddTextItem(Lang.Pick("[업적 보상] 다이아몬드", "[Achievement Reward] Diamond"));
    }

    internal void FindTinyRelic()
    {
        // Set for this one drop and cleared before the early return, so that a full bag cannot
        // leave it on for later drops.
        onlyNowHoneyAttr = true;
        var isInBag = DropGear_Manual(GearClass.Relic, GearDataItem.HighestLevel, GearClass.Relic);
        onlyNowHoneyAttr = false;
        if (!isInBag) return;

        kvoCommon.TINY_RELIC++;
        Play(SFX_TAG.CHAR_LEVELUP);
        showToast("꿀 유물 획득 !!", "Congratulations! Got Something!");
        myAHL.showCoolGoldFX();
    }

    /// <summary>
    /// The upper bound is exclusive: OneIn(2) draws 0 or 1 and is true half the time.
    /// </summary>
    private static bool OneIn(int odds) => Chance.Range(0, odds) == 0;

    private static Action<ScenePlayUI> HiddenQuest(int lootId, int amount) =>
        ui => ui.Mail(MailReason.HiddenQuest, (lootId, amount));

    private void GiveRareGear(string part, string otherPart) =>
        DropGear_StageOpenReward(OneIn(2) ? part : otherPart, HeroIdx, GearClass.Rare);

    private void MailChest() => Mail(MailReason.HiddenQuest, (OneIn(7) ? LootId.GoldenChest : LootId.SteelChest, 1));

    private void WinJackpot()
    {
        kvoCommon.DEMON = JackpotWon;
        Play(SFX_TAG.CHAR_LEVELUP);
        showToast("!!!!!!! 초대박 행운 !!!!!!!", "!!!!! SUPER FORTUNE !!!!!");
        Mail(MailReason.SuperFortune, (LootId.UltimateChest, 1));
    }

    private void RewardLifetimeHunts(int kills)
    {
        var rank = Array.IndexOf(HuntAchievements, kills);
        // The remainders spread the gifts out: smelt gems come at 20, 78 and 136 kills, an unseal
        // scroll at 777 and 3,277, a bless gem at 2,277 and 5,777.
        if (kills % 58 == 20) AddLootToInvenR(LootId.SmeltGem, 1);
        if (kills % 2500 == 777) AddLootToInvenR(LootId.UnsealScroll, 1);
        // 10 kills reveal achievement 21 with 5 diamonds, and 500 kills reveal 24 with 20.
        if (rank >= 0) Achieve(FirstHuntAchievement + rank, diamonds: 5 * (rank + 1));
        if (kills % 3500 == 2277) AddLootToInvenR(LootId.BlessGem, 1);
    }

    /// <summary>One draw with a few lucky numbers; a young hero's draw never reaches the tome's.</summary>
    private void DrawLuckyFind()
    {
        var level = kvoCommon.HeroLevel;
        // Each band spans five levels and the last holds from level 40 on: level 12 is band 2 and
        // draws from 0 to 149, so each lucky number has a chance of 1 in 150.
        switch (Chance.Range(0, LuckyDrawOddsByLevelBand[Math.Min(level / 5, LuckyDrawOddsByLevelBand.Length - 1)]))
        {
            case 7:
            // The condition belongs to 5 alone. 7 drops a diamond on any day, so the event doubles
            // the chance.
            case 5 when kvoCommon.EVENT_WHICHDAY == EventDay.MoreDiamonds: DropDiamond(); break;
            case 37: AddLootToInvenR(Chance.Range(LootId.LetterM, LootId.LetterC + 1), 1); break;
            case 177 when level >= LowestTomeLevel: DropTome(level, Balance.AnyClass); break;
        }
    }
}
