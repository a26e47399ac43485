namespace Vurodi.Game;

/// <summary>How the three heroes are drawn and how they move.</summary>
public static class HeroArt
{
    private static readonly string[] ControllerPaths =
        [.. ResCharAnimController.Select(hero => $"Anim/TQ_Hero/{hero}AnimController")];

    private static readonly string[] SkinNames = ["squire", "guard", "ranger", "raider", "paladin", "shade", "queen", "king"];

    private static readonly string[] SkinParts =
    [
        "head", "body", "left-upper-arm", "right-upper-arm", "left-lower-arm", "right-lower-arm",
        "left-upper-leg", "right-upper-leg", "left-lower-leg", "right-lower-leg",
    ];

    /// <summary>The sprite names of the heroes standing still, by hero index.</summary>
    public static string[] Sprites { get; } = ["hero_mage", "hero_dusk", "hero_hunter"];

    /// <summary>The figures, by hero index.</summary>
    public static Recipe[] Figures { get; } = [.. Sprites.Select(name => new Recipe($"heroes/{name}"))];

    /// <summary>Idling, "DoAttack", "DoHit" and "DoSkillA" to "DoSkillE", by hero index.</summary>
    public static AnimationController[] Controllers { get; } = [Motions("mage"), Motions("dusk"), Motions("hunter")];

    /// <summary>
    /// Eight skins of ten parts: head, body, then left and right of upper arm, lower arm, upper leg and lower leg.
    /// Parts and weapons all share one square, so sprites of one size and place make up the figure.
    /// </summary>
    public static Recipe[][] Skins { get; } =
        [.. SkinNames.Select(skin => SkinParts.Select(part => new Recipe($"heroes/skins/champion @{skin} +{part}")).ToArray())];

    /// <summary>The weapons of a sprite sheet, the weakest first; none for an unknown path.</summary>
    public static Recipe[] LoadSheet(string path) => path != "Sprite/ironfern" ? [] :
    [
        .. from metal in new[] { "iron", "fern" }
           from shape in new[] { "sword", "axe", "hammer", "spear" }
           select new Recipe($"heroes/skins/champion-weapon @{metal} +{shape}"),
    ];

    /// <summary>The motions under a resource path; null for an unknown path.</summary>
    public static AnimationController? LoadController(string path) =>
        Controllers.ElementAtOrDefault(Array.IndexOf(ControllerPaths, path));

    private static AnimationController Motions(string hero) =>
        AnimationController.Load("art/motions/hero.txt", $"art/motions/{hero}.txt");
}
