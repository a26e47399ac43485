namespace Vurodi.Game;

/// <summary>The way to the one live component of a type.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    private static T? instance;

    /// <summary>The cached component, else the scene's, else a new one on an object of its own.</summary>
    public static T Instance => Existing ?? (instance = Stage.Root.Add(new Node(typeof(T).Name)).AddComponent(new T()));

    /// <summary>As <see cref="Instance"/>, but makes none.</summary>
    public static T? Existing =>
        instance is { IsDestroyed: false } ? instance : instance = Stage.LiveComponents().OfType<T>().FirstOrDefault();

    /// <summary>Puts a given component in place, which lets the rules run on a bare state.</summary>
    public static T Use(T component)
    {
        // Under the scene's root it ends with the scene, like any other instance.
        if (component.Node.Parent is null) Stage.Root.Add(component.Node);
        return instance = component;
    }
}
