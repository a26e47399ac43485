/*
 * Checks what surrounds the fight: panels and the back key, the loading cover, starter gifts, the
 * choice of a hero, payments, notices and the state button. The tests act through clicks and UI
 * calls and let game time pass between them, because panels slide and covers wait. Steps within a
 * test build on each other, so their order matters.
 */
namespace Vurodi.Game.Tests;

public sealed class ShellTests
{
    [Fact]
    public void A_panel_that_slides_out_takes_no_clicks_and_then_frees_the_back_key()
    {
        using var game = GameRig.Playing(state => state.AtLevel(30).WithTickets());
        game.Click("Sprite Menu Battle", "Sprite Battle Mode 4");
        // With a panel open, the back key must not bring up Panel Back. Once the panel has gone,
        // the same key leads to the quit button.
        game.PressBack();
        game.Run(1);
        Assert.False(game.IsShown("Panel Back"));

        var challenge = GameRig.Widgets.Single(widget => widget.Name == "Sprite Battle WorldBoss Try");
        game.Click(challenge);
        game.Toasts.Clear();
        // Clicks the same spot while the panel slides out. IsPanelOn is still true, but the
        // tickets stay at 2 and no toast appears, so this click did nothing.
        game.ClickAt(challenge.CanvasPosition);
        Assert.Equal((2, true, 0), (game.State.WORLDBOSS_DAILY_TICKET, game.UI.IsPanelOn, game.Toasts.Count));

        game.Run(0.5);
        Assert.False(game.IsShown("Panel Battle Mode") || game.IsShown("Panel Shadow"));
        game.PressBack();
        game.Click("Sprite QuitGame");
        Assert.True(Device.QuitRequested);
    }

    [Fact]
    public void The_game_over_panel_hands_the_shadow_back_to_the_panel_beneath()
    {
        using var game = GameRig.Playing();
        game.Click("Sprite Menu Swap");
        game.UI.TogglePanelGameOver(true);
        game.Run(1);
        Assert.False(game.CanClick("Sprite Swap Close"));

        game.Click("Sprite GameOver Confirm");
        game.Run(1);
        // The swap panel is still open, so the profile frame behind it must stay out of reach. Had
        // the shadow gone with the game over panel, the click would get through.
        Assert.True(game.UI.IsPanelOn && !game.CanClick("Sprite Profile Frame"));

        game.Click("Sprite Swap Close");
        game.Run(1);
        Assert.True(!game.UI.IsPanelOn && game.CanClick("Sprite Profile Frame"));
    }

    [Fact]
    public void The_cover_lifts_five_seconds_after_its_first_showing()
    {
        using var game = GameRig.Playing();
        game.Run(5);
        foreach (var _ in new[] { 1, 2 })
        {
            // The second showing comes at 2.4 seconds and must not start the wait again. The cover
            // still holds at 4.8 seconds and is gone at 5.1; a fresh wait would last until 7.4.
            game.UI.TogglePanelLoading(true);
            game.Run(2.4);
            Assert.False(game.CanClick("Sprite Menu Hero"));
        }
        game.Run(0.3);
        Assert.True(game.CanClick("Sprite Menu Hero"));
    }

    [Fact]
    public void The_starter_gifts_come_once_and_an_old_save_is_repaired_once()
    {
        using var game = GameRig.Playing(state =>
        {
            state.QUICK_GUIDE = state.SPIRIT_RETURN = state.LAST_STAGE_BACKUP = state.TEM_CHECK = 0;
            state.TINY_RELIC = 2;
            state.WithLoot(LootId.SpiritOfRelic, 4).CURRENT_STAGE_IDX_NORMAL = [12, 0, 35];
        });
        Device.Language = Language.Korean;
        game.Restart();

        var mails = game.State.lstPostboxData.Select(mail => (mail.ItemType, mail.ItemAmount));
        // No item type comes twice, and the postbox on the screen must list the same four mails.
        Assert.Equal([(0, 5), (1, 3), (5, 7), (37, 40)], mails);
        Assert.Equal((4, 0), (game.UI.lstPostboxUI.Count, game.State.TINY_RELIC));
        // The arranged save has no backup of the last stages, and the repair fills them from the
        // current ones.
        Assert.Equal([12, 0, 35], game.State.LAST_STAGE_IDX_NORMAL);
    }

    [Fact]
    public void A_name_without_a_hero_opens_the_choice_with_no_way_round_it()
    {
        using var game = GameRig.Playing(state => state.FF = 0, fighting: true);
        game.Run(5);
        Assert.True(game.UI.Tick is null && !game.IsShown("Sprite Select Close"));

        // Sets another mode first, so that NORMAL below must come from confirming the hero.
        CURRENT_GAME_MODE = GAME_MODE.DUNGEON;
        game.Click("Sprite Hero Select 3", "Sprite Select Confirm");
        game.WaitForPlayScene();
        Assert.Equal((80, Hero.Hunter, GAME_MODE.NORMAL), (game.State.FF, game.State.CURRENT_CHAR_IDX, CURRENT_GAME_MODE));
    }

    /// <summary>
    /// A price of 30 takes all 10 bound diamonds and then 20 of the 50 plain ones, leaving 0 and
    /// 30. With plainOnly the 100 bound ones do not help: 40 is less than 50, so the payment fails
    /// and both amounts stay.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 30, false, 0, 30)]
    [InlineData(40, 0, 30, false, 10, 0)]
    [InlineData(100, 40, 50, true, 100, 40)]
    [InlineData(5, 5, 11, false, 5, 5)]
    public void Bound_diamonds_go_first_and_a_shortage_spends_nothing(
        int bound, int plain, int price, bool plainOnly, int boundLeft, int plainLeft)
    {
        using var game = GameRig.Playing(state => (state.DIA_LOCK, state.DIA) = (bound, plain));
        var paid = game.UI.SpendDiamond(price, plainOnly);
        game.Step();

        Assert.Equal((boundLeft, plainLeft), (game.State.DIA_LOCK, game.State.DIA));
        // Joins notices and toasts so that Single also fails when a payment gives both messages,
        // or none.
        Assert.Equal(paid ? $"DIAMOND -{price}" : "Not Enough Diamond", Assert.Single(game.Notices.Concat(game.Toasts)));
    }

    [Fact]
    public void Notices_cascade_and_a_burst_neither_covers_the_screen_nor_grows()
    {
        using var game = GameRig.Playing(state => state.CURRENT_CHAR_IDX = Hero.Hunter);
        game.UI.AddTextItem(TEXTITEM.VIT, 10);
        game.UI.AddTextItem(TEXTITEM.TOME_PIECE, -1);
        game.UI.AddTextItem(TEXTITEM.DEBUFF_HIT, 1.25f);
        game.Step();
        // Three calls give six lines, because a gain of VIT also lists what it raises, here 140 HP
        // for 10 points. The 1.25 is shown as 1.2.
        Assert.Equal(["HIT +10", "HP +140", "MDEF +10", "VIT +10", "Tome Pice -1", "Debuff Enemy's HIT 1.2%"], game.Notices);

        // The burst waits for the lines before it to be read, and then fills the column without growing it.
        for (var i = 0; i < 100; i++) game.UI.AddTextItem($"line {i}");
        game.Run(seconds: 4);
        Assert.Equal(6, GameRig.Labels.Count(label => label.Text.StartsWith("line ")));
    }

    [Fact]
    public void A_state_button_changes_its_sprite_and_ignores_a_click_from_inside_a_click()
    {
        using var game = GameRig.Playing();
        var button = new UIButtonII { hoverSprite = "icon_lock", disabledSprite = "icon_seal" };
        var clicks = 0;
        var face = Stage.Root.Add(new Panel("", Depth.Toasts)).Add(Kit.Icon("icon_gold", 100).Solid().Carrying(button));
        button.onClick += () =>
        {
            clicks++;
            // Clicks again from within its own handler. If the button let that through, the
            // handler would call itself without end; the count must stay at 1.
            button.OnClick();
        };

        game.Click(face);
        // The pointer still rests on the button after the click, so the hover sprite shows. The
        // normal sprite was not set and is taken from the icon that carries the button.
        Assert.Equal(("icon_lock", "icon_gold"), (face.SpriteName, button.normalSprite));
        button.isEnabled = false;
        game.ClickAt(Vector2.Zero);
        Assert.Equal(("icon_seal", 1), (face.SpriteName, clicks));
    }
}
