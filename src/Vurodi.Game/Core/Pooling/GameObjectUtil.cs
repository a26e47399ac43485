namespace Vurodi.Game;

/// <summary>The one way to spawn and retire short-lived objects, pooled or not.</summary>
public static class GameObjectUtil
{
    private static readonly Dictionary<RecycleGameObject, MyObjectPool> pools = [];

    /// <summary>An active copy at a position in UI units. It shows once it is under a panel, so most callers name one.</summary>
    public static Node Instantiate(Template template, Vector2 position, Node? parent = null) => template.Marker is { } marker
        ? GetObjectPool(marker).NextObject(position, parent).Node
        : (parent ?? Stage.Root).Add(template.Copy().At(position.X, position.Y));

    public static void Destroy(Node spawned)
    {
        if (spawned.GetComponent<RecycleGameObject>() is { } marker) marker.Shutdown();
        else spawned.Destroy();
    }

    public static MyObjectPool GetObjectPool(RecycleGameObject marker)
    {
        if (pools.TryGetValue(marker, out var pool)) return pool;

        var holder = Stage.Root.Add(new Node(marker.Template.Name + nameof(MyObjectPool)));
        return pools[marker] = holder.AddComponent(new MyObjectPool(marker));
    }

    public static void InitPools() => pools.Clear();

    internal static void Forget(RecycleGameObject marker) => pools.Remove(marker);
}
