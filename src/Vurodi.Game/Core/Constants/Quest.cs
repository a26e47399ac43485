/*
 * Numbers the daily quests from 0, and Balance.GetQuestMaxValueByIdx uses the number as a position
 * in its table: Hunt, 2, finds the third entry, 500.
 */
namespace Vurodi.Game;

/// <summary>The daily quests.</summary>
public static class Quest
{
    public const int Attendance = 0;
    public const int Salvage = 1;
    public const int Hunt = 2;
    public const int Drill = 3;
    public const int GemPack = 4;
    public const int Mine = 5;
    public const int Chest = 6;
    public const int Enhance = 7;
    public const int Smelt = 8;
    public const int Bless = 9;
    public const int MagicBoost = 10;
    public const int HeroGem = 11;
    public const int Dungeon = 12;
    public const int QuickBattle = 13;
    public const int HiddenShop = 14;
    public const int WorldBoss = 15;
    public const int RewardMatch = 16;
    public const int StayOnline = 17;
    public const int Temple = 18;
    public const int Trade = 19;
    /// <summary>
    /// That table has this many entries, so a new quest needs one there too.
    /// </summary>
    public const int Count = 20;
}
