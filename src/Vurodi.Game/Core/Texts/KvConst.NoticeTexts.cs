/*
 * Supplies the wording for refusals, quests, mail headings and daily events, in Korean and English
 * pairs. The refusals are single constants chosen by name, while the rest are tables chosen by
 * index, where both languages must keep the same order. Nothing here decides when a message
 * applies.
 */
namespace Vurodi.Game;

// Quests, mail, events and refusals.
public static partial class KvConst
{
    /// <summary>
    /// Being const, these texts are copied into any assembly that uses them when it is compiled, so
    /// a changed wording reaches another assembly only after that one is rebuilt.
    /// </summary>
    public const string MAX_UPGRADE_KOR = "이미 최대치 도달함";
    public const string MAX_UPGRADE_ENG = "Already Maximum";
    public const string GEAR_LOCKED_KOR = "장비가 잠겨있음";
    public const string GEAR_LOCKED_ENG = "The Gear is Locked";
    public const string GEAR_UNSEAL_KOR = "봉인을 해제하시오";
    public const string GEAR_UNSEAL_ENG = "Unseal the Gear to Proceed";
    public const string INVENTORY_FULL_KOR = "인벤토리 가득참";
    public const string INVENTORY_FULL_ENG = "Inventory is full";
    public const string NOT_ENOUGH_GOLD_KOR = "골드 부족";
    public const string NOT_ENOUGH_GOLD_ENG = "Not Enough Gold";
    public const string NOT_ENOUGH_DIA_KOR = "다이아몬드 부족";
    public const string NOT_ENOUGH_DIA_ENG = "Not Enough Diamond";

    /// <summary>
    /// Twenty quests. The English names are often not translations (index 6 is a master of chests
    /// here and Lucky Guy there), so check a pair by its position and not by its meaning.
    /// </summary>
    public static readonly string[] QUEST_NAME_KOR =
    [
        "출석 개근상", "분해의 달인", "몬스터 헌터", "끝없는 단련", "보석 감정가", "채굴 마니아", "상자의 달인", "강력한 장비", "다듬어진 장비", "신의 축복", "신묘한 마법",
        "강력한 영웅", "진정한 사냥꾼", "쾌속의 움직임", "스마트 쇼퍼", "드래곤 헌터", "친선 전투가", "진득한 헌터", "dedi 신전", "꿀타임 활용",
    ];

    public static readonly string[] QUEST_NAME_ENG =
    [
        "Attendance", "Blacksmith", "The Hunter", "Trainer", "Gemsmith", "True Miner", "Lucky Guy", "Enhancement", "Smelt",
        "Bless", "Magic Boost", "Hero Growth", "Dungeon Master", "Quick Battle", "Hidden Shop", "Dragon Slayer",
        "Reward Match", "Steadiness", "Vurodi Temple", "Smart Trader",
    ];

    /// <summary>
    /// Each of the 13 prefixes ends in a line break, so the text joined after it starts on a new
    /// line. A new prefix needs its own.
    /// </summary>
    public static readonly string[] POSTBOX_PREFIX_KOR =
    [
        "☆출석 선물☆\n", "★레벨업 선물★\n", "★보스 헌터★\n", "★채굴 보상★\n", "★월드보스 보상★\n", "★던전 클리어★\n", "★이벤트 보상★\n", "★개발자 선물★\n",
        "●히든 퀘스트●\n", "♡쿠폰 등록♡\n", "♡튜토리얼 완료♡\n", "♡극악확률 행운♡\n", "[유물분해 소급]\n",
    ];

    public static readonly string[] POSTBOX_PREFIX_ENG =
    [
        "☆Daily Login☆\n", "★Hero Lv Up★\n", "★Boss Hunter★\n", "★Mining★\n", "★Worldboss★\n", "★Dungeon Cleared★\n",
        "★Event Reward★\n", "★Developer Gift★\n", "●Hidden Quest●\n", "♡Coupon Code♡\n", "♡Quick Guide♡\n",
        "♡Super Fortune♡\n", "Relic DC Reward\n",
    ];

    /// <summary>
    /// Index 0 is the offline text, without a bonus; the seven events are 1 to 7. Their rates are
    /// typed in, so changing a bonus in the rules leaves these figures as they were until both
    /// tables are edited.
    /// </summary>
    public static readonly string[] EVERYDAY_EVENT_KOR =
    [
        "오프라인 상태 미적용", "[ff5a00][오늘의 이벤트] [ffff00]출석 보상 [00ff00]200%", "[ff5a00][오늘의 이벤트] [ffff00]강화/제련 골드 [00ff00]반값",
        "[ff5a00][오늘의 이벤트] [ffff00]사냥 경험치 [00ff00]2배", "[ff5a00][오늘의 이벤트] [ffff00]분해시 고철 획득 [00ff00]+70%",
        "[ff5a00][오늘의 이벤트] [ffff00]영웅 단련 골드 [00ff00]반값", "[ff5a00][오늘의 이벤트] [ffff00]사냥시 다이아 드랍률 [00ff00]2배",
        "[ff5a00][오늘의 이벤트] [ffff00]신전 업글 경험치 [00ff00]+50%",
    ];

    public static readonly string[] EVERYDAY_EVENT_ENG =
    [
        "Offline", "[ff5a00][Today's Event] [ffff00]Attendance Reward [00ff00]200%",
        "[ff5a00][Today's Event] [ffff00]Enhance/Smelt Gold Cost [00ff00]50% Off",
        "[ff5a00][Today's Event] [ffff00]Hunting EXP [00ff00]200%",
        "[ff5a00][Today's Event] [ffff00]Melting Metal [00ff00]+70%",
        "[ff5a00][Today's Event] [ffff00]Hero Drill Gold Cost [00ff00]50% Off",
        "[ff5a00][Today's Event] [ffff00]Diamond Field Drop [00ff00]200%",
        "[ff5a00][Today's Event] [ffff00]Vurodi Upgrade EXP [00ff00]+50%",
    ];

    /// <summary>
    /// Tags to put before a text. They hold no words, so one table serves both languages; index 0
    /// is white.
    /// </summary>
    public static readonly string[] AHL_TXT_COLOR_CODE =
    [
        "[FFFFFF]", "[00ff00]", "[ff0000]", "[ffb426]", "[b500dd]", "[69ceff]", "[ff69e2]",
    ];
}
