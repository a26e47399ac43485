using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Vurodi.Services;

namespace Vurodi.Rig;

/// <summary>The whole game without a window: on a stepped clock, a seeded generator and a data folder of its own.</summary>
public sealed partial class GameRig : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private ScenePlayUI? heard;
    private OnlineServices? services;

    public GameRig(Language language = Language.English, int seed = 1)
    {
        Folder = Directory.CreateTempSubdirectory("vurodi-").FullName;
        Device.Language = language;
        Device.DataFolder = Folder;
        Device.UniqueIdentifier = $"{seed:x32}";
        GameLoop.Strict = true;
        Clock.Calendar = Calendar;
        GameSettings.Current = new GameSettings();
        Chance.Seed(seed);
        Stage.SceneLoaded += Listen;
        AudioSource.Started += Hear;
    }

    public string Folder { get; }

    /// <summary>Noon of a Wednesday, until frames or a test move it on.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>What the next launch runs on; by default the local services, in the data folder.</summary>
    public Func<string, OnlineServices> Connect { get; set; } = folder => ServiceSetup.Create(folder, new ServiceSettings());

    /// <summary>Whether each frame waits for the services to answer; off, they take as long as they really do.</summary>
    public bool WaitsForServices { get; set; } = true;

    /// <summary>Whether toasts, notices and sounds are remembered; a long run switches this off.</summary>
    public bool Records { get; set; } = true;

    public List<string> Toasts { get; } = [];

    public List<string> Notices { get; } = [];

    public List<string> Sounds { get; } = [];

    public ScenePlayUI UI => ScenePlayUI.Existing ?? throw new InvalidOperationException("The play scene is not loaded");

    public KvoCommon State => UI.kvoCommon;

    public bool IsPlaying => Stage.SceneName == Scenes.Play && !Stage.IsChanging;

    /// <summary>
    /// A named player who has finished the guide and had today's gifts, in the play scene. Unless
    /// <paramref name="fighting"/>, the tick is held, so that no kill changes the state behind a test's back.
    /// </summary>
    public static GameRig Playing(
        Action<KvoCommon>? arrange = null, bool fighting = false, Language language = Language.English, int seed = 1)
    {
        var game = new GameRig(language, seed);
        var state = States.Settled();
        arrange?.Invoke(state);
        FileManager.JsonSaveData(KvoCommon.FileName, state);
        game.Launch();
        if (!fighting) game.UI.Tick?.Stop();
        return game;
    }

    /// <summary>Starts the process anew on whatever the data folder holds, and waits for the play scene.</summary>
    public GameRig Launch()
    {
        services?.Dispose();
        OnlineServices.Current = services = Connect(Folder);
        Scenes.Launch();
        Step();
        WaitForPlayScene();
        return this;
    }

    /// <summary>Quits as the window's close button does, and starts again.</summary>
    public void Restart()
    {
        GameLoop.Quit();
        Launch();
    }

    /// <summary>Waits out a reload that has been asked for, or is under way.</summary>
    public void WaitForPlayScene()
    {
        Step();
        RunUntil(() => IsPlaying && !IsShown("Panel Loading"), seconds: 10);
    }

    public void Step()
    {
        if (WaitsForServices) GameLoop.WaitForBackgroundWork(Patience);
        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        GameLoop.Step(FrameSeconds);
    }

    public void Run(double seconds)
    {
        for (var frames = (long)Math.Round(seconds / FrameSeconds); frames > 0; frames--) Step();
    }

    public void RunUntil(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var limit = Clock.Time + seconds; !condition(); Step())
        {
            if (Clock.Time > limit) throw new TimeoutException($"Not within {seconds} s: {what}");
        }
    }

    public void Dispose()
    {
        GameLoop.WaitForBackgroundWork(TimeSpan.FromSeconds(1));
        GameLoop.Reset();
        SafeFile.Writing = null;
        services?.Dispose();
        Stage.SceneLoaded -= Listen;
        AudioSource.Started -= Hear;
        Device.Language = Language.English;
        Clock.Calendar = TimeProvider.System;
        Directory.Delete(Folder, recursive: true);
    }

    private void Listen(string scene)
    {
        if (scene != Scenes.Play || heard == UI) return;

        heard = UI;
        UI.uigridTextItem.Pushed += line => Record(Notices, line);
        UI.uigridTextItemRed.Pushed += line => Record(Toasts, line);
    }

    private void Hear(AudioClip clip) => Record(Sounds, clip.Name);

    private void Record(List<string> record, string line)
    {
        if (Records) record.Add(ColorTags.Strip(line));
    }
}
