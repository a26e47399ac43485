namespace Vurodi.Game;

/// <summary>The usage events that the game reports.</summary>
public static class Analytics
{
    public const string Diamond = "Diamond";
    public const string DiamondLock = "Diamond Lock";
    public const string Earned = "earned";

    private static IAnalyticsSink Sink => OnlineServices.Current.Analytics;

    /// <summary>Sent by every pass through the loading scene.</summary>
    public static void OpenSession() => Sink.Record("session");

    public static void CustomEvent(string name, params (string Name, object Value)[] parameters) => Sink.Record(name, parameters);

    public static void CurrencyAccrual(string currency, long amount, string source, string kind = Earned) =>
        Sink.Record("currency accrual", ("currency", currency), ("amount", amount), ("source", source), ("kind", kind));

    public static void LevelUp(int level, KvoCommon state) =>
        Sink.Record("level up", ("level", level), ("Gold", state.GOLD), (DiamondLock, state.DIA_LOCK), (Diamond, state.DIA));

    /// <summary>A completed step's number, -1 for the guide's start, or -2 for its end.</summary>
    public static void Tutorial(int step) => Sink.Record("tutorial", ("step", step));

    public static void SetProperty(string name, object value) => Sink.Record("user property", (name, value));
}
