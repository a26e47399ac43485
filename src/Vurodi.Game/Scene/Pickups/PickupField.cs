/*
 * Holds the templates from which pickups are made, and the invisible bodies that end their way. A
 * flying pickup falls until it touches the ground node, then heads for its target, where a
 * collector with the matching tag retires it. Coins do not fly: a collector below the ground takes
 * them. Diamonds and mana potions get a collector at their target, and only the diamond's one
 * credits anything.
 */
namespace Vurodi.Game;

/// <summary>The layer on which pickups fall and fly, with their templates, the ground and the collectors.</summary>
public sealed class PickupField() : Panel("Panel Pickups", Game.Depth.Field + 1)
{
    /// <summary>
    /// FlyingPickup compares the name of what it touches with this one, so the ground must carry it
    /// or no pickup would start its flight.
    /// </summary>
    public const string GroundName = "Ground Boundary";

    private const float GroundLevel = -290;
    /// <summary>
    /// 60 units below the ground, so a coin is retired only after it has dropped past the floor's
    /// surface.
    /// </summary>
    private const float CoinsEndLevel = -350;
    private const float CollectorSide = 90;

    /// <summary>So deep and wide that nothing passes through in however long a frame.</summary>
    private const float Boundless = 1_000_000;

    private static readonly Vector2 PickupSize = new(40);

    public readonly Template goCoin =
        Make(() => new Coin { horizonal = (-0.5f, 0.5f), vertical = (1.1f, 1.9f) }, EffectClips.Coin, bounces: 1);

    public readonly Template goDiamond = Make(() => new Diamond { vertical = (1.1f, 1.5f) }, "menu/icon_bound_diamond");
    public readonly Template goBloodStone = Make(() => new BloodStone(), "emblems/emblem_diamond stone=#e0243c");
    public readonly Template goPaperReturn = Make(() => new PaperReturn(), "loot/loot_unseal_scroll");
    public readonly Template goPotionEtc = Make(() => new PotionEtc(), "emblems/emblem_flask draught=#6fe04f");
    public readonly Template goPotionHP = Make(() => new PotionHP(), "emblems/emblem_flask");
    public readonly Template goPotionMP = Make(() => new PotionMP(), "emblems/emblem_flask draught=#3f8fff");

    /// <summary>
    /// The Diamond and PotionMP made here serve only to read their targets, so flight and collector
    /// share one point. They are not put in the scene, so their OnEnable does not run and no credit
    /// is booked.
    /// </summary>
    public PickupField WithCollectors(Node diamondIcon, Node manaBar) => this.With(
        EverythingBelow(GroundLevel, isFloor: true).Named(GroundName),
        EverythingBelow(CoinsEndLevel, isFloor: false).Named(nameof(MoneyCollector)).Carrying(new MoneyCollector()),
        AtTargetOf(new Diamond(), new CollectorDiamond(diamondIcon)),
        AtTargetOf(new PotionMP(), new CollectorPotionMP(manaBar)));

    /// <summary>
    /// The class name of T becomes the tag, and collectors look for "Coin", "Diamond" and
    /// "PotionMP" as plain strings: renaming one of those classes without its collector would stop
    /// the collecting.
    /// </summary>
    private static Template Make<T>(Func<T> pickup, string recipe) where T : Pickup => Make(pickup, EffectClips.Pickup(recipe));

    /// <summary>A pickup is named and tagged after its class.</summary>
    private static Template Make<T>(Func<T> pickup, EffectClip look, int bounces = 0) where T : Pickup =>
        new(typeof(T).Name, () => new EffectView(look) { Tag = typeof(T).Name }
            .Carrying(pickup())
            .Carrying(new Body { GravityScale = 0.55f, Bounces = bounces })
            .Carrying(new Collider(PickupSize)));

    private static Node EverythingBelow(float level, bool isFloor) =>
        new Node().At(0, level - Boundless / 2).Carrying(new Collider(new Vector2(Boundless)) { IsFloor = isFloor });

    private static Node AtTargetOf(FlyingPickup pickup, Collector collector) =>
        new Node(collector.GetType().Name) { Position = pickup.target * Canvas.WorldUnit }
            .Carrying(new Collider(new Vector2(CollectorSide)))
            .Carrying(collector);
}
