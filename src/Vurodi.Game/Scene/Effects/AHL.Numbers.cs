/*
 * Shows damage, healing and shouted words beside the fighter they concern. Numbers go through one
 * stack for each fighter, pushed with a place, a coloured text and a look, while shouts are
 * created directly under panelHUD. Text and look of a hit are chosen by two separate methods,
 * HitText and LookOf, which have to agree on what is a miss: damage of zero or less.
 */
namespace Vurodi.Game;

// Damage and healing numbers, and the shouts that go with them.
public sealed partial class AHL
{
    /// <summary>How much higher than a hit a gain, or damage over time, appears.</summary>
    private const float Raised = 0.3f;

    private readonly Template goAttackDMG = new("Floating Number", () => new FloatingNumber());
    private readonly Template goCritical = Shout("Critical", "CRITICAL", "치명타", 0xffa53a);
    private readonly Template goBless = Shout("Bless", "BLESS", "축복", 0x9ff0ff);
    private readonly Template goBlessCritical = Shout("Bless Critical", "BLESS CRITICAL", "축복 치명타", 0xffe14a);

    // Shifted behind each fighter's back, where they hide no face.
    private readonly NumberStack heroNumbers = new(aside: -220);
    private readonly NumberStack monsterNumbers = new(aside: 170);

    public void showDMG_MonsterGot(long damage, AHL_TXT_COLOR atkType) =>
        monsterNumbers.Push(goAttackDMG, Near(posMonster, Spread(-0.2f, 0.1f), Spread(-0.1f, 0.2f)), HitText(damage, atkType),
            LookOf(damage, atkType));

    public void showDMG_CharacterGot(long damage, AHL_TXT_COLOR atkType)
    {
        var isGain = atkType is AHL_TXT_COLOR.BLD or AHL_TXT_COLOR.HEAL;
        var place = Near(posCharacter, Spread(-0.1f, 0.2f), Spread(-0.1f, 0.2f) + (isGain ? Raised : 0));
        // Gains skip HitText and LookOf, so a heal of 0 reads "+0" and not "Miss".
        var (text, look) = atkType switch
        {
            AHL_TXT_COLOR.BLD => ($"{ColorOf(atkType)}{Lang.Pick("흡혈", "BLDSCK")} +{damage:N0}", NumberLook.Quiet),
            AHL_TXT_COLOR.HEAL => ($"{ColorOf(atkType)}+{damage:N0}", NumberLook.Plain),
            _ => (HitText(damage, atkType), LookOf(damage, atkType)),
        };
        heroNumbers.Push(goAttackDMG, place, text, look);
    }

    /// <summary>
    /// Has a colour of its own and no miss, so 0 reads "-0". The height is Raised itself, where a
    /// direct hit takes its height from Spread.
    /// </summary>
    public void showDMG_DOT_MonsterGot(long damage) => monsterNumbers.Push(
        goAttackDMG, Near(posMonster, Spread(-0.2f, 0.1f), Raised), $"[00ffea]{Lang.Pick("도트", "DOT")} -{damage:N0}",
        NumberLook.Quiet);

    public void showCritical_MonsterGot() => ShoutAtMonster(goCritical);

    /// <summary>
    /// Shifted by 0.2, the opposite way to the -0.2 of shouts at the monster.
    /// </summary>
    public void showCritical_CharacterGot() => GameObjectUtil.Instantiate(goCritical, Near(posCharacter, 0.2f, 0.25f), panelHUD);

    public void showBless_MonsterGot() => ShoutAtMonster(goBless);

    public void showBlessCritical_MonsterGot() => ShoutAtMonster(goBlessCritical);

    /// <summary>
    /// The enum's value is the index, so the colour codes must stand in the order of the enum's
    /// members.
    /// </summary>
    private static string ColorOf(AHL_TXT_COLOR atkType) => AHL_TXT_COLOR_CODE[(int)atkType];

    private static string HitText(long damage, AHL_TXT_COLOR atkType) =>
        damage <= 0 ? "[ffff00]Miss" : $"{ColorOf(atkType)}-{damage:N0}";

    /// <summary>
    /// The miss arm has to come first: a critical with damage 0 is then Quiet, in step with the
    /// "Miss" that HitText writes for it.
    /// </summary>
    private static NumberLook LookOf(long damage, AHL_TXT_COLOR atkType) => atkType switch
    {
        _ when damage <= 0 => NumberLook.Quiet,
        AHL_TXT_COLOR.CRITICAL => NumberLook.Critical,
        AHL_TXT_COLOR.SKILL_MAGE or AHL_TXT_COLOR.SKILL_HUNTER => NumberLook.Skill,
        AHL_TXT_COLOR.SKILL_DUSK => NumberLook.DarkSkill,
        _ => NumberLook.Plain,
    };

    /// <summary>A word that stands over the fighter's head.</summary>
    private static Template Shout(string name, string english, string korean, int rgb) => new(name, () =>
    {
        var style = new TextStyle(46, Color.Rgb(rgb), Face.SansHeavy) { Outline = 12, Slant = 0.2f };
        // The punch is carried by the word and the other two by the group around it, so the
        // motions work on different nodes.
        var word = Caption(english, korean, style).At(0, 70).Set(label => label.Rotation = 5).Carrying(new Dt_Popup_Punch());
        return Group(word).Carrying(new Dt_AHL_Text_Calm()).Carrying(new FadeAway(0.8f));
    });

    private void ShoutAtMonster(Template shout) => GameObjectUtil.Instantiate(shout, Near(posMonster, -0.2f, 0.25f), panelHUD);
}
