/*
 * Shows the background, the hero and the current enemy. Ordinary monsters reuse one figure,
 * ui2dMonster, inside monsterBox, while bosses, rivals and the world boss are models instantiated
 * into battleGroup and kept in currentEnemyGO. BATTLE_BOSS_OR_PLAYER_SET chooses between the two
 * by game mode, after SetUpEnemy has rolled MobIDX. LOAD_MOBSPRITE_FROM_RESOURCE must have run
 * before that, since the art arrays start out empty. Animation code goes through MonsterAnim and
 * need not know which kind is on screen.
 */
namespace Vurodi.Game;

// The background, the hero and the enemy as they are seen.
public sealed partial class ScenePlayUI
{
    /// <summary>The height at which the fighters stand.</summary>
    internal const float Ground = -240;

    /// <summary>Where each boss's model is anchored; its figure stands on the ground beneath.</summary>
    private static readonly (int X, int Y)[] BossPlaces =
    [
        (412, -56), (412, -56), (412, -56), (418, -56), (383, -51), (412, -56), (371, -15), (381, -73), (412, -56), (429, 5),
        (357, 5), (452, -52), (418, -25), (430, 6), (430, -73), (430, -57), (430, 20), (430, -41), (362, -18), (364, 8),
        (357, -50), (394, -46), (361, -55), (335, -8), (370, -92), (421, 59), (407, -46), (407, -46), (407, -42), (407, -42),
        (397, -35), (397, -35), (439, -23), (413, 28), (413, 0), (350, 0), (383, 0), (348, -37), (437, -37), (313, -60),
        (424, 5), (409, -45), (385, -3), (348, -6), (429, 15), (354, 28), (317, -3), (434, -29), (421, -4), (428, 19),
        (398, -23), (326, -15), (333, 47), (364, 22), (364, 22), (281, 11), (313, -60), (338, -25), (352, 19), (399, -18),
        (350, 28),
    ];

    /// <summary>
    /// Indexed by the boss index modulo Balance.BossForms, so there must be at least as many tints
    /// as forms.
    /// </summary>
    private static readonly Color[] BossTints = [Color.Black, Color.White, new(1, 0, 0)];

    private readonly Sprite sprBattleBackground = new() { NeverBlank = true };
    private readonly Figure CharacterAnim = new("Hero");
    private readonly Figure ui2dMonster = new("Monster") { Controller = MonsterMotions.Controller };
    private readonly Widget monsterBox = new();
    private readonly Sprite ui2dCharacter = new();
    private readonly Shake battleShake = new();

    private Recipe[] sprMonsterTQ_Main = [], sprMonsterTQ_Dungeon = [], sprMonsterTQ_Mine = [], sprMonsterTQ_Tiny = [];
    private Template[] goBoss = [], goPlayer = [], goWorldBoss = [];
    private Node? currentEnemyGO;

    /// <summary>
    /// EndFight destroys the model but leaves the reference set, so the test covers ActiveSelf as
    /// well as null before falling back to the shared figure.
    /// </summary>
    private Figure MonsterAnim => currentEnemyGO is { ActiveSelf: true } model ? model.Find<Figure>()! : ui2dMonster;

    public void LOAD_MOBSPRITE_FROM_RESOURCE()
    {
        sprMonsterTQ_Main = MonsterArt.LoadSheet(MonsterArt.NormalSheet);
        sprMonsterTQ_Dungeon = MonsterArt.LoadSheet(MonsterArt.DungeonSheet);
        sprMonsterTQ_Mine = MonsterArt.LoadSheet(MonsterArt.MineSheet);
        sprMonsterTQ_Tiny = MonsterArt.LoadSheet(MonsterArt.TinySheet);
        // These are templates, not figures; ShowModel instantiates one for each fight.
        goBoss = [.. MonsterArt.Bosses.Select(Model)];
        goPlayer = [.. MonsterArt.Rivals.Select(Model)];
        goWorldBoss = [Model(MonsterArt.WorldBoss)];

        static Template Model(Recipe recipe) => new("Enemy", () => Group(Standing(recipe)));
    }

    public void UPDATE_HERO_ANIM_CONTROLLER()
    {
        // The battle figure and the separate ui2dCharacter sprite take the same recipe, so both
        // must change with HeroIdx.
        CharacterAnim.Recipe = HeroArt.Figures[HeroIdx];
        CharacterAnim.Controller = HeroArt.LoadController($"Anim/TQ_Hero/{ResCharAnimController[HeroIdx]}AnimController");
        ui2dCharacter.Recipe = HeroArt.Figures[HeroIdx];
        BATTLE_BACKGROUND();
    }

    /// <summary>
    /// The normal mode cycles through the first three backgrounds, one for each area of
    /// FloorsPerArea stages: areas 0, 1, 2 and 3 give 0, 1, 2 and 0. The side modes have fixed
    /// entries from 3 to 8, so BattleBG needs at least nine.
    /// </summary>
    public void BATTLE_BACKGROUND() => ShowBackground(BattleBG[CURRENT_GAME_MODE switch
    {
        GAME_MODE.BOSS => 3,
        GAME_MODE.CONQUER => 4,
        GAME_MODE.MINE => 5,
        GAME_MODE.TINY => 6,
        GAME_MODE.WORLDBOSS => 7,
        GAME_MODE.DUNGEON => 8,
        _ => kvoCommon.HeroStage / FloorsPerArea % 3,
    }]);

    public void BATTLE_BOSS_OR_PLAYER_SET()
    {
        var index = kvoCommon.MobIDX;
        // Consecutive indexes share a model, BossForms at a time. The cap keeps the lookup inside
        // BossPlaces, so an index past the end shows the last boss, and goBoss needs an entry for
        // each place.
        var boss = Math.Min(index / Balance.BossForms, BossPlaces.Length - 1);
        switch (CURRENT_GAME_MODE)
        {
            case GAME_MODE.NORMAL: ShowMonster(MonsterSize.MOB2, sprMonsterTQ_Main[index]); break;
            case GAME_MODE.MINE: ShowMonster(MonsterSize.MOB2, sprMonsterTQ_Mine[index]); break;
            case GAME_MODE.DUNGEON: ShowMonster(MonsterSize.MOB1, sprMonsterTQ_Dungeon[index]); break;
            case GAME_MODE.TINY: ShowMonster(MonsterSize.TINY, sprMonsterTQ_Tiny[index]); break;
            // The quotient picks the model and its place, and the remainder picks the tint.
            case GAME_MODE.BOSS: ShowModel(goBoss[boss], BossPlaces[boss]).Color = BossTints[index % Balance.BossForms]; break;
            case GAME_MODE.CONQUER: ShowModel(goPlayer[index], (377, 23)); break;
            case GAME_MODE.WORLDBOSS: ShowDragon(); break;
        }
    }

    /// <summary>The monster's box. Its figure keeps its own proportions whatever the box, and the empty one hides it.</summary>
    public void ApplyMonsterSpriteSize(MonsterSize size)
    {
        // A size without a case leaves the box as it was.
        monsterBox.Size = size switch
        {
            MonsterSize.MOB1 => new Vector2(240, 450),
            MonsterSize.EMPTY => Vector2.One,
            MonsterSize.MOB2 => new Vector2(480, 300),
            MonsterSize.TINY => new Vector2(184, 245),
            _ => monsterBox.Size,
        };
        // A box of exactly one by one means empty, so no real monster may use that size.
        monsterBox.SetActive(monsterBox.Size != Vector2.One);
    }

    public void DoPortalShake()
    {
        battleShake.DoShake();
        myAHL.showFX_HeroBuff(HERO_BUFF.PORTAL);
    }

    private static Figure Standing(Recipe recipe) => new() { Recipe = recipe, Controller = MonsterMotions.Controller };

    /// <summary>
    /// One assignment feeds both the sprite and the particles, which keeps them on the same
    /// background.
    /// </summary>
    private void ShowBackground(string name) => goParticleBG.Show(sprBattleBackground.SpriteName = name);

    private void ShowMonster(MonsterSize size, Recipe recipe)
    {
        // EMPTY has hidden the box since the last fight, so giving it a real size is also what
        // makes the monster visible.
        ApplyMonsterSpriteSize(size);
        ui2dMonster.Recipe = recipe;
    }

    /// <summary>The dragon is so large that it stands back from its anchor, clear of the hero.</summary>
    private void ShowDragon()
    {
        // ShowModel returns the figure inside the model, so the shift and zoom apply to the figure
        // and leave the anchor alone.
        var dragon = ShowModel(goWorldBoss[0], (183, 11));
        dragon.X = 240;
        dragon.Zoom = 0.86f;
    }

    private Figure ShowModel(Template model, (int X, int Y) place)
    {
        // Hides the shared figure, or a monster would stand beside the model.
        ApplyMonsterSpriteSize(MonsterSize.EMPTY);
        currentEnemyGO = GameObjectUtil.Instantiate(model, new Vector2(place.X, place.Y), battleGroup);
        // currentEnemyGO must be set first, because MonsterAnim looks the figure up in it. Taking
        // off the anchor's height puts the feet on the ground: an anchor at -56 gives -184, and
        // together they make -240.
        return MonsterAnim.At(0, Ground - place.Y);
    }
}
