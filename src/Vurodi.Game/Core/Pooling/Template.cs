namespace Vurodi.Game;

/// <summary>Says how to make one kind of short-lived object.</summary>
public sealed class Template
{
    private readonly Func<Node> build;

    /// <param name="name">The name of every copy.</param>
    /// <param name="build">Makes one copy.</param>
    /// <param name="pooled">Whether retired copies are kept for the next spawn.</param>
    public Template(string name, Func<Node> build, bool pooled = true)
    {
        this.build = build;
        Name = name;
        Marker = pooled ? new RecycleGameObject { Template = this } : null;
    }

    public string Name { get; }

    /// <summary>Present on a pooled template.</summary>
    public RecycleGameObject? Marker { get; }

    public Node Copy()
    {
        var copy = build().Named(Name);
        if (Marker is not null) copy.AddComponent(new RecycleGameObject { Template = this });
        return copy;
    }
}
