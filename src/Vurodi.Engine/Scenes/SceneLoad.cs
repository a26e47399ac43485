namespace Vurodi.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which only building the scene is left.</summary>
    public const float Prepared = 0.9f;

    private readonly Plan plan;
    private int stepsDone;

    internal SceneLoad(Plan plan) => this.plan = plan;

    public bool IsDone { get; private set; }

    public float Progress =>
        IsDone ? 1 : stepsDone == plan.Preparations.Length ? Prepared : Prepared * stepsDone / plan.Preparations.Length;

    /// <summary>Takes the next preparation; false when there was none left.</summary>
    internal bool Prepare()
    {
        if (stepsDone == plan.Preparations.Length) return false;

        GameLoop.Guard(plan.Preparations[stepsDone++]);
        return true;
    }

    internal Node Build()
    {
        var root = new Node(plan.Name);
        plan.Build(root);
        IsDone = true;
        return root;
    }

    internal sealed record Plan(string Name, Action<Node> Build, Action[] Preparations);
}
