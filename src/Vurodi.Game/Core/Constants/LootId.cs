/*
 * Gives loot kinds, mail contents and rewards one shared set of numbers, so that a single int can
 * say what is handed over. The numbers run from 0 without gaps, and their order matters, because
 * one comparison with a boundary tells a bag item from the rest. Balance.GetLootOpenDia is one
 * method that picks its answer by these numbers.
 */
namespace Vurodi.Game;

/// <summary>The one numbering of loot stacks, mail and rewards. Those before <see cref="HeroLevel"/> lie in the bag.</summary>
public static class LootId
{
    public const int EnhanceGem = 0;
    public const int SmeltGem = 1;
    public const int MagicGem = 2;
    public const int BlessGem = 3;
    public const int UnsealScroll = 4;
    public const int SkillStone = 5;
    public const int MasteryGem = 6;
    public const int SteelChest = 7;
    public const int GoldenChest = 8;
    public const int UltimateChest = 9;
    public const int MasterKey = 10;
    public const int LetterM = 11;
    public const int LetterA = 12;
    public const int LetterG = 13;
    public const int LetterI = 14;
    public const int LetterC = 15;
    public const int ArtifactPiece = 16;
    public const int SpiritOfRelic = 17;
    public const int Skull = 18;
    public const int Leaf = 19;
    public const int HeroGem = 20;
    public const int AntiDestruction = 21;
    public const int LuckyPotion = 22;
    public const int RelicPiece = 23;
    public const int Metal = 24;
    public const int TomePiece = 25;
    public const int GemPack = 26;
    public const int PremierGemPack = 27;
    public const int ShirePet = 28;
    public const int LionPet = 29;
    public const int FortuneCard = 30;
    public const int EnhanceChest = 31;
    public const int BagOfVirtue = 32;
    public const int BagOfPassion = 33;
    public const int Bouquet = 34;
    /// <summary>
    /// The boundary is not a bag item itself: 0 to 34 lie below it, 35 kinds in all. A new bag item
    /// has to go before it, which shifts this number and those after it.
    /// </summary>
    public const int HeroLevel = 35;
    public const int Gold = 36;
    public const int BoundDiamond = 37;
    public const int QuickTicket = 38;
    public const int BossRushTicket = 39;
    public const int HuntingPoint = 40;
    public const int Diamond = 41;
}
