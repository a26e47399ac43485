/*
 * Turns indices and values into display text, with Lang.Pick choosing between a Korean first
 * argument and an English second one. Most methods only index a pair of parallel tables, so both
 * must keep the same order and the caller must pass an index that exists. Skill texts and the
 * dungeon limit also depend on State, so their answer changes with the current hero. Bracketed
 * codes such as [00ff00] stay in the returned text.
 */
namespace Vurodi.Game;

// Texts in the device's language.
public static partial class Balance
{
    public static string EVENT_WHICHDAY(int whichDay) => Lang.Pick(EVERYDAY_EVENT_KOR, EVERYDAY_EVENT_ENG)[whichDay];
    public static string POSTBOX_PREFIX(int prefixIdx) => Lang.Pick(POSTBOX_PREFIX_KOR, POSTBOX_PREFIX_ENG)[prefixIdx];
    public static string DUNGEON_NAME(int dungeonIdx) => Lang.Pick(DUNGEON_NAME_KOR, DUNGEON_NAME_ENG)[dungeonIdx];
    public static string HERO_NAME(int heroIdx) => Lang.Pick(HERO_NAME_KOR, HERO_NAME_ENG)[heroIdx];
    public static string MASTERY_NAME(int masteryIdx) => Lang.Pick(MASTERY_TYPE_KOR, MASTERY_TYPE_ENG)[masteryIdx];
    public static string INVEN_GEAR_STAT_TYPE(int statTypeIdx) => Lang.Pick(STAT_TYPE_KOR, STAT_TYPE_ENG)[statTypeIdx];
    public static string INVEN_GEAR_PART(int part) => Lang.Pick(GEAR_TYPE_KOR, GEAR_TYPE_ENG)[part];
    public static string INVEN_PRIMARY_TYPE(int type) => Lang.Pick(PRIMARY_TYPE_KOR, PRIMARY_TYPE_ENG)[type];
    public static string INVEN_ATTR_TYPE(int attrIdx) => Lang.Pick(ATTR_TYPE_KOR, ATTR_TYPE_ENG)[attrIdx];
    public static string INVEN_GEAR_CLASS(int gearClass) => Lang.Pick(EquipClassName_KOR, EquipClassName_ENG)[gearClass];
    /// <summary>
    /// The current hero selects the table's row, so the same skillIdx names another skill after a
    /// change of hero.
    /// </summary>
    public static string SKILL_NAME(int skillIdx) => Lang.Pick(SKILL_NAME_KOR, SKILL_NAME_ENG)[State.CURRENT_CHAR_IDX, skillIdx];
    public static string LootName(int lootId) => Lang.Pick(LOOT_NAME_KOR, LOOT_NAME_ENG)[lootId];

    public static string SKILL_EFFECT(int skillIdx) =>
        Lang.Pick(SKILL_EFFECT_KOR, SKILL_EFFECT_ENG)[State.CURRENT_CHAR_IDX, skillIdx];

    /// <summary>
    /// Tiers past the table keep its last name: with five names, tier 8 reads index 4. The bound
    /// comes from the English table, so the Korean one needs at least as many entries.
    /// </summary>
    public static string DragonName(int tier) =>
        Lang.Pick(DRAGON_NAME_KOR, DRAGON_NAME_ENG)[Math.Min(tier, DRAGON_NAME_ENG.Length - 1)];

    /// <summary>
    /// The 0.2 percent per level must agree with the 0.002f in KvoCommon.MagicShare; level 7 shows
    /// as +1.4%.
    /// </summary>
    public static string INVEN_GEAR_MAGIC_TYPE(int partIdx, int magic) =>
        $"{Lang.Pick(MAGIC_TYPE_KOR, MAGIC_TYPE_ENG)[partIdx]} +{magic * 0.2f:F1}%";

    public static string INVEN_GEAR_JOB(int jobIdx) => jobIdx switch
    {
        Hero.Mage => Lang.Pick("zedez 전용", "ZizedAvev Only"),
        Hero.Dusk => Lang.Pick("더스크랜서 전용", "DuskLancer Only"),
        Hero.Hunter => Lang.Pick("vore 전용", "DaroRuzive Only"),
        Hero.Any => Lang.Pick("전 직업 가능", "Class Free"),
        _ => "",
    };

    /// <summary>
    /// Hero.Any falls through to an empty tag here, while INVEN_GEAR_JOB has a text for it.
    /// </summary>
    public static string GetOwnerTagRelicCraft(int owner) => owner switch
    {
        Hero.Mage => Lang.Pick("zedez", "ZIZED\nAVEV"),
        Hero.Dusk => Lang.Pick("더스크\n랜서", "DUSK\nLANCER"),
        Hero.Hunter => Lang.Pick("vore", "DARO\nRUZIVE"),
        _ => "",
    };

    public static string INVEN_PRIMARY_TYPE_MAIN_STAT() => Lang.Pick("(주스탯)", "(Main)");

    /// <summary>
    /// Each bless level shows as half a percent, so 3 gives +1.5%; zero or less shows an X.
    /// </summary>
    public static string INVEN_BOTTOM_BLESS(int bless) =>
        Lang.Pick("[e469ff]축복 ", "[e469ff]Bless ") + (bless > 0 ? $"[00ff00]+{bless * 0.5f:F1}%" : "[ff5f4c]X");

    public static string INVEN_BOTTOM_DEPEND(bool depend) => Lang.Pick("[9f9f9f]귀속여부 ", "[9f9f9f]Belong Status ")
        + (depend ? Lang.Pick("[00ff00]귀속", "[00ff00]Belong") : Lang.Pick("[ff5f4c]미귀속", "[ff5f4c]Not belong"));

    /// <summary>
    /// True means that the absorption has already happened, not that it is still open.
    /// </summary>
    public static string INVEN_BOTTOM_ABSORB(bool possible) => Lang.Pick("[9f9f9f]흡수여부 ", "[9f9f9f]Absorption ")
        + (possible ? Lang.Pick("[00ff00]흡수완료", "[00ff00]Absorbed") : Lang.Pick("[ff5f4c]미흡수", "[ff5f4c]Not absorbed"));

    /// <summary>
    /// Reaching the limit exactly is enough: with a limit of 30, a hero at level 29 sees the
    /// requirement and one at level 30 does not.
    /// </summary>
    public static string DUNGEON_LIMIT(int dungeonIdx)
    {
        var level = GetDungeonEnterLvLimit(dungeonIdx);
        return State.HeroLevel < level
            ? Lang.Pick($"[ff5a00]Lv.{level} 이상", $"[ff5a00]Lv.{level} Required")
            : Lang.Pick("[00ff00]입장 가능", "[ff5a00]Available");
    }

    /// <summary>
    /// Attack masteries come before Mastery.Def, and each group's sprites count from 1: index 0
    /// gives mas_atk_1 and Mastery.Def itself gives mas_def_1. Moving a mastery's index therefore
    /// changes its sprite.
    /// </summary>
    public static string MASTERY_SPRITENAME(int masterIdx) =>
        masterIdx < Mastery.Def ? $"mas_atk_{masterIdx + 1}" : $"mas_def_{masterIdx - Mastery.Def + 1}";

    /// <summary>
    /// Takes seconds; minutes do not roll over into hours and seconds are not padded, so 3725 reads
    /// 62m 5s.
    /// </summary>
    public static string TimeRecordFormat(int time) => string.Format(Lang.Pick("{0}분 {1}초", "{0}m {1}s"), time / 60, time % 60);
}
