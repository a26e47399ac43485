/*
 * Turns gained experience into levels and pays for them. ProcessXPGain adds the gain, then takes
 * off one level's requirement at a time and calls PassLevel for each level passed. The new level
 * is stored only after that loop, and CelebrateLevel then runs once for the level reached. The
 * order matters, because SaveAfterLevelUp relies on the old stored level and CheckReward_LevelUp
 * on the new one.
 */
namespace Vurodi.Game;

// Experience, levels, and what levels bring.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The eleven AchievementLevels take numbers 10 to 20, and the hunting achievements start at
    /// 21, so another level in the table would collide with them.
    /// </summary>
    private const int FirstLevelAchievement = 10;
    private const int LevelsPerReward = 5;
    private const int LevelsPerReviewChance = 10;

    private static readonly int[] AchievementLevels = [2, 5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    /// <summary>For levels 5, 10 and so on to 100.</summary>
    private static readonly Reward[] LevelRewards =
    [
        (LootId.SmeltGem, 10), (LootId.MagicGem, 25), (LootId.BlessGem, 10), (LootId.UnsealScroll, 10),
        (LootId.SkillStone, 10), (LootId.MasteryGem, 20), (LootId.GoldenChest, 3), (LootId.MasterKey, 5),
        (LootId.TomePiece, 7), (LootId.GemPack, 2), (LootId.BagOfVirtue, 5), (LootId.BagOfPassion, 2),
        (LootId.Bouquet, 3), (LootId.AntiDestruction, 10), (LootId.LuckyPotion, 10), (LootId.RelicPiece, 5),
        (LootId.GoldenChest, 10), (LootId.SkillStone, 25), (LootId.MasteryGem, 35), (LootId.Bouquet, 10),
    ];

    public void ProcessXPGain(long baseXP)
    {
        AddTextItem(TEXTITEM.XP, baseXP);
        // Stores the whole gain at once, so a save made inside the loop holds the old level with
        // all of its experience.
        var xp = kvoCommon.XP[HeroIdx] += baseXP;
        var level = kvoCommon.HeroLevel;
        while (Balance.CharacterXP_Manual(xp, level) >= 1)
        {
            xp -= Balance.CharacterRequiredXPByLv(level);
            PassLevel(++level);
        }

        if (level != kvoCommon.HeroLevel)
        {
            // The ratio above is of single precision, so a large requirement can be met a few points early.
            kvoCommon.XP[HeroIdx] = Math.Max(0, xp);
            kvoCommon.LV[HeroIdx] = level;
            CelebrateLevel(level);
        }
        UPDATE_HERO_LV_XP_HP_MP(refill: true);
    }

    /// <summary>Goes by the stored level, which is still the one before the gain.</summary>
    public void SaveAfterLevelUp()
    {
        var level = kvoCommon.HeroLevel;
        // A stored level of 20 saves as a multiple of 5, 22 saves and 23 does not, and from 36 on
        // each level does.
        var levelsPerSave = level switch { <= 20 => 5, <= 35 => 2, _ => 1 };
        if (level >= LowestCloudLevel && level % levelsPerSave == 0) SaveGameData();
    }

    public void CheckGPGSLevel(int currentLv)
    {
        // The place in the table gives the achievement's number: level 5 is at place 1, so it
        // reveals 11 and mails 5 diamonds. A level not in the table gives -1 and nothing happens.
        var rank = Array.IndexOf(AchievementLevels, currentLv);
        if (rank >= 0) Achieve(FirstLevelAchievement + rank, diamonds: currentLv < 30 ? 5 : 10);
    }

    public void CheckReward_LevelUp()
    {
        var level = kvoCommon.HeroLevel;
        if (level % LevelsPerReward != 0) return;

        var prefix = $"Lv.{level} {Balance.POSTBOX_PREFIX(MailReason.LevelUp)}";
        // Level 10 mails 13 bound diamonds and 30,000 gold, and then row 1 of LevelRewards, 25
        // magic gems.
        Mail(prefix, (LootId.BoundDiamond, level + 3), (LootId.Gold, 20_000 + 1_000 * level));

        var row = level / LevelsPerReward - 1;
        // Level 100 is row 19, the last; later multiples of five bring only the diamonds and gold.
        if (row < LevelRewards.Length) Mail(prefix, LevelRewards[row]);
    }

    private void Achieve(int achievement, int diamonds)
    {
        KvSocial.RevealAchievement(achievement, 100);
        Mail(MailReason.HiddenQuest, (LootId.BoundDiamond, diamonds));
    }

    private void PassLevel(int level)
    {
        Log.Info($"level up {level}");
        Analytics.LevelUp(level, kvoCommon);
        SaveAfterLevelUp();

        var skill = Balance.GetSkillUnlockIdx(level);
        if (skill == Skill.None) return;

        EnableSkillNButton(true);
        myAHL.showSkillUnlock(skill, SkillIconPrefix);
    }

    private void CelebrateLevel(int level)
    {
        myAHL.showLevelUp();
        myAHL.showFX_HeroBuff(HERO_BUFF.LEVEL_UP);
        CheckLevelBlocker();
        Play(SFX_TAG.CHAR_LEVELUP);
        // The record only rises, so a hero who levels up below it sends nothing to the board.
        if (kvoCommon.RANK_HIGHEST_LV < level)
        {
            kvoCommon.RANK_HIGHEST_LV = level;
            KvSocial.SendBoardHighestLevel(level);
        }

        CheckGPGSLevel(level);
        CheckReward_LevelUp();
        // A panel over the guide would hide its pointer, so a new player is asked at the next chance after it.
        if (level % LevelsPerReviewChance != 0 || kvoCommon.REVIEWCHECK || IsGuideRunning) return;

        TogglePanelAskReview(true);
        kvoCommon.REVIEWCHECK = true;
    }
}
