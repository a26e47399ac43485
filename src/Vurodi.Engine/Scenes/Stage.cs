namespace Vurodi.Engine.Scenes;

/// <summary>The loaded scene, and the objects that outlive it.</summary>
public static class Stage
{
    private static readonly Dictionary<string, SceneLoad.Plan> plans = [];
    private static SceneLoad? pending;

    /// <summary>Raised when every object of a new scene is enabled and none has started.</summary>
    public static event Action<string>? SceneLoaded;

    public static Node Root { get; private set; } = LiveRoot("");

    /// <summary>The parent of objects that stay when the scene changes.</summary>
    public static Node Persistent { get; private set; } = LiveRoot("Persistent");

    public static string SceneName => Root.Name;

    /// <summary>Whether another scene has been asked for and has not yet replaced this one.</summary>
    public static bool IsChanging => pending is not null;

    /// <param name="name">What <see cref="Load"/> will ask for.</param>
    /// <param name="build">Fills the scene's root; nothing wakes before it returns.</param>
    /// <param name="preparations">Work done first, a step a frame, while the old scene still shows.</param>
    public static void Register(string name, Action<Node> build, params Action[] preparations) =>
        plans[name] = new SceneLoad.Plan(name, build, preparations);

    /// <summary>Replaces the scene, beginning with the next frame.</summary>
    public static SceneLoad Load(string name) => pending = new SceneLoad(plans[name]);

    public static Node? Find(string name) => Root.Find(name) ?? Persistent.Find(name);

    public static IEnumerable<Component> LiveComponents() =>
        Root.Tree(activeOnly: true).Concat(Persistent.Tree(activeOnly: true)).SelectMany(node => node.Components);

    internal static void Advance()
    {
        if (pending is not { } load || load.Prepare()) return;

        pending = null;
        Root.Destroy();
        Root = load.Build();
        Root.Wake();
        GameLoop.Guard(() => SceneLoaded?.Invoke(SceneName));
    }

    internal static void Reset()
    {
        Root.Destroy();
        Persistent.Destroy();
        (Root, Persistent, pending) = (LiveRoot(""), LiveRoot("Persistent"), null);
    }

    private static Node LiveRoot(string name)
    {
        var root = new Node(name);
        root.Wake();
        return root;
    }
}
