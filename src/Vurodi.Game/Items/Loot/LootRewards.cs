/*
 * Maps each kind of chest, pack or bag to its prizes, where a prize is a function that acts on the
 * ScenePlayUI handed to it. TypeOf leads from a loot id to a reward type, the type picks a row of
 * Tables, and GetRandomRewardByLootOpenOrUse runs each prize of that row. Helpers build the prizes
 * while the table is set up, but the random draws happen when a prize is given. Nothing is spent
 * here, so the caller must already have taken the item, its key or its pieces.
 */
using static Vurodi.Game.KvConst.LOOT_USER_REWARD_TYPE;
using Prize = System.Action<Vurodi.Game.ScenePlayUI>;

namespace Vurodi.Game;

/// <summary>What lies in each chest, pack and bag.</summary>
internal static class LootRewards
{
    private const int FinerJewelsPercent = 25;
    private const int ShortPackPercent = 10;

    /// <summary>Each type gives all the prizes of its row, in order.</summary>
    public static readonly Dictionary<LOOT_USER_REWARD_TYPE, Prize[]> Tables = new()
    {
        [STEEL_CHEST] =
        [
            OneOf(Gear(GearClass.Epic), Gear(GearClass.Heroic)),
            OneOf(KillsOfExperience(200), KillsOfGold(350), EnhanceGems(1), SmeltGems(1)),
        ],
        [GOLD_CHEST] =
        [
            OneOf(Gear(GearClass.Ancient), Gear(GearClass.Epic)),
            OneOf(KillsOfExperience(400), KillsOfGold(650), EnhanceGems(1), SmeltGems(1), MagicGems(1), UnsealScrolls(1),
                MasteryGems(1), Loot(LootId.LuckyPotion, 2)),
        ],
        [ULTIMATE_CHEST] =
        [
            Gear(GearClass.Ancient),
            OneOf(TomePieces(2), RelicPieces(2), KillsOfExperience(850), KillsOfGold(1000), EnhanceGems(2), SmeltGems(2),
                MagicGems(2), BlessGems(2), UnsealScrolls(2), SkillStones(2), MasteryGems(2), Loot(LootId.AntiDestruction, 3),
                Loot(LootId.LuckyPotion, 5)),
        ],
        [EVENT_LETTER] = [OneOf(KillsOfGold(55), KillsOfGold(65), Loot(LootId.EnhanceGem, 1, 2), Loot(LootId.SmeltGem, 1, 2))],
        [RELIC_PIECE] = [Gear(GearClass.Relic)],
        [GEM_PACK] = [Jewels(leastClass: 0)],
        [GEM_PACK_PREMIER] = [Jewels(leastClass: 1)],
        [BAG_VIRTUE] = [OneOf(EnhanceGems(5), SmeltGems(5), MagicGems(5), BlessGems(5))],
        [BAG_PASSION] = [OneOf(RelicPieces(1), TomePieces(1), Loot(LootId.SkillStone, 5), Loot(LootId.MasteryGem, 5))],
        [TOME_PIECE] = [OneOf(Tome(GearClass.Ancient), Tome(GearClass.Relic))],
        [ARTIFACT_PIECE] = [],
        [ENHANCE_CHEST] = [Loot(LootId.EnhanceGem, 10, 30)],
    };

    /// <summary>The table that an item pays from once it is opened or used.</summary>
    public static LOOT_USER_REWARD_TYPE TypeOf(int lootId) => lootId switch
    {
        LootId.SteelChest => STEEL_CHEST,
        LootId.GoldenChest => GOLD_CHEST,
        LootId.UltimateChest => ULTIMATE_CHEST,
        LootId.EnhanceChest => ENHANCE_CHEST,
        >= LootId.LetterM and <= LootId.LetterC => EVENT_LETTER,
        LootId.RelicPiece => RELIC_PIECE,
        LootId.TomePiece => TOME_PIECE,
        LootId.GemPack => GEM_PACK,
        LootId.PremierGemPack => GEM_PACK_PREMIER,
        LootId.BagOfVirtue => BAG_VIRTUE,
        LootId.BagOfPassion => BAG_PASSION,
        _ => throw new ArgumentOutOfRangeException(nameof(lootId), lootId, "Nothing lies in this loot"),
    };

    /// <summary>
    /// Exactly one of the prizes is given. The upper bound is left out of the draw, so four prizes
    /// give an index from 0 to 3. The draw is inside the lambda, so each opening draws afresh.
    /// </summary>
    private static Prize OneOf(params Prize[] prizes) => ui => prizes[Chance.Range(0, prizes.Length)](ui);

    /// <summary>
    /// The hero's index is read when the prize is given, so the gear follows the hero in play at
    /// that moment and not the one present when the table was built.
    /// </summary>
    private static Prize Gear(int eClass) => ui => ui.DropGear_StageOpenReward_RandPart(ui.kvoCommon.CURRENT_CHAR_IDX, eClass);

    private static Prize Tome(int eClass) => ui => ui.DropTome(ui.kvoCommon.HeroLevel, eClass);

    /// <summary>
    /// Experience and gold are worth a number of kills, at the rate Balance reports when the prize
    /// is given. The steel chest's 200 is thus 200 times the experience of one kill at that time.
    /// </summary>
    private static Prize KillsOfExperience(int kills) => ui => ui.ProcessXPGain(kills * Balance.CharacterRetrievedXP(false));

    private static Prize KillsOfGold(int kills) => ui => ui.AddGold(kills * Balance.GetGold_Hunt(false), isAnim: true);

    private static Prize Loot(int lootId, int amount) => ui => ui.AddLootToInvenR(lootId, amount);

    /// <summary>
    /// One is added because the upper bound is left out of the draw: 10 and 30 give any amount from
    /// 10 to 30.
    /// </summary>
    private static Prize Loot(int lootId, int least, int most) => ui => ui.AddLootToInvenR(lootId, Chance.Range(least, most + 1));

    /// <summary>Three jewels, now and then two, all of one class and each of its own colour.</summary>
    private static Prize Jewels(int leastClass) => ui =>
    {
        // Drawn once, so the whole pack shares one class. Values 0 to 24 of 0 to 99 raise it by
        // one: a plain pack holds class 0 or, in 25 of 100 draws, class 1; a premier pack holds
        // class 1 or 2.
        var jewelClass = Chance.Range(0, 100) < FinerJewelsPercent ? leastClass + 1 : leastClass;
        // Values 0 to 9 of 0 to 99 make a pack of two, which is 10 in 100.
        var count = Chance.Range(0, 100) < ShortPackPercent ? 2 : 3;
        // Each colour is drawn on its own, so two jewels of a pack can match; the second then
        // joins the stack of the first.
        for (var i = 0; i < count; i++) ui.AddJewelToInvenR(Chance.Range(0, Jewel.Colors), jewelClass, addEffext: true);
    };

    // Materials come in helpings, whose size is a matter of balance.
    private static Prize EnhanceGems(int helpings) => Loot(LootId.EnhanceGem, helpings * Balance.GetLootReward_EnhanceGem());
    /// <summary>
    /// The multiplication in these helpers stands outside the returned prize. The size of a helping
    /// is therefore asked once, while Tables is built, and a later change in Balance does not reach
    /// the amount. KillsOfGold and KillsOfExperience differ in this, as they ask each time.
    /// </summary>
    private static Prize SmeltGems(int helpings) => Loot(LootId.SmeltGem, helpings * Balance.GetLootReward_SmeltGem());
    private static Prize MagicGems(int helpings) => Loot(LootId.MagicGem, helpings * Balance.GetLootReward_MagicGem());
    private static Prize BlessGems(int helpings) => Loot(LootId.BlessGem, helpings * Balance.GetLootReward_BlessGem());
    private static Prize UnsealScrolls(int helpings) =>
        Loot(LootId.UnsealScroll, helpings * Balance.GetLootReward_UnsealScroll());
    private static Prize SkillStones(int helpings) => Loot(LootId.SkillStone, helpings * Balance.GetLootReward_SkillStone());
    private static Prize MasteryGems(int helpings) => Loot(LootId.MasteryGem, helpings * Balance.GetLootReward_MasteryGem());
    private static Prize RelicPieces(int helpings) => Loot(LootId.RelicPiece, helpings * Balance.GetLootReward_RelicPiece());
    private static Prize TomePieces(int helpings) => Loot(LootId.TomePiece, helpings * Balance.GetLootReward_TomePiece());
}
