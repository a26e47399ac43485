/*
 * Supplies the names, bonus labels and colours of jewels, found by two numbers: colour, 0 to 6,
 * and class, 0 to 4. Colour 2 with class 1, for instance, gives green, DEX, II and Flawless
 * Emerald. A new colour needs an entry in each type table and in the colour names, plus a row in
 * both name tables; a new class needs a numeral and a column.
 */
namespace Vurodi.Game;

// Jewels, by colour and class.
public static partial class KvConst
{
    /// <summary>
    /// Differs from JEWEL_TYPE_KOR only at indexes 5 and 6, where the wording is shorter. The first
    /// four run VIT, INT, DEX, STR, the reverse of PRIMARY_TYPE, so a primary index must be
    /// converted as 3 minus the index.
    /// </summary>
    public static readonly string[] JEWEL_TYPE_SIMPLE_KOR = ["생명", "지능", "민첩", "힘", "행운", "피해", "방어"];

    public static readonly string[] JEWEL_TYPE_SIMPLE_ENG = ["VIT", "INT", "DEX", "STR", "LUC", "DMG", "DEF"];

    public static readonly string[] JEWEL_TYPE_KOR = ["생명", "지능", "민첩", "힘", "행운", "최대피해", "물방+마방"];

    public static readonly string[] JEWEL_TYPE_ENG = ["VIT", "INT", "DEX", "STR", "LUC", "MAX DMG", "DEF & MDEF"];

    public static readonly string[] JEWEL_COLOR_NAME = ["red", "yellow", "green", "blue", "purple", "black", "white"];

    /// <summary>
    /// Does not follow JEWEL_COLOR_NAME: index 2 is a light blue tag, while colour 2 is green.
    /// </summary>
    public static readonly string[] JEWEL_CLASS_COLOR =
    [
        "[cacaca]", "[FFC300]", "[44C9FF]", "[71FF44]", "[FF47E3]", "[b2b2b2]", "[ffffff]",
    ];

    public static readonly string[] JEWEL_CLASS_ALPHABET = ["I", "II", "III", "IV", "V"];

    public static readonly string[,] JEWEL_NAME_KOR =
    {
        { "루비 조각", "무결점 루비", "우아한 고급 루비", "귀족의 명품 루비", "황실의 특급 루비" },
        { "토파즈 조각", "무결점 토파즈", "우아한 고급 토파즈", "귀족의 명품 토파즈", "황실의 특급 토파즈" },
        { "에메랄드 조각", "무결점 에메랄드", "우아한 고급 에메랄드", "귀족의 명품 에메랄드", "황실의 특급 에메랄드" },
        { "사파이어 조각", "무결점 사파이어", "우아한 고급 사파이어", "귀족의 명품 사파이어", "황실의 특급 사파이어" },
        { "자수정 조각", "무결점 자수정", "우아한 고급 자수정", "귀족의 명품 자수정", "황실의 특급 자수정" },
        { "흑요석 조각", "무결점 흑요석", "우아한 고급 흑요석", "귀족의 명품 흑요석", "황실의 특급 흑요석" },
        { "쿼츠 조각", "무결점 쿼츠", "우아한 고급 쿼츠", "귀족의 명품 쿼츠", "황실의 특급 쿼츠" },
    };

    public static readonly string[,] JEWEL_NAME_ENG =
    {
        { "Ruby", "Flawless Ruby", "Noble Ruby", "Imperial Ruby", "Royal Ruby" },
        { "Topaz", "Flawless Topaz", "Noble Topaz", "Imperial Topaz", "Royal Topaz" },
        { "Emerald", "Flawless Emerald", "Noble Emerald", "Imperial Emerald", "Royal Emerald" },
        { "Saphire", "Flawless Saphire", "Noble Saphire", "Imperial Saphire", "Royal Saphire" },
        { "Amethyst", "Flawless Amethyst", "Noble Amethyst", "Imperial Amethyst", "Royal Amethyst" },
        { "Obsidian", "Flawless Obsidian", "Noble Obsidian", "Imperial Obsidian", "Royal Obsidian" },
        { "Quartz", "Flawless Quartz", "Noble Quartz", "Imperial Quartz", "Royal Quartz" },
    };
}
