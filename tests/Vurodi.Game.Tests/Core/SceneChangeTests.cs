/*
 * Runs the game in a GameRig and checks what a scene reload and a pause leave intact.
 * ReloadScenePlay only starts the change, so a test has to advance frames with RunUntil or
 * WaitForPlayScene before it looks at the result. The state under test sits in singletons and
 * statics that the game and the tests share.
 */
namespace Vurodi.Game.Tests;

public sealed class SceneChangeTests
{
    [Theory]
    [InlineData(Language.English, "logo_en", "[Notice]", "LOADING 0.0%")]
    [InlineData(Language.Korean, "logo_ko", "[알림]", "로딩 중 0.0%")]
    [InlineData(Language.Japanese, "logo_ja", "[通知]", "LOADING 0.0%")]
    public void The_loading_scene_greets_in_the_devices_language_for_two_seconds(
        Language language, string logo, string notice, string progress)
    {
        using var game = GameRig.Playing(language: language);
        KvSceneManager.Instance.ReloadScenePlay();
        game.RunUntil(() => Stage.SceneName == Scenes.Loading);
        // At 1.9 seconds the greeting must still be up, and the play scene must follow within one
        // more second, which brackets the two seconds from both sides.
        game.Run(1.9);

        Assert.Contains(GameRig.Widgets, widget => widget is Sprite sprite && sprite.SpriteName == logo);
        Assert.True(game.Shows(notice) && game.Shows(progress));
        game.RunUntil(() => game.IsPlaying, seconds: 1);
    }

    [Fact]
    public void A_reload_keeps_the_state_and_the_sign_in_but_leaves_any_side_battle()
    {
        using var game = GameRig.Playing();
        var before = Singleton<KvoCommon>.Instance;
        before.GOLD = 4321;
        (CURRENT_GAME_MODE, NEXT_GAME_MODE, IsBattleModeChangeWaiting) = (GAME_MODE.MINE, GAME_MODE.DUNGEON, true);

        KvSceneManager.Instance.ReloadScenePlay();
        game.WaitForPlayScene();

        // The reload builds a new KvoCommon, so a reference kept from before is stale; the gold
        // shows that its values were carried over.
        Assert.NotSame(before, Singleton<KvoCommon>.Instance);
        Assert.Equal((4321L, true), (Singleton<KvoCommon>.Instance.GOLD, EVERY_FIRST_LAUNCH));
        Assert.Equal((GAME_MODE.NORMAL, GAME_MODE.NORMAL, false), (CURRENT_GAME_MODE, NEXT_GAME_MODE, IsBattleModeChangeWaiting));
    }

    [Fact]
    public void Regaining_focus_never_loads_the_save_over_the_game_in_progress()
    {
        using var game = GameRig.Playing();
        GameLoop.Pause(true);
        // The gold changes only after the pause, so a save written at the pause would hold the
        // older amount, and loading it on resume would lose the 4321.
        game.State.GOLD = 4321;
        GameLoop.Pause(false);

        Assert.Equal(4321, game.State.GOLD);
    }
}
