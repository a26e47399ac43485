/*
 * Numbers the event days from 0 to 7; DrawLuckyFind compares the current day with MoreDiamonds to
 * allow an extra diamond.
 */
namespace Vurodi.Game;

/// <summary>What each event day favours.</summary>
public static class EventDay
{
    public const int Offline = 0;
    public const int Attendance = 1;
    public const int CheapUpgrades = 2;
    public const int DoubleExp = 3;
    public const int MoreMetal = 4;
    public const int CheapDrill = 5;
    public const int MoreDiamonds = 6;
    public const int Temple = 7;
}
