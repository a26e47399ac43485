/*
 * Supplies loot names in a full and a short form, both found by loot id, and the labels of the
 * button used on an item. The id is only a position, so inserting an item in the middle would
 * shift the later ones in the names and in LOOT_INFO alike.
 */
namespace Vurodi.Game;

// The names of loot items, by loot id.
public static partial class KvConst
{
    /// <summary>
    /// Ids 0 to 41. Diamond appears at both 37 and 41, so a name cannot be turned back into one id.
    /// </summary>
    public static readonly string[] LOOT_NAME_KOR =
    [
        "강화석", "제련석", "마법석", "축복석", "봉인해제서", "스킬석", "특성석", "강철상자", "금빛상자", "극강악마상자", "만능열쇠", "이벤트 조각 M", "이벤트 조각 A",
        "이벤트 조각 G", "이벤트 조각 I", "이벤트 조각 C", "성물 조각", "유물의 혼", "선인의 두골", "축복의 잎새", "영웅승급석", "파괴방지 가루", "강화확률UP 물약", "유물조각",
        "고철", "천서 조각", "일반 보석팩", "고급 보석팩", "흑전마 펫 조각", "황금사자 펫 조각", "행운의 카드", "강화석 상자", "고결한 보따리", "열정의 주머니", "미지의 꽃다발",
        "영웅 레벨", "골드", "다이아몬드", "빠른사냥", "보스섬멸", "킬포인트", "다이아몬드",
    ];

    public static readonly string[] LOOT_NAME_ENG =
    [
        "Enhance Gem", "Smelt Gem", "Magic Gem", "Bless Gem", "Unseal Scroll", "Skill Stone", "Mastery Gem", "Steel Chest",
        "Golden Chest", "Ultimate Devil Chest", "Master Key", "Event Letter M", "Event Letter A", "Event Letter G",
        "Event Letter I", "Event Letter C", "Artifact Piece", "Spirit of Relic", "Ancestor's Skull", "Leaf of Bless",
        "Hero Gem", "Anti-Destruction Powder", "Lucky Enhance Potion", "Relic Piece", "Metal", "Tome Piece", "Gem Pack",
        "Premier Gem Pack", "Dark Shire Pet", "Gold Lion Pet", "Fortune Card", "Enhance Gem Chest", "Bag of Virtue",
        "Bag of Passion", "Mysterious Bouquet", "Hero Level", "Gold", "Diamond", "Quick", "Boss Rush", "Hunting Point",
        "Diamond",
    ];

    /// <summary>
    /// Stops at id 34, the bouquet. Ids from 35 on, such as hero level, gold and diamond, have only
    /// a full name, and using them here throws IndexOutOfRangeException.
    /// </summary>
    public static readonly string[] LOOT_NAME_SIMPLE_KOR =
    [
        "강화석", "제련석", "마법석", "축복석", "봉인해제", "스킬석", "특성석", "강철상자", "금빛상자", "악마상자", "만능열쇠", "이벤트", "이벤트", "이벤트", "이벤트", "이벤트",
        "성물조각", "유물의혼", "선인두골", "축복잎새", "승급석", "파괴방지", "강화확률", "유물조각", "고철", "천서조각", "보석팩I", "보석팩II", "흑전마", "황금사자", "행운카드",
        "강화상자", "고결한", "열정", "???",
    ];

    /// <summary>
    /// Short names are not unique: Enhance is both the gem at 0 and its chest at 31, and Event
    /// covers 11 to 15. Tell items apart by id.
    /// </summary>
    public static readonly string[] LOOT_NAME_SIMPLE_ENG =
    [
        "Enhance", "Smelt", "Magic", "Bless", "Unseal", "Skill", "Mastery", "Steel", "Golden", "Ultimate", "Key", "Event",
        "Event", "Event", "Event", "Event", "Artifact", "Spirit", "Skull", "Leaf", "Hero+", "AntiDest", "Rate Up", "Relic",
        "Metal", "Tome", "Gem I", "Gem II", "Shire", "Lion", "Card", "Enhance", "Virtue", "Passion", "???",
    ];

    public static readonly string[] LOOT_OPEN_LABEL_KOR = ["확인", "열기", "사용", "버림"];

    public static readonly string[] LOOT_OPEN_LABEL_ENG = ["OK", "OPEN", "USE", "DISCARD"];
}
