/*
 * Supplies the 29 option lines of gear, found by option type from 0 to 28. Each entry is a whole
 * phrase with its own colour tags, because the languages differ in word order: Korean puts the
 * verb last, English first. The amount of the bonus is not part of the text and has no
 * placeholder.
 */
namespace Vurodi.Game;

// Gear options, by type; the last four are the set bonuses while they are active.
public static partial class KvConst
{
    /// <summary>
    /// Set bonuses appear twice: greyed out at 17 to 20 for 2, 4, 6 and 8 pieces, and in colour at
    /// 25 to 28. The active line is thus the inactive index plus 8, so the 4-piece bonus moves from
    /// 18 to 26. An option inserted between the two groups would break that distance. Entries 13 to
    /// 16 colour each status as SKILL_EFFECT_KOR does.
    /// </summary>
    public static readonly string[] ATTR_TYPE_KOR =
    [
        "[FFFF00]경험치 획득량 [ffffff]증가", "[FFFF00]사냥 골드 획득량 [ffffff]증가", "[FFFF00]장비 드랍률 [ffffff]증가",
        "[FFFF00]치명타 피해량 [ffffff]증가", "[FFFF00]몬스터 탐색속도 [ffffff]증가", "[FFFF00]적 공격력 [ffffff]감소", "[FFFF00]적 물리방어 [ffffff]감소",
        "[FFFF00]적 마법방어 [ffffff]감소", "[FFFF00]적 HP [ffffff]감소", "[FFFF00]적 명중 [ffffff]감소", "[FFFF00]적 회피 [ffffff]감소",
        "[FFFF00]적 치명 [ffffff]감소", "[FFFF00]적 견고 [ffffff]감소", "[E469FF][특] [ff3535]화염상태 [ffffff]적에게 추뎀",
        "[E469FF][특] [69ceff]냉각상태 [ffffff]적에게 추뎀", "[E469FF][특] [bcff00]맹독상태 [ffffff]적에게 추뎀",
        "[E469FF][특] [fd74ff]최면상태 [ffffff]적에게 추뎀", "[c3c3c3][2세트] 보스전 데미지 증가 (비활성)", "[c3c3c3][4세트] 분해 고철 획득량 증가 (비활성)",
        "[c3c3c3][6세트] 공격속도 증가 (비활성)", "[c3c3c3][8세트] 모든 스킬 데미지 증가 (비활성)", "[fd74ff]공속 폭주모드 [ffffff]확률 (최대 10%)",
        "[fd74ff]확정 치명타 [ffffff]확률 (최대 17%)", "[fd74ff]평타/스킬 더블뎀지 [ffffff]확률 (최대 17%)",
        "[fd74ff]적 회피력 무시 [ffffff]확률 (최대 17%)", "[00ff00][2세트] [FFFF00]보스전 데미지 [ffffff]증가",
        "[00ff00][4세트] [FFFF00]분해 고철 획득량 [ffffff]증가", "[00ff00][6세트] [FFFF00]공격속도 [ffffff]증가",
        "[00ff00][8세트] [FFFF00]모든 스킬 데미지 [ffffff]증가",
    ];

    /// <summary>
    /// Inactive set lines are marked by the grey tag alone, with no word for it as in Korean, so
    /// stripping the tags would lose the difference. The 10% and 17% limits at 21 to 24 are typed
    /// text and enforce nothing.
    /// </summary>
    public static readonly string[] ATTR_TYPE_ENG =
    [
        "[ffffff]Increase [FFFF00]EXP GAIN", "[ffffff]Increase [FFFF00]GOLD GAIN", "[ffffff]Increase [FFFF00]GEAR DROP RATE",
        "[ffffff]Increase [FFFF00]CRIT DMG", "[ffffff]Increase [FFFF00]SEARCHING SPEED",
        "[ffffff]Decrease [FFFF00]MONSTER's ATK", "[ffffff]Decrease [FFFF00]MONSTER's DEF",
        "[ffffff]Decrease [FFFF00]MONSTER'S M.DEF", "[ffffff]Decrease [FFFF00]MONSTER's HP",
        "[ffffff]Decrease [FFFF00]MONSTER's HIT", "[ffffff]Decrease [FFFF00]MONSTER's EVA",
        "[ffffff]Decrease [FFFF00]MONSTER's CRI", "[ffffff]Decrease [FFFF00]MONSTER's RES",
        "[E469FF][OP] [ffffff]Extra DMG to [ff3535]BURNING [ffffff]Mob",
        "[E469FF][OP] [ffffff]Extra DMG to [69ceff]FROZEN [ffffff]Mob",
        "[E469FF][OP] [ffffff]Extra DMG to [bcff00]POISONED [ffffff]Mob",
        "[E469FF][OP] [ffffff]Extra DMG to [fd74ff]HYPNOTIZED [ffffff]Mob", "[c3c3c3][2-SET] Increase DAMAGE AGAINST BOSS",
        "[c3c3c3][4-SET] Increase METAL GAIN", "[c3c3c3][6-SET] Increase ATTACK SPEED",
        "[c3c3c3][8-SET] Increase ALL SKILL DMG", "[fd74ff]ATKSPD Burst Mode [ffffff](Max 10%)",
        "[fd74ff]Guaranteed CRITICAL [ffffff](Max 17%)", "[fd74ff]Doubled DAMAGE [ffffff](Max 17%)",
        "[fd74ff]Ignore MONSTER's EVA [ffffff](Max 17%)", "[00ff00][2-SET] [ffffff]Increase [FFFF00]DAMAGE AGAINST BOSS",
        "[00ff00][4-SET] [ffffff]Increase [FFFF00]METAL GAIN", "[00ff00][6-SET] [ffffff]Increase [FFFF00]ATTACK SPEED",
        "[00ff00][8-SET] [ffffff]Increase [FFFF00]ALL SKILL DMG",
    ];
}
