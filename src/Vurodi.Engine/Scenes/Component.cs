namespace Vurodi.Engine.Scenes;

/// <summary>
/// A behaviour on a node. It wakes when the node first comes to life, is enabled, starts before its first update,
/// and is disabled and destroyed with the node.
/// </summary>
public abstract partial class Component
{
    private bool awake;
    private bool started;

    /// <summary>The node that carries this component; a component that was never added gets one of its own.</summary>
    public Node Node
    {
        get => field ?? new Node(GetType().Name).AddComponent(this).Node;
        internal set;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListed { get; set; }

    public override string ToString() => $"{Node.Name} ({GetType().Name})";

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>Runs every frame. A component that does not override it is not asked again.</summary>
    protected virtual void Update() => IsListed = false;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void RefreshRunning()
    {
        if (!Node.IsLive) StopRoutines();
        else if (!awake)
        {
            awake = true;
            GameLoop.Guard(Awake);
        }

        var running = Enabled && Node.IsLive;
        if (running == IsRunning) return;

        IsRunning = running;
        if (running) GameLoop.Enlist(this);
        GameLoop.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunStart()
    {
        if (started || !IsRunning) return;

        started = true;
        GameLoop.Guard(Start);
    }

    internal void RunUpdate()
    {
        if (!IsRunning) IsListed = false;
        else if (started) GameLoop.Guard(this, static self => self.Update());
    }

    internal void End()
    {
        IsDestroyed = true;
        if (awake) GameLoop.Guard(OnDestroy);
    }
}
