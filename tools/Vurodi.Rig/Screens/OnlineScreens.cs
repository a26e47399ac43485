/*
 * Describes naming, settings, help, buffs and the rankings as screens. The rankings need other
 * players, so Rank first sends scores for the hero and for a list of made-up rivals, and only then
 * opens the panel it is given. Champion supplies the hero's own scores, which Rank reads back from
 * the state.
 */
namespace Vurodi.Rig;

internal sealed class OnlineScreens : IScreens
{
    private static readonly string[] Rivals =
        ["Emberwake", "달빛기사", "WWWWWWWWWWWW", "Thistle", "Moonraker77", "검은늑대", "Brannoc", "Pip", "Isolde"];
    private static readonly string[] Countries = ["KR", "US", "de", "JP", "GB", "FR"];

    public IEnumerable<Screen> Screens =>
    [
        new("naming", state => (state.CHAR_NAME, state.FF) = ("", 0), game => game.Type("Nightwarden")),
        new("settings", state => state.FX_BONE = true, "Sprite Menu Setting"),
        new("coupon", _ => { }, "Sprite Menu Setting", "Sprite Coupon", "Coupon Key V", "Coupon Key 7"),
        new("help", _ => { }, "Sprite Menu Help"),
        new("free-gems", _ => { }, "Sprite Menu Free Gems"),
        new("interlude", _ => { }, "Sprite Menu Buff", "Sprite Buff Buy 1"),
        new("buffs", _ => { }, game =>
        {
            game.Click("Sprite Menu Buff", "Sprite Buff Buy 2");
            // Runs on for the whole length of the interlude that the purchase leads to, so that
            // the buffs panel is seen after it.
            game.Run(Interlude.Seconds);
        }),
        new("ranking", Champion, game => Rank(game, () => game.Click("Sprite Menu Rank"))),
        new("ranking-world-boss", Champion, game => Rank(game, () => game.UI.TogglePanelRankWorldBoss(true))),
        new("account-scores", _ => { }, _ => KvSocial.ShowLeaderBoard("empty")),
    ];

    /// <summary>
    /// The floor of 133 falls between the fourth rival's 159 and the fifth's 132, and the boss
    /// damage between the sixth's and the seventh's, so the hero stands amid the rivals.
    /// </summary>
    private static void Champion(KvoCommon state) =>
        (state.RANK_HIGHEST_FLOOR, state.RANK_BATTLE_POWER, state.WORLDBOSS_DMG) = (133, 84_630, 30_412_500);

    private static void Rank(GameRig game, Action open)
    {
        var client = AWSManager.Instance;
        var state = game.State;
        client.LB_TQRankI_SendScore(state.CHAR_NAME, state.UDID, Hero.Mage, state.RANK_HIGHEST_FLOOR, "none");
        client.LB_TQRankIII_SendScore(state.CHAR_NAME, state.UDID, Hero.Mage, state.WORLDBOSS_DMG, "none");
        foreach (var (i, name) in Rivals.Index())
        {
            // There are six countries for nine rivals, so the last three get null. It must be set
            // before the sends of the same rival.
            Params.playerCountryCode = Countries.ElementAtOrDefault(i);
            // Falls by 27 a rival, from 240 to 24 for the ninth; a tenth would get -3.
            client.LB_TQRankI_SendScore(name, $"rival{i}", i % Hero.Count, 240 - 27 * i, "none");
            client.LB_TQRankII_SendScore(name, $"rival{i}", i % Hero.Count, 12_846_300 / (i + 1), "none");
            client.LB_TQRankIII_SendScore(name, $"rival{i}", i % Hero.Count, 71_284_630 - 7_654_321 * i, "none");
        }
        // Gives the game a step after the sends, before the panel opens.
        game.Step();
        open();
    }
}
