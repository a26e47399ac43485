namespace Vurodi.Game;

/// <summary>How the three heroes are drawn and how they move.</summary>
public static class HeroArt
{
    private static readonly string[] ControllerPaths =
    [
        "Anim/TQ_Hero/1_ZizedAvev/ZizedAvevAnimController",
        "Anim/TQ_Hero/2_DuskLancer/DuskLancerAnimController",
        "Anim/TQ_Hero/3_DaroRuzive/DaroRuziveAnimController",
    ];

    /// <summary>The figures, by hero index.</summary>
    public static Recipe[] Figures { get; } = [new("heroes/hero_mage"), new("heroes/hero_dusk"), new("heroes/hero_hunter")];

    /// <summary>Idling, "DoAttack", "DoHit" and "DoSkillA" to "DoSkillE", by hero index.</summary>
    public static AnimationController[] Controllers { get; } = [Motions("mage"), Motions("dusk"), Motions("hunter")];

    /// <summary>The motions under a resource path; null for an unknown path.</summary>
    public static AnimationController? LoadController(string path) => Controllers.ElementAtOrDefault(Array.IndexOf(ControllerPaths, path));

    private static AnimationController Motions(string hero) => AnimationController.Load("art/motions/hero.txt", $"art/motions/{hero}.txt");
}
