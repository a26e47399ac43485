namespace Vurodi.Game;

// Hits, skills, buffs and deaths over the fighters.
public sealed partial class AHL
{
    private const int SkillsPerHero = 9;

    // Two of the hunter's skills have a second effect, kept after everyone's own.
    private const int HealShot = 2 * SkillsPerHero + 2, HealShotOnHero = 27;
    private const int FrostShot = 2 * SkillsPerHero + 4, FrostShotIce = 28;

    private readonly Template[] goSlashFX = Effects("Slash", EffectClips.Hits);
    private readonly Template[] goHeroSkillFX = Effects("Skill", EffectClips.Skills);
    private readonly Template[] goHeroBuffFX = Effects("Buff", EffectClips.Buffs);
    private readonly Template goMonsterDied = Effect("Monster Died", EffectClips.Death);

    public void showFX_MonsterGot(SLASH_CODE code) => ShowOverFighter(goSlashFX[(int)code], Near(posMonster)).Scale = Vector2.One;

    /// <summary>Hits are drawn as coming from the left, so one on the hero is mirrored.</summary>
    public void showFX_CharacterGot(SLASH_CODE code) =>
        ShowOverFighter(goSlashFX[(int)code], Near(posCharacter)).Scale = new Vector2(-1, 1);

    public void showHeroSkill(int skillIdx)
    {
        var effect = SkillsPerHero * Singleton<KvoCommon>.Instance.CURRENT_CHAR_IDX + skillIdx;
        ShowOverFighter(goHeroSkillFX[effect], Near(posMonster));
        if (effect == HealShot) ShowOverFighter(goHeroSkillFX[HealShotOnHero], Near(posCharacter));
        if (effect == FrostShot) ShowOverFighter(goHeroSkillFX[FrostShotIce], Near(posMonster));
    }

    public void showFX_HeroBuff(HERO_BUFF code) => ShowOverFighter(goHeroBuffFX[(int)code], Near(posCharacter, -0.1f));

    public void showFX_MonsterDead() => ShowOverFighter(goMonsterDied, new Vector2(378, -76));

    private Node ShowOverFighter(Template effect, Vector2 place) =>
        Triggered(GameObjectUtil.Instantiate(effect, place, hudEffects));
}
