namespace Vurodi.Engine.Physics;

/// <summary>
/// Moves its node under gravity and reports the fixtures that its collider meets. Speeds are world units a second.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float Bounciness = 0.45f;

    private readonly List<Collider> touching = [];
    private Collider? collider;
    private int bouncesLeft;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; init; } = 1;

    /// <summary>How often it rebounds from a floor before it sinks through.</summary>
    public int Bounces { get; init; }

    /// <summary>Something else moves the node; contacts are still reported.</summary>
    public bool IsKinematic { get; set; }

    protected override void Awake() => collider = Node.GetComponent<Collider>();

    protected override void OnEnable()
    {
        touching.Clear();
        bouncesLeft = Bounces;
    }

    protected override void Update()
    {
        if (!IsKinematic) Move(Clock.DeltaTime);
        if (collider is not null) FindContacts(collider);
    }

    private void Move(float seconds)
    {
        var before = Velocity;
        Velocity -= new Vector2(0, Gravity * GravityScale * seconds);
        Node.Position += (before + Velocity) / 2 * seconds * Canvas.WorldUnit;
    }

    private void FindContacts(Collider own)
    {
        var center = Node.CanvasPosition;
        for (var i = 0; i < Collider.Fixtures.Count && IsRunning; i++)
        {
            var fixture = Collider.Fixtures[i];
            if (!fixture.Overlaps(center, own.Size)) touching.Remove(fixture);
            else if (!touching.Contains(fixture)) BeginContact(own, fixture);
        }
    }

    private void BeginContact(Collider own, Collider fixture)
    {
        touching.Add(fixture);
        if (fixture.IsFloor && Velocity.Y < 0 && bouncesLeft-- > 0) Velocity = Velocity with { Y = -Velocity.Y * Bounciness };
        own.Report(fixture.Node);
        fixture.Report(Node);
    }
}
