namespace Vurodi.Game;

/// <summary>A manager of which one lives at a time, through every scene; a second removes itself.</summary>
public abstract class LastingManager<T> : Component where T : LastingManager<T>
{
    public static T? instance { get; private set; }

    /// <summary>Brings the manager to life on an object that outlives scenes.</summary>
    public void Install() => Stage.Persistent.Add(new Node(typeof(T).Name)).AddComponent(this);

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false }) Node.Destroy();
        else instance = (T)this;
    }
}
