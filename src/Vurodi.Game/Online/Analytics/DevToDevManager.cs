/*
 * On Start, hands the analytics sink the key from the game settings and a config whose user id,
 * the device's identifier, is logged first.
 */
namespace Vurodi.Game;

/// <summary>Sets the analytics up, once in a process.</summary>
public sealed class DevToDevManager : LastingManager<DevToDevManager>
{
    protected override void Start()
    {
        var config = new AnalyticsConfig(Device.Version, Device.UniqueIdentifier, TrackingEnabled: true, ChildPrivacy: true);
        Log.Info($"User id {config.UserId}");
        OnlineServices.Current.Analytics.Initialize(GameSettings.Current.AnalyticsKey, config);
    }
}
