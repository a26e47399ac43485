/*
 * Shows a newly opened skill's icon in a halo above a plate; attached motions shake it, move it
 * and remove it.
 */
namespace Vurodi.Game;

/// <summary>A skill that the hero's new level has opened.</summary>
public sealed class SkillUnlockPopup : Widget
{
    /// <summary>
    /// Long enough for one second of shaking and one of moving into place, with 0.7 left before the
    /// fade.
    /// </summary>
    private const float Lifetime = 3;

    private readonly Sprite sprskillUnlockIcon = new();
    private readonly Label lblSkillUnlock = Text(Styles.Value with { Color = Palette.OnGold });

    public SkillUnlockPopup() => this.Carrying(new Dt_AHL_Text_SkillUnlock()).Carrying(new FadeAway(Lifetime)).With(
        new EffectView(EffectClips.Halo) { Scale = new Vector2(1.4f) },
        Frame("card_lit", 160, 160).With(sprskillUnlockIcon.Sized(140)),
        Frame("plate_gold", 210, 52).At(0, -92).With(lblSkillUnlock.Sized(186, 44)));

    public void Show(int skill, int job)
    {
        lblSkillUnlock.Text = Lang.Pick("잠금해제", "UNLOCK");
        // Job 2 and skill 0 give 2_Skill_1.
        sprskillUnlockIcon.SpriteName = $"{job}_Skill_{skill + 1}";
    }
}
