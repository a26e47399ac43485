namespace Vurodi.Game;

/// <summary>What watching a video is rewarded with.</summary>
public enum AdPlacement { None, FreeGems, QuickBattle, ConquerInspire, ExpBuff, GoldBuff, DungeonTicket, WorldBossTicket }

/// <summary>Values that the videos, the battle and the leaderboards share for the life of the process.</summary>
public static class Params
{
    public const float timeForAdFreeGems = 900;

    public static AdPlacement adsPlacement;
    public static bool isTicketFree;
    public static bool isBuffExp;
    public static bool isBuffGold;
    public static string? playerCountryCode;

    public static void Reset()
    {
        adsPlacement = AdPlacement.None;
        isTicketFree = isBuffExp = isBuffGold = false;
        playerCountryCode = null;
    }
}
