namespace Vurodi.Game;

/// <summary>
/// Everything the player owns and has reached; a new one is a new game. These fields, by name and in this order, are
/// the keys of the state file, so all of them live in this file, and those that nothing reads keep their place.
/// </summary>
public sealed partial class KvoCommon : Component
{
    // Settings and markers
    public bool IS_BGM_ON = true;
    public bool IS_SFX_ON = true;
    public string VER = "";
    public int KESH;
    public int FF;
    public int TEM_CHECK;
    public int[] HR_HC = new int[3];
    public int QUICK_GUIDE;
    public bool FX_BG;
    public bool FX_MENU;
    public bool FX_BONE;
    public bool FX_GOLD;

    // Fortune board and tiny warriors
    public int[] FORTUNE_ITEM = new int[20];
    public bool[] FORTUNE_COVER = new bool[20];
    public int FORTUNE_TICKET;
    public int MINIMI_SPAWN_COUNT;
    public int MINIMI_SPAWN_MAX;
    public int ARTIFACT_COUNT;
    public int TINY_RELIC;
    public int TINY_RELIC_MAX;
    public int TINY_TIMER;
    public int TINY_SKILL_MASTERY;
    public int TINY_SKILL_MASTERY_MAX;

    // Hidden shop, ranks and one-time markers
    public int[] HIDDEN_LOOT_IDX = Filled(6, -1);
    public int[] HIDDEN_LOOT_DISCOUNT = new int[6];
    public int ONEDAY;
    public bool RECOVERY_IN_10MINS;
    public int[] SWAP_LOOT_AVAILABLE = Filled(6, 3);
    public int TIMECHECK_FOR_HOUR;
    public int RANK_HIGHEST_LV;
    public int RANK_BATTLE_POWER;
    public int RANK_HIGHEST_CHARIDX;
    public int RANK_BATTLE_POWER_CHARIDX;
    public int RANK_HIGHEST_FLOOR;
    public int DEMON;
    public int SPIRIT_RETURN;
    public int[] ABSORBED_RETURN = Filled(3, -1);
    public int LAST_STAGE_BACKUP;
    public int THIRTY;

    // Event day, hero and temple
    public int EVENT_WHICHDAY;
    public int REAL_XP_BUFF;
    public int REAL_GOLD_BUFF;
    public int BEGINNER_XP_BUFF;
    public int CURRENT_CHAR_IDX;
    public int VURODI_LV;
    public int VURODI_XP;
    public int VURODI_DEF_MDEF_HP;
    public int[] VURODI_INVENL = Filled(9, -1);

    // The heroes
    public long HP;
    public float MP;
    public long[] XP = new long[3];
    public int[] LV = Filled(3, 1);
    public int[] CHAR_STAR = new int[3];
    public int[] CHAR_STAR_PROG = new int[3];
    public int[] CHAR_UPG_LV = new int[3];
    public int[] CHAR_STR = new int[3];
    public int[] CHAR_DEX = new int[3];
    public int[] CHAR_INT = new int[3];
    public int[] CHAR_VIT = new int[3];
    public int[] SELECTED_SKILL_IDX_1 = Filled(4, -1);
    public int[] SELECTED_SKILL_IDX_2 = Filled(4, -1);
    public int[] SELECTED_SKILL_IDX_3 = Filled(4, -1);
    public int[] SKILL_LV_1 = Filled(9, 1);
    public int[] SKILL_LV_2 = Filled(9, 1);
    public int[] SKILL_LV_3 = Filled(9, 1);
    public int[] MASTERY = new int[16];

    // Gear, loot, jewels and mail
    public List<GearDataItem> lstGearDataInvenL_1 = EmptySlots();
    public List<GearDataItem> lstGearDataInvenL_2 = EmptySlots();
    public List<GearDataItem> lstGearDataInvenL_3 = EmptySlots();
    public List<GearDataItem> lstGearDataInvenR_WeaAcc_1 = [];
    public List<GearDataItem> lstGearDataInvenR_WeaAcc_2 = [];
    public List<GearDataItem> lstGearDataInvenR_WeaAcc_3 = [];
    public List<GearDataItem> lstGearDataInvenR_Armor_1 = [];
    public List<GearDataItem> lstGearDataInvenR_Armor_2 = [];
    public List<GearDataItem> lstGearDataInvenR_Armor_3 = [];
    public List<LootDataItem> lstLootDataInvenR_1 = [];
    public List<JewelDataItem> lstJewelDataInvenR_1 = [];
    public List<PostboxDataItem> lstPostboxData = [];

    // Membership
    public int MEMBERSHIP_POINT;
    public int MEMBERSHIP_GRADE_PRIOR;
    public float MEMBERSHIP_GOLD_BUFF;
    public float MEMBERSHIP_XP_BUFF;
    public float MEMBERSHIP_LUCK_BUFF;
    public float MEMBERSHIP_DISMANTLE_BUFF;
    public int MEMBERSHIP_CONQUER_MAX;
    public int MEMBERSHIP_MINE_MAX;
    public int MEMBERSHIP_PVP_MAX;
    public int MEMBERSHIP_WORLDBOSS_MAX;
    public int MEMBERSHIP_DUNGEON_MAX;
    public int MEMBERSHIP_QUICK_MAX;
    public int MEMBERSHIP_BOSSRUSH_MAX;
    public int MEMBERSHIP_ALL_STAT;

    // Wallet, identity and hunting
    public long GOLD;
    public int DIA;
    public int DIA_LOCK;
    public int[] KUPON = new int[20];
    public List<GearDataItem> lstGearDataStorage = [];
    public string UDID = "";
    public string LAST_TIME = "";
    public int LAST_EXP;
    public int LAST_GOLD;
    public int KILL_POINT;
    public int KILL_POINT_FIX;
    public string CHAR_NAME = "";
    public bool REVIEWCHECK;
    public int LOG_HUNTING;
    public int BOUGHT_FILTER;

    // Salvage, crafting and shops
    public bool[] MELT_FILTER_CLASS = new bool[5];
    public int[] AUTO_DISMANTLE_CLASS = new int[7];
    public string[] RELIC_CRAFT_EQCODE = Filled(6, "-1");
    public int RELIC_CRAFT_REFRESH;
    public int HIDDEN_SHOP_FREE_REFRESH;
    public int[] SHOP_LIMITED = Filled(3, 5);

    // Daily quests and attendance
    public int[] QUEST_VALUE = new int[20];
    public int QUEST_POINT;
    public int[] QUEST_BOX_STATUS = new int[5];
    public string ATTENDANCE_DATE = "";
    public int GPGS_ATTEND_COUNT;

    // Battle modes and their tickets
    public int[] CONQUER_BOX_STATUS = new int[4];
    public int CONQUER_RESET_HERO_IDX = -1;
    public int CONQUER_BUFF;
    public int CONQUER_STANDARD_LV;
    public int CONQUER_DAILY_TICKET;
    public int MINE_DAILY_TICKET;
    public int PVP_DAILY_TICKET;
    public int WORLDBOSS_DAILY_TICKET;
    public int DUNGEON_DAILY_TICKET;
    public int BOSS_RUSS_TICKET;
    public int QUICK_TICKET;
    public int MINE_CLASS;
    public int MINE_RESERVES_PER5MIN;
    public int MINE_COUNTER;
    public int WORLDBOSS_TIER;
    public int WORLDBOSS_DMG;
    public int[] WAVE_COUNT_NORMAL = Filled(3, 1);
    public int WAVE_COUNT_DUNGEON = 1;
    public bool[] BOSS_CHALLENGE_AVAILABLE = new bool[3];
    public int[] CURRENT_STAGE_IDX_NORMAL = new int[3];
    public int[] LAST_STAGE_IDX_NORMAL = new int[3];
    public int CURRENT_STAGE_IDX_CONQUER = 1;
    public int CURRENT_STAGE_IDX_MINE;
    public int CURRENT_STAGE_IDX_DUNGEON;
    public int[] LAST_BOSS_BEAT = new int[3];

    // Totals of the worn gear and the temple jewels
    public int EQUIP_MAIN_ATK_MIN;
    public int EQUIP_MAIN_ATK_MAX;
    public int EQUIP_MAIN_DEF;
    public int EQUIP_MAIN_MDEF;
    public int EQUIP_MAIN_HIT;
    public int EQUIP_MAIN_EVA;
    public int EQUIP_MAIN_CRI;
    public int EQUIP_MAIN_RES;
    public int EQUIP_MAIN_ALL_STAT;
    public int EQUIP_MAIN_HPMAX;
    public int EQUIP_MAIN_MPMAX;
    public float EQUIP_MAGIC_DEF;
    public float EQUIP_MAGIC_MDEF;
    public float EQUIP_MAGIC_HIT;
    public float EQUIP_MAGIC_EVA;
    public float EQUIP_MAGIC_CRI;
    public float EQUIP_MAGIC_RES;
    public float EQUIP_MAGIC_HPMAX;
    public float EQUIP_MAGIC_MPMAX;
    public float EQUIP_MAGIC_BLD;
    public float EQUIP_MAGIC_ATKSPD;
    public float EQUIP_MAGIC_REF;
    public float EQUIP_MAGIC_PEN;
    public float EQUIP_MAGIC_MPEN;
    public int EQUIP_BLESS;
    public int EQUIP_PRIMARY_STR;
    public int EQUIP_PRIMARY_DEX;
    public int EQUIP_PRIMARY_INT;
    public int EQUIP_PRIMARY_VIT;
    public int GEM_STR;
    public int GEM_DEX;
    public int GEM_INT;
    public int GEM_VIT;
    public int GEM_LUC;
    public int GEM_DEF_MDEF;
    public int GEM_DMG;
    public float EQUIP_ATTR_XP_BUFF;
    public float EQUIP_ATTR_GOLD_BUFF;
    public float EQUIP_ATTR_LUCK_BUFF;
    public float EQUIP_ATTR_CRITDMG_BUFF;
    public float EQUIP_ATTR_SEARCHING_BUFF;
    public float EQUIP_ATTR_MOB_ATK_DEBUF;
    public float EQUIP_ATTR_MOB_DEF_DEBUF;
    public float EQUIP_ATTR_MOB_MDEF_DEBUF;
    public float EQUIP_ATTR_MOB_HPMAX_DEBUF;
    public float EQUIP_ATTR_MOB_HIT_DEBUF;
    public float EQUIP_ATTR_MOB_EVA_DEBUF;
    public float EQUIP_ATTR_MOB_CRI_DEBUF;
    public float EQUIP_ATTR_MOB_RES_DEBUF;
    public float EQUIP_ATTR_EXTRA_DMG_FIRE;
    public float EQUIP_ATTR_EXTRA_DMG_ICE;
    public float EQUIP_ATTR_EXTRA_DMG_POISON;
    public float EQUIP_ATTR_EXTRA_DMG_HYPNOSIS;
    public float EQUIP_ATTR_SET_ATK_AGAINST_BOSS;
    public float EQUIP_ATTR_SET_DISMANTLE_BUFF;
    public float EQUIP_ATTR_SET_ATKSPD;
    public float EQUIP_ATTR_SET_SKILL_DMG_BUFF;
    public float EQUIP_ATTR_TINY_BURST;
    public float EQUIP_ATTR_TINY_CRIT;
    public float EQUIP_ATTR_TINY_DOUBLE;
    public float EQUIP_ATTR_TINY_IGNEVA;

    // Turns left of each skill effect
    public int SKILL_BURNING;
    public int SKILL_FROZEN;
    public int SKILL_POISONED;
    public int SKILL_HYPNOTIZED;
    public int SKILL_STUN;
    public int SKILL_MOB_EVA_DEBUF;
    public int SKILL_MOB_ATK_DEBUF;
    public int SKILL_MOB_MATK_DEBUF;
    public int SKILL_MOB_DEF_DEBUF;
    public int SKILL_MOB_MDEF_DEBUF;
    public int SKILL_ATK_BUFF;
    public int SKILL_DEF_MDEF_BUFF;
    public int SKILL_DEF_BUFF;
    public int SKILL_MDEF_BUFF;
    public int SKILL_CRI_BUFF;
    public int SKILL_EVA_BUFF;
    public int SKILL_ATKSPD_BUFF;
    public int SKILL_DMGRDC_BUFF;
    public float SKILL_ATKSPD_VALUE;

    // The current monster
    public int MobLV;
    public int MobIDX;
    public string MobNAME = "";
    public long MobHP;
    public long MobHPMAX;
    public int MobATK;
    public int MobATKTYPE;
    public int MobDEF;
    public int MobMDEF;
    public int MobHIT;
    public int MobEVA;
    public int MobCRI;
    public int MobRES;
    public int MobATKSPD;

    // Kept with the state, so that one write holds a gain together with what it settles
    /// <summary>The server's gifts while they are claimed: written before the server deletes them, cleared by their grant.</summary>
    public string SERVER_GIFT_CLAIM = "";

    /// <summary>
    /// The moment and the seconds of each of the five video cooldowns, as the preferences held them at the last save; null
    /// in a save that did not keep them, which leaves the preferences' own.
    /// </summary>
    public string?[] ADS_COOLDOWN = new string?[10];

    /// <summary>A world-boss ticket was paid for a fight that has not ended yet.</summary>
    public bool WORLDBOSS_ENTRY_PAID;
}
