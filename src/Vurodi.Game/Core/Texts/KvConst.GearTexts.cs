/*
 * Supplies the words and sprite names shown for gear, with position as the key: a part, class or
 * statistic number picks its entry. The Korean and English tables of a pair run in the same order,
 * so once Lang.Pick has returned one whole array, an index means the same thing in either
 * language. An entry added to, removed from or moved in one table needs the same change in its
 * partner.
 */
namespace Vurodi.Game;

// Gear parts, classes and statistics.
public static partial class KvConst
{
    public static readonly string[] GEAR_TYPE_KOR =
    [
        "투구", "상의", "하의", "팔목", "어깨", "장갑", "벨트", "신발", "목걸이", "반지", "주 무기", "보조 무기", "천서",
    ];

    public static readonly string[] GEAR_TYPE_ENG =
    [
        "Helm", "Torso", "Pants", "Bracer", "Shoulder", "Gloves", "Belt", "Boots", "Pendant", "Ring", "Weapon", "Sub Wpn",
        "Tome",
    ];

    public static readonly string[] MAGIC_TYPE_KOR =
    [
        "마법방어", "물리방어", "MP", "치명", "견고", "명중", "HP", "회피", "흡혈", "반사", "물리관통", "마법관통", "공격속도",
    ];

    public static readonly string[] MAGIC_TYPE_ENG =
    [
        "M.DEF", "DEF", "MP", "CRI", "RES", "HIT", "HP", "EVA", "BLDSUCK", "REFLEX", "PENET", "M.PENET", "ATK SPD",
    ];

    /// <summary>
    /// Follows the 13 parts of GEAR_TYPE: index 10 is the main weapon with gray_sword, index 11 the
    /// sub weapon with gray_sword2.
    /// </summary>
    public static readonly string[] EquipGrayIcon =
    [
        "gray_helmet", "gray_vest", "gray_bottom", "gray_wrist", "gray_shoulder", "gray_gloves", "gray_belt", "gray_boots",
        "gray_pendant", "gray_ring", "gray_sword", "gray_sword2", "gray_book",
    ];

    public static readonly string[] EquipClassName_KOR =
    [
        "[DBDBDB][일반]", "[FFED00][희귀]", "[00CAFF][영웅]", "[FF6400][전설]", "[3EFF00][고대]", "[A22FEA][유물]",
    ];

    public static readonly string[] EquipClassName_ENG =
    [
        "[DBDBDB][Common]", "[FFED00][Rare]", "[00CAFF][Heroic]", "[FF6400][Epic]", "[3EFF00][Ancient]", "[A22FEA][Relic]",
    ];

    /// <summary>
    /// Has seven entries against six class names because slot_x comes first, so slot_n sits at
    /// index n + 1: slot_0 is at 1.
    /// </summary>
    public static readonly string[] EquipClassFrame = ["slot_x", "slot_0", "slot_1", "slot_2", "slot_3", "slot_4", "slot_5"];

    /// <summary>
    /// The order is not that of MAGIC_TYPE (DEF is 2 here, 1 there), so the indexes are not
    /// interchangeable. The empty last entry keeps index 12 in range with no text.
    /// </summary>
    public static readonly string[] STAT_TYPE_KOR =
    [
        "물리공격", "마법공격", "물리방어", "마법방어", "명중", "회피", "치명", "견고", "HP", "MP", "올스탯", "최대피해", "",
    ];

    public static readonly string[] STAT_TYPE_ENG =
    [
        "ATK", "M.ATK", "DEF", "M.DEF", "HIT", "EVA", "CRI", "RES", "HP", "MP", "ALL STAT", "MAX DMG", "",
    ];

    public static readonly string[] PRIMARY_TYPE_KOR = ["힘", "민첩", "지능", "생명"];

    public static readonly string[] PRIMARY_TYPE_ENG = ["STR", "DEX", "INT", "VIT"];
}
