namespace Vurodi.Game;

/// <summary>How every enemy moves: all bodies name their joints alike, so they share one set of clips.</summary>
public static class MonsterMotions
{
    /// <summary>Idling, "DoHit", and two attacks: the quick "DoAction" of small fry and the heavy "DoAttack" of bosses.</summary>
    public static AnimationController Controller { get; } = AnimationController.Load("art/motions/monster.txt");
}
