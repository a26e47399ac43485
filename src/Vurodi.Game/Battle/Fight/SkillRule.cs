namespace Vurodi.Game;

public enum SkillKind
{
    /// <summary>A hit whose minimum attack is the skill's first value, in percent.</summary>
    Strike,

    /// <summary>A plain hit.</summary>
    Guard,

    /// <summary>A plain hit that heals the hero.</summary>
    Heal,

    /// <summary>With the first value as its chance, takes the second value's percent of the monster's maximum HP.</summary>
    Judgment,
}

/// <summary>What a skill does. Its effect is given the state and the skill's second value.</summary>
public sealed record SkillRule(SkillKind Kind, Action<KvoCommon, float>? Effect = null)
{
    private static readonly SkillRule Plain = new(SkillKind.Strike);
    private static readonly SkillRule Heal = new(SkillKind.Heal);

    // A failed roll also ends a stun that was running.
    private static readonly SkillRule Stun =
        new(SkillKind.Strike, (state, chance) => state.SKILL_STUN = Balance.Rolls(chance) ? 1 : 0);

    private static readonly SkillRule[,] Table =
    {
        {
            Strike(state => state.SKILL_MOB_EVA_DEBUF = 3), // Chain
            Stun, // Pesticide
            Plain, // Storm
            Strike(state => state.SKILL_MOB_MDEF_DEBUF = 2), // Meteor
            Strike(state => state.SKILL_BURNING = 2), // Blaze
            Strike(state => state.SKILL_MDEF_BUFF = 2), // Atom
            Strike(state => state.SKILL_MOB_ATK_DEBUF = 2), // Hot Blast
            Strike(state => state.SKILL_POISONED = 3), // Tox
            Plain, // Bomb
        },
        {
            Plain, // Deathblow
            Strike(state => state.SKILL_DMGRDC_BUFF = 2), // Hemorrhage
            Stun, // Quake
            Strike(state => state.SKILL_HYPNOTIZED = 3), // Hypnosis
            Strike(state => state.SKILL_MOB_DEF_DEBUF = 2), // Thru
            Heal, // Blood
            new(SkillKind.Guard, (state, _) => state.SKILL_DEF_MDEF_BUFF = 2), // Shield
            new(SkillKind.Judgment),
            Strike(state => state.SKILL_HYPNOTIZED = 2), // Evil Eye
        },
        {
            Strike(state => state.SKILL_BURNING = 2), // FireShot
            Strike(state => state.SKILL_DEF_BUFF = 2), // Decimate
            Heal, // HealShot
            Plain, // Slice
            Strike(state => state.SKILL_FROZEN = 3), // FrostShot
            Strike(state => state.SKILL_ATKSPD_BUFF = 2), // Adrenalin
            Strike(state => state.SKILL_EVA_BUFF = 2), // E Wave
            Strike(state => state.SKILL_MOB_DEF_DEBUF = 3), // Sniping
            Stun, // Binding
        },
    };

    public static SkillRule Of(int hero, int skill) => Table[hero, skill];

    private static SkillRule Strike(Action<KvoCommon> effect) => new(SkillKind.Strike, (state, _) => effect(state));
}

/// <summary>The skills whose values are read while their effect lasts, by their place among their hero's nine.</summary>
public static class Skill
{
    public const int None = -1;
    public const int Count = 9;

    public const int Chain = 0, Meteor = 3, Atom = 5, HotBlast = 6;
    public const int Hemorrhage = 1, Thru = 4, Shield = 6;
    public const int Decimate = 1, Adrenalin = 5, EWave = 6, Sniping = 7;
}
