namespace Vurodi.Game;

/// <summary>A pickup that lands and then flies straight to a target, given in world units.</summary>
public abstract class FlyingPickup(float targetX, float targetY, float speed = 10) : Pickup(SFX_TAG.RESOURCE_GOT), IContactHandler
{
    public Vector2 target = new(targetX, targetY);

    private bool begin;

    public void OnContact(Node other)
    {
        if (other.Name == PickupField.GroundName) body2d.IsKinematic = begin = true;
    }

    protected override void OnEnable()
    {
        body2d.IsKinematic = begin = false;
        base.OnEnable();
    }

    protected override void Update()
    {
        if (!begin) return;

        var (here, there) = (Node.CanvasPosition, target * Canvas.WorldUnit);
        var distance = Vector2.Distance(here, there);
        var step = speed * Canvas.WorldUnit * Clock.DeltaTime;
        Node.CanvasPosition = distance <= step ? there : Vector2.Lerp(here, there, step / distance);
    }
}

/// <summary>
/// One bound diamond on its way to the wallet. A save that comes first credits it, and its arrival then adds nothing.
/// </summary>
public sealed class Diamond() : FlyingPickup(1.522f, 1.016f, speed: 7)
{
    private PendingOutcome? credit;

    public void Credit() => credit?.Settle();

    protected override void OnEnable()
    {
        var ui = ScenePlayUI.Instance;
        credit = ui.pending.Add(() => ui.AddDiamondLock(1));
        base.OnEnable();
    }
}

/// <summary>Flies off the top of the screen.</summary>
public sealed class BloodStone() : FlyingPickup(1.48f, 2.22f);

/// <summary>A scroll of return.</summary>
public sealed class PaperReturn() : FlyingPickup(1.54f, 0.4f);

/// <summary>A potion that is neither health nor mana.</summary>
public sealed class PotionEtc() : FlyingPickup(1.27f, 0.4f);

/// <summary>A health potion.</summary>
public sealed class PotionHP() : FlyingPickup(0.73f, 0.4f);

/// <summary>A mana potion.</summary>
public sealed class PotionMP() : FlyingPickup(1, 0.4f);
