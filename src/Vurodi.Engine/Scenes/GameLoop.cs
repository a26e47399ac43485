namespace Vurodi.Engine.Scenes;

/// <summary>The frame. A window calls <see cref="Step"/> in real time; tests and tools call it as fast as they like.</summary>
public static partial class GameLoop
{
    private static readonly List<Component> starting = [];
    private static readonly List<Component> updating = [];
    private static readonly List<Routine> routines = [];

    /// <summary>Lets an exception in a handler escape instead of being logged, so that it fails a test.</summary>
    public static bool Strict { get; set; }

    public static void Step(float seconds)
    {
        Clock.DeltaTime = seconds;
        Clock.Time += seconds;
        Clock.Frame++;

        Stage.Advance();
        StartComponents();
        RunPosted();
        UpdateComponents();
        ResumeRoutines();
        Tween.StepAll(seconds);
        Keyboard.EndFrame();
        Prefs.Save();
    }

    public static void Pause(bool paused) => Broadcast(component => component.OnPause(paused));

    public static void Quit() => Broadcast(component => component.OnQuit());

    /// <summary>Drops everything without a word, as the end of the process would.</summary>
    public static void Reset()
    {
        Prefs.Open(null);
        Stage.Reset();
        starting.Clear();
        updating.Clear();
        routines.Clear();
        Tween.Forget();
        Pointer.Reset();
        Keyboard.Reset();
        ForgetBackgroundWork();
        (Clock.Time, Clock.Frame, Device.QuitRequested) = (0, 0, false);
    }

    /// <summary>Runs a handler; a fault in it is logged and the game goes on.</summary>
    public static void Guard(Action handler) => Guard(handler, static run => run());

    internal static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception fault) when (!Strict)
        {
            Log.Error($"A handler of {subject} failed", fault);
        }
    }

    internal static void Enlist(Component component)
    {
        starting.Add(component);
        if (component.IsListed) return;

        component.IsListed = true;
        updating.Add(component);
    }

    internal static Routine Begin(Routine routine)
    {
        routines.Add(routine);
        Guard(routine, static first => first.Advance());
        return routine;
    }

    private static void StartComponents()
    {
        for (var i = 0; i < starting.Count; i++) starting[i].RunStart();
        starting.Clear();
    }

    private static void UpdateComponents()
    {
        var kept = 0;
        for (var i = 0; i < updating.Count; i++)
        {
            var component = updating[i];
            component.RunUpdate();
            if (component.IsListed) updating[kept++] = component;
        }
        updating.RemoveRange(kept, updating.Count - kept);
    }

    private static void ResumeRoutines()
    {
        for (var i = 0; i < routines.Count; i++) Guard(routines[i], static routine => routine.Resume());
        routines.RemoveAll(static routine => routine.IsDone);
    }

    private static void Broadcast(Action<Component> message)
    {
        foreach (var component in Stage.LiveComponents().ToList()) Guard(component, message);
        Prefs.Save();
    }
}
