namespace Vurodi.Game;

/// <summary>Why a mail was sent: the index of its first line.</summary>
public static class MailReason
{
    public const int Attendance = 0;
    public const int LevelUp = 1;
    public const int BossHunter = 2;
    public const int Mining = 3;
    public const int WorldBoss = 4;
    public const int Dungeon = 5;
    public const int Event = 6;
    public const int Starter = 7;
    public const int HiddenQuest = 8;
    public const int Coupon = 9;
    public const int QuickGuide = 10;
    public const int SuperFortune = 11;
    public const int SpiritRefund = 12;
}
