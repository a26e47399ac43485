namespace Vurodi.Game;

/// <summary>Retires the pickups of one tag that touch it, and bumps an icon for each.</summary>
public abstract class Collector(string tag, Node? goDoTarget = null) : Component, IContactHandler
{
    public void OnContact(Node other)
    {
        if (other.Tag != tag) return;

        GameObjectUtil.Destroy(other);
        Grant(other);
        goDoTarget?.RewindTweens();
        goDoTarget?.PunchScale(new Vector2(0.3f), 0.3f);
    }

    protected virtual void Grant(Node pickup)
    {
    }
}

/// <summary>Takes the coins that have fallen.</summary>
public sealed class MoneyCollector() : Collector("Coin");

/// <summary>Takes mana potions, and gives nothing for them.</summary>
public sealed class CollectorPotionMP(Node goDoTarget) : Collector("PotionMP", goDoTarget);

/// <summary>Takes diamonds and credits them.</summary>
public sealed class CollectorDiamond(Node goDoTarget) : Collector("Diamond", goDoTarget)
{
    protected override void Grant(Node pickup) => pickup.GetComponent<Diamond>()?.Credit();
}
