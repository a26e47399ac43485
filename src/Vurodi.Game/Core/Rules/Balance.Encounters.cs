namespace Vurodi.Game;

// Which monster comes next in each mode.
public static partial class Balance
{
    // Where each range begins in the table of monster names.
    public const int DungeonLines = 0;
    public const int NormalLines = 100;
    public const int MineLines = 200;
    public const int RivalLines = 220;
    public const int WorldBossLine = 242;
    public const int BossLines = 243;

    /// <summary>Each boss is met three times: as a shadow, as itself, and in crimson.</summary>
    public const int BossForms = 3;

    private const int LastBoss = 182;
    private const int SearchedLevels = 1000;

    private static int BestStage => State.LAST_STAGE_IDX_NORMAL[State.CURRENT_CHAR_IDX];

    public static int MONSTER_LV(GAME_MODE currentGameMode) => currentGameMode switch
    {
        GAME_MODE.NORMAL => Math.Max(1, Chance.Range(State.HeroStage - 3, State.HeroStage + 1)),
        GAME_MODE.BOSS => BestStage + 1,
        GAME_MODE.CONQUER => GetConquerMobLv(),
        GAME_MODE.MINE => GetMineMobLv(),
        GAME_MODE.WORLDBOSS => GetWorldBossDragonLv(),
        GAME_MODE.DUNGEON => 8 * State.CURRENT_STAGE_IDX_DUNGEON + Chance.Range(18, 23),
        GAME_MODE.TINY => GetTinyMobLv(),
        _ => 1,
    };

    public static int MONSTER_IDX(GAME_MODE currentGameMode) => currentGameMode switch
    {
        GAME_MODE.NORMAL => StageMonster(),
        GAME_MODE.BOSS => Math.Min(BestStage, LastBoss),
        GAME_MODE.CONQUER => Chance.Range(0, 22),
        GAME_MODE.MINE => Chance.Range(0, 20),
        GAME_MODE.PVP => Chance.Range(0, 3),
        GAME_MODE.DUNGEON => Chance.Range(0, 100),
        GAME_MODE.TINY => Chance.Range(0, 8),
        _ => 0,
    };

    public static string MONSTER_NAME(GAME_MODE currentGameMode, int MobIdx) => currentGameMode switch
    {
        GAME_MODE.NORMAL => hashMobName[NormalLines + MobIdx],
        GAME_MODE.BOSS => BossName(hashMobName[BossLines + MobIdx / BossForms], MobIdx % BossForms),
        GAME_MODE.CONQUER => hashMobName[RivalLines + MobIdx],
        GAME_MODE.MINE => hashMobName[MineLines + MobIdx],
        GAME_MODE.WORLDBOSS => DragonName(State.WORLDBOSS_TIER),
        GAME_MODE.DUNGEON => hashMobName[DungeonLines + MobIdx],
        GAME_MODE.TINY => Lang.Pick("소인국 병정", "Tiny Warrior"),
        _ => hashMobName[0],
    };

    /// <summary>The lowest level whose monster is stronger than a power, or 1 when none is.</summary>
    public static int GET_PROPER_LV_BY_BATTLE_POWER(int charBattlePower) =>
        Enumerable.Range(0, SearchedLevels).FirstOrDefault(level => MONSTER_BATTLE_POWER(level, false) > charBattlePower, 1);

    public static int GetMineMobLv() => (int)((0.54f + State.MINE_CLASS * 0.1f) * MatchingLevel()) + 8;

    public static int GetTinyMobLv() => (int)(MatchingLevel() * 0.8f);

    /// <summary>Fixes the standard level on first use; it then stays until the matches are reset.</summary>
    public static int GetConquerMobLv()
    {
        if (State.CONQUER_STANDARD_LV == 0) State.CONQUER_STANDARD_LV = MatchingLevel();
        Log.Info($"Reward match standard level {State.CONQUER_STANDARD_LV}");

        var stage = State.CURRENT_STAGE_IDX_CONQUER;
        var factor = 0.56f + stage * 0.065f - Entry(stage - 7, [0.01f, 0.03f, 0.07f, 0.09f, 0.11f, 0.14f], otherwise: 0);
        return (int)(factor * State.CONQUER_STANDARD_LV) + 7;
    }

    public static int GetWorldBossDragonLv() => 25 * State.WORLDBOSS_TIER + 25;

    public static int GET_WAVE_NORMAL(int current_stage) => current_stage / 3 + 2;

    public static int GetDungeonEnterLvLimit(int dungeonIdx) => 5 * dungeonIdx + 5;

    /// <summary>Each stage has its own few monsters until the table runs out; beyond that any may come.</summary>
    private static int StageMonster()
    {
        var index = Math.Max(1, State.HeroStage + Chance.Range(0, 4));
        return index < 100 ? index : Chance.Range(0, 100);
    }

    private static int MatchingLevel() => GET_PROPER_LV_BY_BATTLE_POWER(State.BATTLE_POWER);

    private static string BossName(string name, int form) => form switch
    {
        0 => Lang.Pick($"{name}의 그림자", $"Shadow of {name}"),
        2 => Lang.Pick($"핏빛의 {name}", $"Crimson {name}"),
        _ => name,
    };
}
