namespace Vurodi.Game;

/// <summary>The layers of the play scene, from back to front. A modal panel's shadow lies one below the panel.</summary>
public static class Depth
{
    public const int Stage = -20;

    /// <summary>Hits, numbers and pickups over the fighters.</summary>
    public const int Field = -15;

    public const int Hud = -10;
    public const int Notices = -5;

    /// <summary>Below everything that a quest's go button opens.</summary>
    public const int Quest = 2;

    public const int Inventory = 5;
    public const int Storage = 6;
    public const int Details = 7;
    public const int Upgrade = 8;
    public const int Dismantle = 12;

    public const int Window = 20;
    public const int Popup = 30;
    public const int Confirmation = 40;
    public const int Information = 50;
    public const int Wallet = 60;
    public const int Effects = 70;
    public const int Guide = 80;
    public const int Cover = 90;
    public const int Toasts = 100;
}
