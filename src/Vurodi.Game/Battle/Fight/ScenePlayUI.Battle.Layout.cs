/*
 * Assembles the battle screen from widgets that other parts of ScenePlayUI hold as fields and
 * update during a fight. The hero stands at -FighterX and the monster at +FighterX, each with its
 * HP bar at the same X. BuildBattle places everything once; afterwards the fight code only shows,
 * hides or fills these widgets.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private const float FighterX = 400;
    private const float BarY = 276;

    private readonly Panel battleGroup = new("Panel Battle", Depth.Stage);

    private void BuildBattle()
    {
        // The background has a panel of its own one depth below the fighters, outside the group
        // that carries battleShake.
        uiRoot.Add(new Panel("Panel Background", Depth.Stage - 1)).With(
            sprBattleBackground.Sized(Canvas.Width, Canvas.Height), goParticleBG);
        uiRoot.Add(battleGroup).Carrying(battleShake).With(
            CharacterAnim.At(-FighterX, Ground),
            monsterBox.With(ui2dMonster).At(FighterX, Ground).Hidden());

        panelMain.With(
            Bar(sprCharacterHP, 380, 42, lblCharacterHP).At(-FighterX, BarY),
            MonsterBar().At(FighterX, BarY),
            goBattleSearching.At(FighterX, -40).With(
                Caption("Searching", lang.panelBattle, 0, Styles.Outlined).Sized(300, 44).At(0, 38),
                Bar(sprSearching, 280, 26)),
            goBossChallenge.Faced(Caption("BOSS CHALLENGE", lang.panelBattle, 1), Tone.Red, 370).At(0, -183).Hidden());
        // No monster exists until the first search ends and SetUpEnemy runs, so the bar starts out
        // blank with ??? for a name.
        ShowNoMonster();

        AddSlidingPanel(panelGameOver, new DtMove_Top_GameOver(), BareQuestion("icon_grave",
            Caption("Your hero has fallen", lang.panelGameOver, 0),
            Caption("Come back a little stronger.", lang.panelGameOver, 1),
            TextButton("Sprite GameOver Confirm", Caption("Continue", lang.panelGameOver, 2), Tone.Red)));
    }

    private Widget MonsterBar() => Group(
        lblBattleMonsterInfo.Sized(620, 40).At(0, 46),
        Bar(sprMonsterHP, 440, 42, lblMonsterHP),
        Column(46,
            StatusMark(goBurning, "status_burning", "Burning", 14),
            StatusMark(goFrozen, "status_frozen", "Frozen", 15),
            StatusMark(goPoisoned, "status_poisoned", "Poisoned", 16),
            StatusMark(goHypnotized, "status_hypnotized", "Hypnotized", 17),
            StatusMark(goStunned, "status_stun", "Stunned", 22)).At(-420, -70));

    /// <summary>
    /// A mark starts hidden; for the four skill statuses, Exploit switches it on or off at each
    /// hero attack.
    /// </summary>
    private Widget StatusMark(Widget mark, string icon, string english, int caption) =>
        mark.Hidden().With(new Amount(icon, HudCaption(english, caption).Styled(Styles.SmallOutlined), 230, 44));
}
