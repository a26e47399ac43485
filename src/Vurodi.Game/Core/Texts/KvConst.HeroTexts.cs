/*
 * Supplies the texts and animator paths of three heroes, each keyed by a zero-based hero index.
 * Skill tables add a second index, from 0 to 8, so the same [hero, skill] pair finds a skill's
 * name and its effect in either language. The effect texts are composite format strings: a caller
 * picks the language, takes the cell and fills in the skill's figures before showing it.
 * Reordering heroes or skills means moving the matching entries in all of these tables together,
 * since nothing but position ties them.
 */
namespace Vurodi.Game;

// Heroes, their skills by hero and skill, and the masteries.
public static partial class KvConst
{
    public static readonly string[] HERO_NAME_KOR = ["zedez", "더스크랜서", "vore"];

    public static readonly string[] HERO_NAME_ENG = ["Zized Avev", "Dusk Lancer", "Daro Ruzive"];

    /// <summary>
    /// The folder number is the hero index plus one: hero 1 has 2_DuskLancer/DuskLancer. These are
    /// resource paths rather than display text, so there is one table for both languages, and an
    /// entry has to change along with the asset it names.
    /// </summary>
    public static readonly string[] ResCharAnimController =
    [
        "1_ZizedAvev/ZizedAvev", "2_DuskLancer/DuskLancer", "3_DaroRuzive/DaroRuzive",
    ];

    /// <summary>
    /// Sixteen masteries in an order of their own. VIT stands at 13, apart from STR, DEX and INT at
    /// 0 to 2, whereas PRIMARY_TYPE has it at 3, so a primary statistic's index cannot be used
    /// here.
    /// </summary>
    public static readonly string[] MASTERY_TYPE_KOR =
    [
        "힘", "민첩", "지능", "치명", "명중", "최소피해", "물리관통", "공격속도", "마법관통", "물리방어", "마법방어", "견고", "회피", "생명", "피해반사", "흡혈",
    ];

    public static readonly string[] MASTERY_TYPE_ENG =
    [
        "STR", "DEX", "INT", "CRI", "HIT", "DMG", "PENET", "ATK SPD", "M.PENET", "DEF", "M.DEF", "RES", "EVA", "VIT",
        "REFLEX", "BLDSUCK",
    ];

    /// <summary>
    /// Rows are heroes and columns are skills. As a rectangular array it must have rows of equal
    /// length to compile, so a tenth skill for one hero needs a tenth cell in the other rows too.
    /// For example, [1, 2] is 지면파괴 here and Quake in the English table.
    /// </summary>
    public static readonly string[,] SKILL_NAME_KOR =
    {
        { "족쇄", "신경쇠약", "돌풍", "유성우", "대화염", "화염버블", "용광로", "화생방", "핵폭발" },
        { "일격", "피해상쇄", "지면파괴", "최면", "관통검", "핏방울", "방어카드", "확률처형", "악의눈빛" },
        { "불화살", "맷집사냥", "치유화살", "절단", "얼음화살", "쾌속본능", "호신강기", "저격", "현자타임" },
    };

    public static readonly string[,] SKILL_NAME_ENG =
    {
        { "Chain", "Pesticide", "Storm", "Meteor", "Blaze", "Atom", "Hot Blast", "Tox", "Bomb" },
        { "Deathblow", "Hemorrhage", "Quake", "Hypnosis", "Thru", "Blood", "Shield", "Judgment", "Evil Eye" },
        { "FireShot", "Decimate", "HealShot", "Slice", "FrostShot", "Adrenalin", "E Wave", "Sniping", "Binding" },
    };

    /// <summary>
    /// Each cell is a string.Format pattern. {0:F1} prints a number with one decimal and the
    /// percent sign is plain text, so values are passed as percentages: 150 gives 150.0%, while 1.5
    /// gives only 1.5%. {0} is mostly the damage and {1} the size or chance of the side effect, but
    /// [1, 6] uses {0} twice and [1, 7] has the chance in {0} and the share of HP in {1}. Passing
    /// both values suits all cells, since Format ignores a spare argument but throws when one is
    /// missing.
    /// </summary>
    public static readonly string[,] SKILL_EFFECT_KOR =
    {
        {
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]3턴간 [ff8300]적 회피 [00ff00]{1:F1}% [ffffff]감소",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[00ff00]{1:F1}% [ffffff]확률로 [ff8300]스턴",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]2턴간 [ff8300]마관 [00ff00]{1:F1}% [ffffff]증가",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]2턴간 적 [ff3535]화염상태",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]2턴간 [ff8300]마방 [00ff00]{1:F1}% [ffffff]증가",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]2턴간 [ff8300]적 물공 [00ff00]{1:F1}% [ffffff]감소",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해\n[ffffff]3턴간 적 [bcff00]맹독상태",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]마법피해",
        },
        {
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 [ff8300]받는피해 [00ff00]{1:F1}% [ffffff]감소",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[00ff00]{1:F1}% [ffffff]확률로 [ff8300]스턴",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]3턴간 적 [fd74ff]최면상태",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 [ff8300]물관 [00ff00]{1:F1}% [ffffff]증가",
            "[ff8300]최소피해[ffffff]의 [00ff00]{0:F1}%[ffffff]만큼의\n[ff8300]HP[ffffff]를 즉시 회복",
            "2턴간 [ff8300]마방 [00ff00]{0:F1}%[ffffff] 만큼,\n[ff8300]물방 [00ff00]{0:F1}% [ffffff]만큼 증가",
            "[00ff00]{0:F1}%[ffffff] 확률로 [ff8300]적 최대체력[ffffff]의\n[00ff00]{1:F1}% 만큼의 [ff8300]물리피해",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 적 [fd74ff]최면상태",
        },
        {
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 적 [ff3535]화염상태",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]3턴간 [ff8300]물방 [00ff00]{1:F1}% [ffffff]증가",
            "[ff8300]최소피해[ffffff]의 [00ff00]{0:F1}%[ffffff]만큼의\n[ff8300]HP[ffffff]를 즉시 회복",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]3턴간 적 [69ceff]냉각상태",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 [ff8300]공격속도 [00ff00]{1:F1}% [ffffff]증가",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 [ff8300]회피 [00ff00]{1:F1}% [ffffff]증가",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[ffffff]2턴간 [ff8300]적 물방 [00ff00]{1:F1}% [ffffff]감소",
            "적에게 [00ff00]{0:F1}%[ffffff]의 [ff8300]물리피해\n[00ff00]{1:F1}% [ffffff]확률로 [ff8300]스턴",
        },
    };

    /// <summary>
    /// Uses the same placeholders as the Korean table in each cell, so one set of arguments serves
    /// both. The number of turns is typed into the text and not passed in; a change to a skill's
    /// duration has to be made here by hand as well as in the rules. Square-bracket colour tags
    /// pass through Format untouched, but a literal brace would have to be doubled. All four status
    /// names share the colour ff3535 here, while the Korean table gives each its own.
    /// </summary>
    public static readonly string[,] SKILL_EFFECT_ENG =
    {
        {
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower its [ff8300]EVA [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\n[00ff00]{1:F1}% chance to stun it",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower its [ff8300]MDEF [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nMake it [ff3535]Burn [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nBuff your [ff8300]MDEF [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower its [ff8300]ATK [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nGet it [ff3535]Poisoned [ffffff](3-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target",
        },
        {
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower received [ff8300]DMG [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\n[00ff00]{1:F1}% chance to stun it",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nGet it [ff3535]Hypnotized [ffffff](3-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower its [ff8300]DEF [00ff00]{1:F1}% [ffffff](2-turn)",
            "Restore your [ff8300]HP by [00ff00]{0:F1}%\n[ffffff]of your [ff8300]ATK DMG",
            "Buff your [ff8300]DEF [00ff00]{0:F1}%\n[ffffff]and Buff [ff8300]MDEF [00ff00]{0:F1}% [ffffff](2-turn)",
            "[00ff00]{0:F1}% [ffffff]chance to reduce\n[00ff00]{1:F1}% [ffffff]of target's [ff8300]HP",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nGet it [ff3535]Hypnotized [ffffff](2-turn)",
        },
        {
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nMake it [ff3535]Burn [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nBuff your [ff8300]DEF [00ff00]{1:F1}% [ffffff](2-turn)",
            "Restore your [ff8300]HP by [00ff00]{0:F1}%\n[ffffff]of your [ff8300]ATK DMG",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nMake it [ff3535]Frozen [ffffff](3-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nBuff your [ff8300]ATKSPD [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nBuff your [ff8300]EVA [00ff00]{1:F1}% [ffffff](2-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\nLower its [ff8300]DEF [00ff00]{1:F1}% [ffffff](3-turn)",
            "Deals [00ff00]{0:F1}% [ff8300]DMG [ffffff]to target\n[00ff00]{1:F1}% chance to stun it",
        },
    };
}
