/*
 * Builds the main screen's menu buttons, the skill bar and the ticket badges. BuildMenus fills
 * uiButtons through Menu and SkillBar, calls ShowUIButtons, and then hangs the buttons on
 * panelMain beside the event, free gems and tiny war entries. Menu also appends one MenuSway to
 * the shared animMenu for each button it makes, so the order of the calls decides how the icons
 * sway.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Length of both ticket arrays. QuickTicket and BossRushTicket are indexes into them and must
    /// stay below it.
    /// </summary>
    private const int TicketKinds = 7;
    private const int QuickTicket = 5;
    private const int BossRushTicket = 6;

    /// <summary>The menu buttons, in the order of the guide's table of their places.</summary>
    private readonly List<Widget> uiButtons = [];

    /// <summary>Buttons that the guide has no use for and that wait for its end.</summary>
    private readonly Widget goSideMenus = new();

    private readonly Widget goBossRush = new();
    private readonly Widget goQuickHunt = new();

    // Reward match, mine, PvP, world boss, dungeon, quick battle, boss rush.
    private readonly Widget[] goBattleModeTicket = Many(TicketKinds, () => new Widget().Hidden());
    private readonly Label[] lblBattleModeTicket = Texts(TicketKinds, Styles.Value with { Size = 26, Color = Palette.Gold });

    private void BuildMenus()
    {
        // The position in this list matters, as the guide finds buttons by place: Setting is 0,
        // Quest 1, and the skill bar comes last. The numbers given to HudCaption are separate
        // indexes into lang.scenePlayHud and need not follow that order.
        uiButtons.AddRange(
            Menu("Setting", "icon_settings", HudCaption("Settings", 0)),
            Menu("Quest", "icon_quest", HudCaption("Quests", 2), NBUTTON_TYPE.QUEST),
            Menu("Rank", "icon_rank", HudCaption("Ranking", 3)),
            Menu("Postbox", "icon_postbox", HudCaption("Postbox", 4), NBUTTON_TYPE.POSTBOX),
            Menu("HiddenShop", "icon_hidden_shop", HudCaption("Hidden Shop", 10), NBUTTON_TYPE.HIDDENSHOP, captionWidth: 196),
            Menu("Swap", "icon_trade", HudCaption("Trade", 13), NBUTTON_TYPE.SHOP),
            Menu("Battle", "icon_battle", HudCaption("Battle", 7), NBUTTON_TYPE.BATTLE),
            Menu("Inventory", "icon_inventory", HudCaption("Inventory", 9), NBUTTON_TYPE.INVENTORY)
                .With(BadgeOf(NBUTTON_TYPE.INVENTORY_F).At(-52, 66)),
            Menu("Help", "icon_help", HudCaption("Help", 46)),
            Menu("Hero", "icon_hero", HudCaption("Hero", 6), NBUTTON_TYPE.HERO),
            Menu("Skill", "icon_skill", HudCaption("Skills", 5), NBUTTON_TYPE.SKILL),
            Menu("Buff", "icon_buff", HudCaption("Buffs", 28)),
            SkillBar());
        ShowUIButtons();

        // These three entries stay out of uiButtons, so adding them does not shift the places the
        // guide relies on.
        panelMain.With(uiButtons).Add(goSideMenus).With(
            goEventMenu.At(-828, 220).With(Menu("Event", "icon_event", HudCaption("Events", 1), NBUTTON_TYPE.EVENT)),
            Menu("Free Gems", "icon_diamond", HudCaption("Free", 29)).At(824, 220),
            goTinyButton.At(824, 9)
                .With(Menu("Tiny", "icon_tiny", HudCaption("Tiny War", 27)), lblTinyTime.Sized(150, 34).At(0, -104)));
    }

    private Label HudCaption(string english, int index) => Caption(english, lang.scenePlayHud, index);

    private Button Menu(string name, string icon, Label caption, NBUTTON_TYPE? badge = null, float captionWidth = 156)
    {
        // The phase is worked out before the add, so a sway that finds two others in the list gets
        // 2 * 2.3 = 4.6 and neighbours do not move in step. The next line takes the new sway as
        // the last element, so nothing may be added in between.
        animMenu.Add(new MenuSway(icon, phase: animMenu.Count * 2.3f));
        var button = MenuButton($"Sprite Menu {name}", animMenu[^1], caption, captionWidth);
        return badge is { } type ? button.With(BadgeOf(type).At(54, 60)) : button;
    }

    private Widget SkillBar() => Group(
        Frame("plate", 660, 176).With(Icon("jewel_stud", 32).At(0, 86), Row(156, Many(SkillSlotCount, SkillTile))),
        goQuickHunt.At(-460, 0).With(
            MenuButton("Sprite Battle Quick", new Sprite("icon_quick_battle"), HudCaption("Quick Battle", 11), 190),
            TicketBadge(QuickTicket).At(58, 62)),
        goBossRush.At(460, 0).With(
            MenuButton("Sprite Battle BossRush", new Sprite("icon_boss_rush"), HudCaption("Boss Rush", 12), 190),
            TicketBadge(BossRushTicket).At(58, 62)));

    private Widget SkillTile(int slot) =>
        ItemSlot(sprSkillIconHUD[slot], 144, lblSkillLvHUD[slot])
            .Set(_ => sprSkillIconHUD[slot].Sized(132))
            .With(goSkillHighlightHUD[slot]);

    /// <summary>
    /// Fills the shared widget for a kind from 0 to 6 and returns it. It starts hidden, so the
    /// badge appears only once something activates it.
    /// </summary>
    private Widget TicketBadge(int kind) => goBattleModeTicket[kind].With(Plate(lblBattleModeTicket[kind], 68));
}
