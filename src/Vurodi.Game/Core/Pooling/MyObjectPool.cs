namespace Vurodi.Game;

/// <summary>The copies of one template. They end with the scene.</summary>
public sealed class MyObjectPool(RecycleGameObject recycleGameObject) : Component
{
    private readonly List<RecycleGameObject> poolInstances = [];

    /// <summary>Hands out the newest free copy, as fresh as a new one, under a parent or else under the pool.</summary>
    public RecycleGameObject NextObject(Vector2 position, Node? parent = null)
    {
        var copy = poolInstances.FindLast(IsFree) ?? CreateInstance(position);
        var node = copy.Node;
        node.RewindTweens();
        node.SetParent(parent ?? Node);
        node.Position = position;
        node.Alpha = 1;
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

    private static bool IsFree(RecycleGameObject copy) => copy.Node is { ActiveSelf: false, IsDestroyed: false };
}
