/*
 * Describes fights in several game modes, and the panels opened from the battle view, as named
 * screens. Screen.Open hands each entry's first action to GameRig.Playing to prepare the player
 * state, then runs the clicks or the callback on the playing game, and at last lets the settling
 * time pass. Nearly all entries share the rich state that Veteran builds, so a change there shows
 * on many screens at once. Mode builds the fights that differ only in their game mode.
 */
namespace Vurodi.Rig;

internal sealed class BattleScreens : IScreens
{
    /// <summary>
    /// Built anew on each read. A Settling given here replaces the default of 1.1 seconds: shorter
    /// to stop close to a moment in a fight, longer where more has to play out after the last
    /// click.
    /// </summary>
    public IEnumerable<Screen> Screens =>
    [
        new("main", Veteran, Fight) { Fighting = true, Settling = 0.7f },
        new("fight-searching", Veteran, game => game.RunUntil(() => game.State.LOG_HUNTING > 0)) { Fighting = true },
        Mode("boss", KvConst.GAME_MODE.BOSS),
        Mode("reward-match", KvConst.GAME_MODE.CONQUER),
        Mode("mine", KvConst.GAME_MODE.MINE),
        Mode("world-boss", KvConst.GAME_MODE.WORLDBOSS),
        Mode("dungeon", KvConst.GAME_MODE.DUNGEON),
        Mode("tiny-warriors", KvConst.GAME_MODE.TINY),
        new("game-over", Veteran, game => game.UI.TogglePanelGameOver(true)),
        new("postbox", state => state.ATTENDANCE_DATE = "", MailAndOpen) { Settling = 4 },
        new("postbox-empty", Veteran, "Sprite Menu Postbox"),
        new("hero-select", Veteran, "Sprite Profile Frame"),
        new("modes-reward-match", Veteran, "Sprite Menu Battle"),
        new("modes-locked", _ => { }, "Sprite Menu Battle"),
        new("modes-chest", Veteran, "Sprite Menu Battle", "Sprite Conquer Box 1"),
        new("modes-mine", Veteran, "Sprite Menu Battle", "Sprite Battle Mode 3"),
        new("modes-world-boss", Veteran, "Sprite Menu Battle", "Sprite Battle Mode 4"),
        new("modes-dungeon", Veteran, "Sprite Menu Battle", "Sprite Battle Mode 5"),
        new("quick-battle", Veteran, "Sprite Battle Quick"),
        new("skills", Veteran, "Sprite Menu Skill", "Sprite Skill Slot Frame 2"),
        new("skills-upgrade", Veteran, "Sprite Menu Skill", "Sprite Skill Slot Frame 1", "Sprite Skill Upg"),
        new("skills-reset", Veteran, "Sprite Menu Skill", "Sprite Skill Reset"),
        new("masteries", Veteran, "Sprite Menu Skill", "Sprite Tab Mastery"),
        new("masteries-upgrade", Veteran, "Sprite Menu Skill", "Sprite Tab Mastery", "Sprite Mastery 1"),
        new("masteries-reset", Veteran, "Sprite Menu Skill", "Sprite Tab Mastery", "Sprite Mastery Reset"),
        new("hero-drill", Veteran, "Sprite Menu Hero", "Sprite Drill Item 3"),
        new("hero-drill-report", Veteran, "Sprite Menu Hero", "Sprite Drill Item 3", "Sprite Hero Drill Confirm 2")
            { Settling = 7 },
        new("hero-grade", Veteran, "Sprite Menu Hero", "Sprite Tab GradeUp"),
        new("quests", Veteran, "Sprite Menu Quest"),
        new("quests-chest", Veteran, "Sprite Menu Quest", "Sprite Quest Box 2"),
        new("hidden-shop", Veteran, "Sprite Menu HiddenShop", "Sprite HiddenShop Buy 2") { Settling = 4 },
        new("hidden-shop-refresh", Veteran, game => game.UI.TogglePanelAskHiddenShopRefresh(true)),
        new("trade", Veteran, "Sprite Menu Swap"),
        new("fortune", Veteran, game => game.UI.TogglePanelFortune(true)),
        new("membership", Veteran, "Sprite Shop Point Question"),
        new("events", Veteran, game => game.UI.TogglePanelEvent(true)),
        new("offline-reward", Veteran, game => game.UI.TogglePanelOfflineReward(true)),
    ];

    private static void Veteran(KvoCommon state)
    {
        // AtLevel writes only the entries of the current hero. WithLoot replaces the stack of its
        // id, so a second call for the same id would set the amount, not add to it.
        state.AtLevel(38, stage: 31).WithMoney(12_480_350, 3_420).WithTickets()
            .WithLoot(LootId.SkillStone, 40)
            .WithLoot(LootId.HeroGem, 6)
            .WithLoot(LootId.LetterM, 4)
            .WithLoot(LootId.FortuneCard, 14);
        state.DIA_LOCK = 860;
        state.KILL_POINT = 1_274;
        state.KILL_POINT_FIX = 312;
        // Writes entry 0 outright, as CHAR_STAR does below, while AtLevel goes by
        // CURRENT_CHAR_IDX. The two meet only while that index is 0, so a veteran of another hero
        // needs these indexes changed too.
        state.XP[0] = 37_000;

        state.SELECTED_SKILL_IDX_1 = [3, 4, 2, 7];
        state.SKILL_LV_1 = [4, 2, 7, 5, 4, 1, 1, 3, 1];
        state.MEMBERSHIP_POINT = 3_000;
        state.MEMBERSHIP_GRADE_PRIOR = 4;
        state.CHAR_STAR[0] = 3;
        state.CHAR_STAR_PROG[0] = 450;

        state.CURRENT_STAGE_IDX_CONQUER = 5;
        state.QUEST_POINT = 115;
        state.QUEST_BOX_STATUS[0] = BoxStatus.Claimed;
        state.HIDDEN_SHOP_FREE_REFRESH = Switch.On;
        state.QUEST_VALUE[Quest.Attendance] = 1;
        state.QUEST_VALUE[Quest.Hunt] = 312;
        state.MASTERY[Mastery.Int] = 34;
        state.FORTUNE_ITEM = Balance.GetRandomUnique(0, 20);
        // The rule is true for cell numbers divisible by 3: of 0 to 19 these are 0, 3, 6 and so on
        // to 18, seven in all.
        state.FORTUNE_COVER = Kit.Many(20, cell => cell % 3 == 0);
        state.BOSS_CHALLENGE_AVAILABLE[0] = true;
        state.WAVE_COUNT_NORMAL[0] = 5;
    }

    /// <summary>
    /// Puts "fight-" before the name, so "boss" becomes the screen "fight-boss".
    /// </summary>
    private static Screen Mode(string name, KvConst.GAME_MODE mode) => new($"fight-{name}", Veteran, game =>
    {
        // Set from the reaching step, when the game is already playing, and before the wait, so
        // that the frames run by RunUntil see the new mode. The field is static and keeps this
        // value until something else writes it.
        KvConst.CURRENT_GAME_MODE = mode;
        game.RunUntil(() => game.UI.isBattling);
    })
    { Fighting = true };

    /// <summary>Stops just after a blow has landed on a monster other than the first.</summary>
    private static void Fight(GameRig game)
    {
        // Without this first wait, the first monster could meet the condition below.
        game.RunUntil(() => game.State.LOG_HUNTING > 0);
        // With a MobHPMAX of 1,000 this stops once MobHP is under 700. Asking for isBattling as
        // well keeps a low MobHP read outside a battle from ending the wait.
        game.RunUntil(() => game.UI.isBattling && game.State.MobHP < game.State.MobHPMAX * 0.7);
    }

    private static void MailAndOpen(GameRig game)
    {
        // Comes before the click, so that whatever the check brings is already there when the
        // postbox opens.
        game.UI.CheckReward_NewStageOpen(isBossRush: false);
        game.Click("Sprite Menu Postbox");
    }
}
