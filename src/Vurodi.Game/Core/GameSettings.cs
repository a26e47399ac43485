namespace Vurodi.Game;

/// <summary>The game's configuration. The defaults need no network.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>A web address that answers with the date and time; without one the computer's clock is used.</summary>
    public string TimeServer { get; init; } = "";

    /// <summary>The page that the review and update buttons open.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The name of this game at an analytics service that asks for one.</summary>
    public string AnalyticsKey { get; init; } = "";

    /// <summary>With <see cref="CouponSecond"/>, one character for each of the twenty coupon slots.</summary>
    public string CouponFirst { get; init; } = "V7R2D9K4M8Q3W6Z5H1TB";

    public string CouponSecond { get; init; } = "N3X8C5J2P7F4Y9G6L1SA";
}
