/*
 * Writes the status line and the stage title from CURRENT_GAME_MODE and the counters in kvoCommon.
 * UPDATE_GAMEMODE_STATUS is the entry point and sets both labels in one pass, with helpers for the
 * longer texts. Neither label follows the state by itself, so the method has to be called again
 * after the mode, stage or wave count changes.
 */
namespace Vurodi.Game;

// The two lines at the top that say where the hero fights.
public sealed partial class ScenePlayUI
{
    private const int FloorsPerArea = 10;

    private readonly Label lblGameModeStatus = Text(Styles.Outlined);
    private readonly Label lblStageName = Text(Styles.Title with { Size = 42 });
    private readonly Button btnStageBackward = Clickable("Sprite Stage Backward");
    private readonly Button btnStageForward = Clickable("Sprite Stage Forward");

    /// <summary>
    /// The last title shown in normal mode, colour tags included. The other modes leave it as it
    /// was.
    /// </summary>
    private string lastStageNameForReward = "";

    public void UPDATE_GAMEMODE_STATUS()
    {
        var match = kvoCommon.CURRENT_STAGE_IDX_CONQUER;
        lblGameModeStatus.Text = CURRENT_GAME_MODE switch
        {
            GAME_MODE.NORMAL => HuntStatus(),
            GAME_MODE.DUNGEON => DungeonStatus(kvoCommon.WAVE_COUNT_DUNGEON),
            _ => "",
        };
        // A mode without a case keeps the title already on screen, whereas the status line above
        // goes blank.
        lblStageName.Text = CURRENT_GAME_MODE switch
        {
            GAME_MODE.NORMAL => lastStageNameForReward = StageName(kvoCommon.HeroStage),
            GAME_MODE.CONQUER => Lang.Pick($"[ffb426]친선전투 [00ff00][{match} 단계]", $"[ffb426]REWARD MATCH [00ff00]#{match}"),
            GAME_MODE.MINE => Lang.Pick("[ffff00]금광채굴 모드", "[ffff00]GOLD MINER"),
            GAME_MODE.PVP => Lang.Pick("[fd74ff]PvP 리그", "[ff74ff]PvP LEAGUE"),
            GAME_MODE.WORLDBOSS => Lang.Pick("[ff3535]월드보스전", "[ff3535]DRAGON SLAYER"),
            GAME_MODE.DUNGEON => $"[00ff00]{Balance.DUNGEON_NAME(kvoCommon.CURRENT_STAGE_IDX_DUNGEON)}",
            GAME_MODE.TINY => Lang.Pick("[fd74ff]소인국 전투", "[ff74ff]TINY WARRIORS"),
            _ => lblStageName.Text,
        };
    }

    /// <summary>
    /// The total of 4 is written into both texts and is not read from the state.
    /// </summary>
    private static string DungeonStatus(int wave) => Lang.Pick(
        $"[89FF38][던전] [ffff00]몬스터 웨이브 [ffffff]({wave}/4)",
        $"[89FF38][DUNGEON] [ffff00]MONSTER WAVE [ffffff]({wave}/4)");

    private static string StageName(int stage)
    {
        var areas = Lang.Pick(STAGE_NAME_KOR, STAGE_NAME_ENG);
        // Stages count from 0. Stage 23 gives area 23 / 10 = 2, shows floor 24 and takes
        // SUBSTAGE_NO[3]. Stages beyond the last named area keep that area's name while the floor
        // number goes on rising.
        var area = areas[Math.Min(stage / FloorsPerArea, areas.Length - 1)];
        var format = Lang.Pick("[ffff00]{0}층  [ff5a00]{1}  [74c6ff]{2}", "[ffff00]#{0}  [ff5a00]{1}  [74c6ff]{2}");
        return string.Format(format, stage + 1, area, SUBSTAGE_NO[stage % FloorsPerArea]);
    }

    private string HuntStatus()
    {
        // A boss that is ready for this hero replaces the hunting counter altogether.
        if (kvoCommon.BOSS_CHALLENGE_AVAILABLE[HeroIdx])
        {
            return Lang.Pick("[ffff00]지금부터 [ff5a00][보스도전][ffff00] 가능함", "[ff5a00][BOSS CHALLENGE] [ffff00]IS READY");
        }

        var format = Lang.Pick(
            "[89FF38][보스도전] [ffff00]몬스터 사냥 [ffffff]({0}/{1})",
            "[89FF38][BOSS] [ffff00]HUNT MONSTERS [ffffff]({0}/{1})");
        return string.Format(format, kvoCommon.WAVE_COUNT_NORMAL[HeroIdx], Balance.GET_WAVE_NORMAL(kvoCommon.HeroStage));
    }
}
