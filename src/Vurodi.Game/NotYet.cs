namespace Vurodi.Game;

/// <summary>
/// Calls into features that are not built yet. A real member of the same name wins over its stand-in here,
/// so build the real one and delete the line.
/// </summary>
internal static class NotYet
{
    public static void BuildArrival() { }
    public static void AddArrivalButtons(ButtonTable table) { }

    public static bool onlyNowHoneyAttr;
}
