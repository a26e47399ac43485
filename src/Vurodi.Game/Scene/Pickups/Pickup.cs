namespace Vurodi.Game;

/// <summary>Something that jumps out of the fight at each showing, with a sound. Its speeds are world units a second.</summary>
public abstract class Pickup(SFX_TAG sound) : Component
{
    public (float Min, float Max) horizonal = (-0.25f, 0.25f);
    public (float Min, float Max) vertical = (0.3f, 0.5f);

    protected Body body2d => field ??= Node.GetComponent<Body>()!;

    protected override void OnEnable()
    {
        body2d.Velocity = new Vector2(Chance.Decor.Range(horizonal.Min, horizonal.Max),
            Chance.Decor.Range(vertical.Min, vertical.Max));
        ScenePlaySFX.Instance.Play_SFX(sound);
    }
}

/// <summary>Only for show: the gold it stands for is the wallet's business.</summary>
public sealed class Coin() : Pickup(SFX_TAG.GOLD_EARN);
