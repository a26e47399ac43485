/*
 * Supplies the explanation shown for a loot item, found by the same loot id that finds its name in
 * LOOT_NAME. The texts are finished sentences without placeholders, so they can be shown as they
 * are. Amounts such as 10 pieces, 50 pieces or 1 to 3 gems are typed into them, and a change to a
 * recipe or a drop rule reaches the player's text only when both languages are edited.
 */
namespace Vurodi.Game;

// What each loot item is for, by loot id.
public static partial class KvConst
{
    /// <summary>
    /// Covers ids 0 to 40, one fewer than LOOT_NAME, which goes on to 41; a lookup has to be
    /// bounded by this table's own length. Ids 11 to 15 repeat one text because the five event
    /// letters share a purpose, and the copies must stay so that the artifact piece remains at 16.
    /// No entry has more than one line break.
    /// </summary>
    public static readonly string[] LOOT_INFO_KOR =
    [
        "장비 강화 시 사용\n(보스 처치 시 획득 가능)", "장비 제련 시 사용", "장비 마법부여 시 사용", "무기 축복 시 사용", "봉인된 장비 해제 시 사용", "스킬 강화 시 사용",
        "특성 선택 시 사용", "개방 시 영웅 장비, 전설 장비,\n골드, 경험치, .. 중 랜덤 획득", "개방 시 전설 장비, 고대 장비,\n골드, 경험치, .. 중 랜덤 획득",
        "개방 시 고대 장비, 유물 조각,\n골드, 경험치, .. 중 랜덤 획득", "모든 종류의 상자 개방 시 사용", "글자 수집 이벤트!\n사용 시 랜덤 보상 획득",
        "글자 수집 이벤트!\n사용 시 랜덤 보상 획득", "글자 수집 이벤트!\n사용 시 랜덤 보상 획득", "글자 수집 이벤트!\n사용 시 랜덤 보상 획득", "글자 수집 이벤트!\n사용 시 랜덤 보상 획득",
        "10개를 합쳐 최후의 성물 제작\n+7강화,풀제련,마법부여 유물 계승", "유물 흡수 시 사용", "dedi 신전의 재물\n보석 슬롯 해금에 사용", "고급 축복 시 사용", "영웅 승급 시 사용",
        "장비 강화 시 파괴 방지", "장비 강화 시 성공 확률 증가", "10개를 합쳐 완성된 유물 합성\n(직업 전용 확정)", "장비 제작 시 사용",
        "10개를 합쳐 완성된 천서 합성\n(고대 또는 유물 등급)", "사용 시 I,II 등급 보석 획득\n(획득량 : 1~3개 무작위 종류)",
        "사용 시 II,III 등급 보석 획득\n(획득량 : 1~3개 무작위 종류)", "조각 50개 수집 후\n전투 펫 소환 가능", "조각 50개 수집 후\n전투 펫 소환 가능",
        "행운의 뽑기 티켓\n소인국 병정 사냥시 획득", "개방 시 강화석 획득\n(획득량 : 10~30개 무작위)", "개방 시 장비 관련석 대량 획득\n(강화석, 제련석, 마법석, 축복석 중 랜덤)",
        "개방 시 희귀 자원 획득\n(스킬석, 특성석, 유물조각, 천서조각 중 랜덤)", "용도를 알 수 없지만 꽃다발\n(극히 귀한 재료)", "[개발자코드] 영웅레벨", "골드 그 자체", "귀속 다이아몬드",
        "빠른사냥", "보스섬멸", "사냥시 +1 포인트 적립\n매시 30분 재료교환 가능",
    ];

    /// <summary>
    /// Ids 7, 8 and 9 are the steel, golden and devil chests, whose contents climb through the
    /// classes of EquipClassName: Heroic to Epic, Epic to Ancient, then Ancient with relic pieces.
    /// Id 10 is the key that opens them.
    /// </summary>
    public static readonly string[] LOOT_INFO_ENG =
    [
        "Used to Enhance Gears\n(Where to Get: Boss Battle)", "Used to Smelt Gears", "Used to Magic Boost Gears",
        "Used to Bless Gears", "Used to Unseal Gears", "Used to Reinforce Skills", "Used for Masteries",
        "Contains Random Items\nHeroic ~ Epic Gear, Gold, EXP, ..",
        "Contains Random Items\nEpic ~ Ancient Gear, Gold, EXP, ..",
        "Contains Random Items\nAncient Gear, Relic Piece, Gold, ..", "Used to Open Any Chests",
        "Collection Event!\nOpen and Get Random Rewards!", "Collection Event!\nOpen and Get Random Rewards!",
        "Collection Event!\nOpen and Get Random Rewards!", "Collection Event!\nOpen and Get Random Rewards!",
        "Collection Event!\nOpen and Get Random Rewards!", "Used to Form an Ultimate Artifact\n(Costs 10 Pieces)",
        "Used to Absorb Relic Gears", "Used to Open Gem Slot of Vurodi", "Used to Bless Gears\nwith High Success Rate",
        "Used to Upgrade Hero", "Used to Prevent Destruction\nWhen Failed to Enhance Gears",
        "Used to Increase Success Rate +5%\n", "Used to Form a Relic\n(Costs 10 Pieces)", "Used to Craft Gears",
        "Used to Form a Tome\n(Costs 10 Pieces)", "Provides Random 1~3 Gems\n(Grade I ~ Grade II)",
        "Provides Random 1~3 Gems\n(Grade II ~ Grade III)", "Used to Summon a Battle Pet\n(Costs 50 Pieces)",
        "Used to Summon a Battle Pet\n(Costs 50 Pieces)", "Random Fortune Card\n(Hunt Tiny Warriors)",
        "Provides Enhance Gems\n10~30 Random Amount", "Contains Random Gems for Gears\n(Enhance, Smelt, Magic, Bless)",
        "Contains Random Items\n(Skill/Mastery Gems, Relic Pieces, ...)",
        "Mysteriously Unknown Bouquet\n(Extremely Valuable)", "[Dev Code] Hero Lv", "Gold", "Diamond", "Quick", "Boss Rush",
        "+1 Point for Each Hunting\nExchangeable with Enhance Gem Chest",
    ];
}
