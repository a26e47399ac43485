/*
 * Checks that the play screen's texts and overlays follow the state: the title lines, the blood,
 * the level lock and the Korean buff offers. The first two tests set fields and then call the
 * UPDATE method that redraws from them; the others click their way to a panel and read it.
 */
namespace Vurodi.Game.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(GAME_MODE.NORMAL, "#306  ", "[BOSS] HUNT MONSTERS (2/")]
    [InlineData(GAME_MODE.BOSS, "#306  ", null)]
    [InlineData(GAME_MODE.CONQUER, "REWARD MATCH #7", null)]
    [InlineData(GAME_MODE.WORLDBOSS, "DRAGON SLAYER", null)]
    public void The_lines_at_the_top_follow_the_mode_even_past_the_last_named_area(GAME_MODE mode, string title, string? status)
    {
        // Stage 305 is an index counted from zero, so the title reads #306.
        using var game = GameRig.Playing(state => state.AtLevel(150, stage: 305));
        game.State.WAVE_COUNT_NORMAL[Hero.Mage] = 2;
        game.State.CURRENT_STAGE_IDX_CONQUER = 7;

        CURRENT_GAME_MODE = mode;
        game.UI.UPDATE_GAMEMODE_STATUS();

        Assert.True(game.Shows(title));
        // Where no status is expected, the words HUNT MONSTERS must be absent, which catches a
        // line left over from another mode.
        Assert.Equal(status is not null, game.Shows(status ?? "HUNT MONSTERS"));
    }

    [Fact]
    public void Blood_shows_below_a_fifth_of_the_heros_health_until_a_refill()
    {
        using var game = GameRig.Playing();
        var fifth = game.State.HPMAX_FINAL / 5;

        // The cases share one game, so their order matters: the third finds the blood of the
        // second and must clear it. Its health of 1 would bleed if the refill did not come first.
        foreach (var (hp, refill, bleeds) in new[] { (fifth + 1, false, false), (fifth - 1, false, true), (1, true, false) })
        {
            game.State.HP = hp;
            game.UI.UPDATE_HERO_LV_XP_HP_MP(refill);
            Assert.Equal(bleeds, GameRig.Widgets.OfType<Sprite>().Any(sprite => sprite.SpriteName == "blood_splatter"));
        }
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void A_blocker_and_its_button_give_way_at_the_same_level(int level, bool isBlocked)
    {
        using var game = GameRig.Playing(state => state.AtLevel(level).WithTickets());

        game.Click("Sprite Menu Battle", "Sprite Battle Mode 4");
        Assert.Equal(isBlocked, game.Shows("Lv.21 or higher"));
        game.Click("Sprite Battle WorldBoss Try");
        Assert.Equal(isBlocked, game.Toasts.Contains("Hero Lv.21 Required"));
    }

    [Fact]
    public void The_korean_buff_offers_say_what_they_give()
    {
        using var game = GameRig.Playing(language: Language.Korean);

        game.Click("Sprite Menu Buff");

        Assert.True(game.Shows("월드보스 티켓 x 1") && game.Shows("경험치 +25%"));
    }
}
