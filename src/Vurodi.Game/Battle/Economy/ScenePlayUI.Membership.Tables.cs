/*
 * Holds two tables that the membership panel reads by position. Grades gives the name, frame and
 * colour of a grade, and Benefits turns a grade into the text of each comparison row. A benefit's
 * position also picks its caption and its two labels, so a row that is not shown must still keep
 * its place, and new rows shift the captions of those after them.
 */
namespace Vurodi.Game;

// How the membership grades and their benefits are shown.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Indexed by grade from 0 to TopGrade, so a new grade needs a row here and a higher TopGrade.
    /// The frame becomes part of a sprite name: grade 4 gives pframe_gold for the plate and
    /// pframe_gold_small for the panel. Grade 0 has no name, and ShowMembership hides the plate for
    /// it.
    /// </summary>
    private static readonly (string Korean, string English, string Frame, int Tint)[] Grades =
    [
        ("", "", "normal", 0xd0d0d0),
        ("라이트", "LITE", "silver", 0xd0d0d0),
        ("브론즈", "BRONZE", "silver", 0xd29c49),
        ("실버", "SILVER", "silver", 0xd0d0d0),
        ("골드", "GOLD", "gold", 0xffde74),
        ("프리미어", "PREMIER", "gold", 0xffde74),
        ("수퍼스페셜", "SPECIAL", "gold", 0xffde74),
        ("얼티메이텀", "ULTIMATUM", "platinum", 0x8ff1ff),
        ("노블스타", "NOBLESTAR", "platinum", 0x8ff1ff),
        ("익스트림", "XTREME", "noblestar", 0xec74ff),
        ("로얄패밀리", "ROYALKING", "noblestar", 0xec74ff),
        ("VIP", "VIP", "king", 0xff5a5a),
        ("VVIP", "VVIP", "king", 0xff5a5a),
        ("VVVIP", "VVVIP", "king", 0xff5a5a),
    ];

    /// <summary>The rows of the comparison, in the order of their captions. The nameless one is not shown.</summary>
    private static readonly (string Name, Func<int, string> AtGrade)[] Benefits =
    [
        ("Extra gold", grade => $"+{MEMBERSHIP_GOLD_PRESET[grade]}%"),
        ("Extra EXP", grade => $"+{MEMBERSHIP_XP_PRESET[grade]}%"),
        ("Extra luck", grade => $"+{MEMBERSHIP_LUCK_PRESET[grade]}%"),
        ("Extra metal", grade => $"+{MEMBERSHIP_DIMANTLE_PRESET[grade]}%"),
        ("Gold Mine: daily tickets", grade => $"{MEMBERSHIP_MINE_PRESET[grade]:N0}"),
        ("", _ => ""),
        ("Reward Match: daily resets", grade => $"{MEMBERSHIP_CONQUER_PRESET[grade]:N0}"),
        ("World Boss: daily tickets", grade => $"{MEMBERSHIP_WORLDBOSS_PRESET[grade]:N0}"),
        ("Dungeons: daily tickets", grade => $"{MEMBERSHIP_DUNGEON_PRESET[grade]:N0}"),
        ("Quick battles a day", grade => $"{MEMBERSHIP_QUICK_PRESET[grade]:N0}"),
        ("Boss rushes a day", grade => $"{MEMBERSHIP_BOSSRUSH_PRESET[grade]:N0}"),
        ("All stats (STR/DEX/INT/VIT)", grade => $"{MEMBERSHIP_ALL_STAT_PRESET[grade]:N0}"),
    ];
}
