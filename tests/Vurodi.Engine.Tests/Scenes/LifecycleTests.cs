/*
 * Pins down the order in which the engine calls components, and how timers, faults and answers
 * behave as objects are hidden or destroyed. Probe components write their calls to one shared
 * list, and the tests compare that list after stepping the loop. Where only a host for a timer or
 * an answer is needed, the probe gets a list that nobody reads.
 */
namespace Vurodi.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_before_anything_starts_and_ends_with_the_next()
    {
        void Loaded(string scene) => calls.Add($"loaded {scene}");
        Stage.Register("first", root =>
            root.With(new Node().Carrying(new Probe("a", calls)), new Node().Carrying(new Probe("b", calls))));
        Stage.Register("second", _ => { });
        var lasting = Stage.Persistent.Add(new Node());
        Stage.SceneLoaded += Loaded;

        Stage.Load("first");
        GameLoop.Step(0.1f);
        Stage.Load("second");
        GameLoop.Step(0.1f);
        // The event is static, so the handler would otherwise go on hearing of scenes from later
        // tests.
        Stage.SceneLoaded -= Loaded;

        Assert.Equal(
            "a wakes, a on, b wakes, b on, loaded first, a starts, b starts, a updates, b updates, "
            + "a off, b off, a ends, b ends, loaded second",
            string.Join(", ", calls));
        Assert.True(lasting.IsLive);
    }

    [Fact]
    public void A_hidden_object_stops_its_updates_and_routines_and_starts_only_once()
    {
        var node = Stage.Root.Add(new Node());
        var probe = node.AddComponent(new Probe("a", calls));
        probe.After(1, () => calls.Add("late"));
        Run(0.5f);
        // Drops the waking, starting and first updates, so a second start would show up below.
        calls.Clear();

        node.SetActive(false);
        Run(0.2f);
        node.SetActive(true);
        Run(1);

        // The 30 updates are the one second after showing it again. The routine was due within
        // that time, so the missing "late" shows that hiding cancels it rather than pausing it.
        Assert.Equal(["a off", "a on", .. Enumerable.Repeat("a updates", 30)], calls);
    }

    /// <summary>
    /// Ticks fall at 0.01, 0.06 and so on to 99.96, which makes 2000 in 100 seconds. At 7 frames a
    /// second one frame spans more than two ticks, so the timer must catch up within a frame.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(7)]
    [InlineData(144)]
    public void A_repeating_timer_keeps_its_rate_at_any_frame_rate(int framesPerSecond)
    {
        var ticks = 0;
        Stage.Root.AddComponent(new Probe("", [])).InvokeRepeating(() => ticks++, 0.01f, 0.05f);
        for (var frame = 0; frame < 100 * framesPerSecond; frame++) GameLoop.Step(1f / framesPerSecond);
        Assert.Equal(2000, ticks);
    }

    [Fact]
    public void A_fault_is_logged_and_the_timer_goes_on_unless_the_loop_is_strict()
    {
        var ticks = 0;
        Stage.Root.AddComponent(new Probe("", []))
            .InvokeRepeating(() => throw new InvalidOperationException($"{++ticks}"), 0.1f, 0.1f);
        (GameLoop.Strict, Log.Sink) = (false, (_, _, cause) => calls.Add(cause!.Message));
        // About a third of a second passes, enough for the ticks at 0.1, 0.2 and 0.3. The timer
        // outlives its own exceptions, and the fourth tick then throws out of the strict loop.
        Run(0.35f);
        (GameLoop.Strict, Log.Sink) = (true, null);

        Assert.Equal(["1", "2", "3"], calls);
        Assert.Throws<InvalidOperationException>(() => Run(0.2f));
    }

    [Fact]
    public void An_answer_returns_in_a_frame_and_never_to_a_destroyed_component()
    {
        var (kept, gone) = (Stage.Root.Add(new Node()), Stage.Root.Add(new Node()));
        // The task is already complete, yet the handler must wait for the next frame, which leaves
        // time to destroy the other node.
        kept.AddComponent(new Probe("", [])).Await(Task.FromResult("kept"), answer => calls.Add(answer.Result));
        gone.AddComponent(new Probe("", [])).Await(Task.FromResult("gone"), answer => calls.Add(answer.Result));
        gone.Destroy();
        Assert.Empty(calls);

        Run(0.1f);
        Assert.Equal(["kept"], calls);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void Awake() => calls.Add($"{name} wakes");
        protected override void OnEnable() => calls.Add($"{name} on");
        protected override void Start() => calls.Add($"{name} starts");
        protected override void Update() => calls.Add($"{name} updates");
        protected override void OnDisable() => calls.Add($"{name} off");
        protected override void OnDestroy() => calls.Add($"{name} ends");
    }
}
