/*
 * Supplies the names of stages, dungeons and dragons in both languages, along with the numerals,
 * mine grades and battle backgrounds, which need no translation. Every table is read by a
 * zero-based index, and each has its own length: 30 stages, 28 dungeons and 10 dragons. An index
 * valid in one table can therefore be out of range in another.
 */
namespace Vurodi.Game;

// Places and their rulers.
public static partial class KvConst
{
    /// <summary>
    /// Index 29, the last, holds only question marks, so 29 stages have a real name. A named stage
    /// added after them belongs before that entry, in both languages.
    /// </summary>
    public static readonly string[] STAGE_NAME_KOR =
    [
        "콜로나메르나", "드 메르디방크", "브리타니아", "빌른 에르모움", "히스파타리아", "아카르티아루", "파다니아 시티", "시르덴 프리즌", "페르시폴리스", "부스투르키나", "라 로셸리아나",
        "이시르 지르반", "발랑 드 몰랑", "알바셰리니아", "아다르보니타", "타모르지본", "몽 반센투르크", "반 나르티아멧", "시에라모레나", "아스가르토", "시프 프레이르", "비다르 헤니르",
        "베르단디 울드", "오디세이아", "흐룽그니르", "우트가르드", "수르트 게르드", "시구르프리트", "안드바리크바", "?????????",
    ];

    public static readonly string[] STAGE_NAME_ENG =
    [
        "Le Colonia", "De Merdivan", "Brilitania", "Bilen Ermourne", "Hypatarnya", "Acartiarmet", "Phadania City",
        "Shirden Furlz", "Pentaspolis", "Vuirsturkina", "La Rosheriana", "Esher Kok", "Vallanc Deva", "Albaschina",
        "Dharvonita", "Tahmorsha", "Mont Vansbon", "Van Niersen", "Sierramont", "Arlsgarto", "Sief Freire", "Vidar Henir",
        "Verdandi Uld", "Oddesey Ars", "Hrwolgride", "Urlt Gaia", "Scheult Gant", "Sigrupritte", "Andvaricva", "???????????",
    ];

    public static readonly string[] DUNGEON_NAME_KOR =
    [
        "지하 아지트", "마녀의 폐가", "달빛 다락방", "숨겨진 동굴", "전설의 무기고", "시커먼 팽나무길", "초고산 암반지대", "성스러운 예배당", "초대형 소용돌이", "지하감옥 게이트",
        "구름 위의 석산", "보름달의 묘", "천계로 가는 문", "고요한 철옹성", "고통의 불구덩이", "평화로운 하늘성", "귀족의 안전가옥", "저주받은 대저택", "대양의 유령선", "눈부신 빛의 성",
        "이승과 저승의 문", "천사들의 세상", "불타는 지옥길", "대악마의 거처", "인류 최후의 성", "대천사의 고향", "신들의 마법성", "영원으로의 문",
    ];

    /// <summary>
    /// Written in capitals in the table itself, unlike the stage names, so a new entry needs
    /// capitals to match the others.
    /// </summary>
    public static readonly string[] DUNGEON_NAME_ENG =
    [
        "UNDERGROUND AGIT", "WITCH'S ABANDON", "MOONLIT ATTIC", "HIDDEN CAVE", "LEGENDARY ARMORY", "DARKEST ROAD",
        "HIGH ROCK ZONE", "SACRED CHAPEL", "ULTRA VORTEX", "DUNGEON GATE", "CLOUDY MOUNTAIN", "FULLMOON GRAVE",
        "GATE TO HEAVEN", "QUIET ELEGANCE", "PIT OF PAIN", "PEACEFUL SKY", "NOBLE MANSION", "CURSED MANSION",
        "OCEAN GHOSTSHIP", "DAZZLING CASTLE", "GATE TO AFTERLIFE", "WORLD OF ANGELS", "BURNING HELL", "DEVIL'S ABODE",
        "THE LAST CASTLE", "ANGELS' HOMETOWN", "CASTLE OF GODS", "DOOR TO ETERNITY",
    ];

    public static readonly string[] DRAGON_NAME_KOR =
    [
        "자이로스", "카이자이트", "에져러로스", "케모스", "제라크로스", "테이모이런", "자티스", "지드라크로", "콰즈노", "코어바이쯔",
    ];

    public static readonly string[] DRAGON_NAME_ENG =
    [
        "Zezzur", "Brarvun", "Azzorrerth", "Kemmoss", "Jeracrorth", "Teimoirrynth", "Zatirth", "Xiddracro", "Qazuno",
        "Chorveiss",
    ];

    /// <summary>
    /// Index n holds the numeral for n + 1, up to X at 9; a substage counted from 1 has to be
    /// lowered by one first.
    /// </summary>
    public static readonly string[] SUBSTAGE_NO = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>
    /// Index 0 is a dash and not a grade, so grades start at 1 with D and rise to SS at 6.
    /// </summary>
    public static readonly string[] MINE_CLASS = ["-", "D", "C", "B", "A", "S", "SS"];

    /// <summary>
    /// The first three are variants for normal battles; the other modes start at 3 with the boss.
    /// Adding a fourth normal variant beside them would shift the index of each later mode.
    /// </summary>
    public static readonly string[] BattleBG =
    [
        "battlemode_normal", "battlemode_normal2", "battlemode_normal3", "battlemode_boss", "battlemode_conquer",
        "battlemode_mine", "battlemode_pvp", "battlemode_worldboss", "battlemode_dungeon",
    ];
}
