namespace Vurodi.Game;

/// <summary>A component that is told when its pooled object is handed out and retired.</summary>
public interface IRecycle
{
    void Restart();

    void Shutdown();
}

/// <summary>Marks a pooled template and each of its copies.</summary>
public sealed class RecycleGameObject : Component
{
    private IRecycle[] recycleComponents = [];

    public required Template Template { get; init; }

    public void Restart()
    {
        Node.SetActive(true);
        foreach (var component in recycleComponents) component.Restart();
    }

    public void Shutdown()
    {
        Node.SetActive(false);
        foreach (var component in recycleComponents) component.Shutdown();
    }

    protected override void Awake() => recycleComponents = [.. Node.Components.OfType<IRecycle>()];
}
