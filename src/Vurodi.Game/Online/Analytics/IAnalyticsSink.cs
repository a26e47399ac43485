namespace Vurodi.Game;

/// <summary>Where usage events go. No call blocks or throws.</summary>
public interface IAnalyticsSink : IDisposable
{
    void Initialize(string applicationKey, AnalyticsConfig config);

    /// <summary>Values are texts, numbers or flags.</summary>
    void Record(string name, params (string Name, object Value)[] values);
}

/// <summary>Who the events are about, and whether they are wanted.</summary>
public sealed record AnalyticsConfig(string ApplicationVersion, string UserId, bool TrackingEnabled, bool ChildPrivacy);
