namespace Vurodi.Engine.Scenes;

/// <summary>An object of a scene: a place in the tree that carries components. Positions are UI units, y up.</summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active, under active parents, in a loaded scene. Only live objects update, draw and take clicks.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        RefreshLiveness();
    }

    /// <summary>Makes a node the last child, keeping its local position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        RefreshLiveness();
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshRunning();
        return component;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;

        SetActive(false);
        SetParent(null);
        MarkDestroyed();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void OnLiveChanged()
    {
    }

    /// <summary>Brings the root of a scene, and everything active below it, to life.</summary>
    internal void Wake() => SetLive(true);

    private void RefreshLiveness() => SetLive(ActiveSelf && Parent is { IsLive: true });

    private void SetLive(bool live)
    {
        if (IsLive == live) return;

        IsLive = live;
        OnLiveChanged();
        for (var i = 0; i < components.Count; i++) components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++) children[i].RefreshLiveness();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components) component.End();
        foreach (var child in children.ToArray()) child.MarkDestroyed();
    }
}
