namespace Vurodi.Rig;

/// <summary>
/// A feature's screens. Every implementation is found by itself, for the gallery and for the tests that walk the screens.
/// </summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}

/// <summary>One thing that a player can have before them: the state it needs, and the clicks that lead there.</summary>
public sealed record Screen(string Name, Action<KvoCommon> Arrange, Action<GameRig> Reach)
{
    public Screen(string name, Action<KvoCommon> arrange, params string[] clicks)
        : this(name, arrange, game => game.Click(clicks))
    {
    }

    public static IEnumerable<Screen> All => Discovery.All<IScreens>().SelectMany(feature => feature.Screens);

    public bool Fighting { get; init; }

    /// <summary>Seconds to let pass once it is reached; by default enough for a panel to arrive.</summary>
    public float Settling { get; init; } = 1.1f;

    public GameRig Open(Language language)
    {
        var game = GameRig.Playing(Arrange, Fighting, language);
        try
        {
            Reach(game);
            Pointer.Move(Canvas.Size);
            game.Run(Settling);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
