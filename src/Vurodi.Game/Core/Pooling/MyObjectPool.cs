namespace Vurodi.Game;

/// <summary>The copies of one template. They end with the scene.</summary>
public sealed class MyObjectPool(RecycleGameObject recycleGameObject) : Component
{
    private readonly List<RecycleGameObject> poolInstances = [];

    /// <summary>Hands out the newest free copy, as fresh as a new one, at a position under a parent (by default the pool).</summary>
    public RecycleGameObject NextObject(Vector2 position, Node? parent = null)
    {
        var copy = poolInstances.FindLast(static copy => copy.Node is { ActiveSelf: false, IsDestroyed: false }) ?? CreateInstance(position);
        var node = copy.Node;
        node.RewindTweens();
        node.SetParent(parent ?? Node);
        (node.Position, node.Alpha) = (position, 1);
        copy.Restart();
        return copy;
    }

    public RecycleGameObject CreateInstance(Vector2 position)
    {
        var node = Node.Add(recycleGameObject.Template.Copy().Hidden().At(position.X, position.Y));
        poolInstances.Add(node.GetComponent<RecycleGameObject>()!);
        return poolInstances[^1];
    }

    protected override void OnDestroy() => GameObjectUtil.Forget(recycleGameObject);
}
