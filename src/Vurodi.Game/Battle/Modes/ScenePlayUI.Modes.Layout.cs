/*
 * Lays out the battle panel and its popups. BuildModes asks one method for each page, ties the
 * pages to their tabs and puts them all in a sliding dialog. The labels and buttons placed here
 * are mostly fields of ScenePlayUI that the Check methods fill, so nothing here sets their state.
 * Fixed texts go through ModeCaption, which pairs the English with an index into
 * lang.panelBattleMode.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    // A mode's page: its picture on the left, and its business on the right.
    private const float ModeTextX = 380;
    /// <summary>
    /// Centred on 380, the text column runs from -70 to 830, clear of the picture, whose frame ends
    /// at -164.
    /// </summary>
    private const float ModeTextWidth = 900;

    private void BuildModes()
    {
        // These indices are not the tab numbers: PvP has no page here, so the world boss is
        // pages[2] but tab 3.
        Widget[] pages = [RewardMatchPage(), MinePage(), WorldBossPage(), DungeonPage()];
        var tabs = TabBar(1760,
            ModeTab(RewardMatchTab, "Reward Match", pages[0]),
            ModeTab(MineTab, "Gold Mine", pages[1], caption: 1),
            ModeTab(WorldBossTab, "World Boss", pages[2]),
            ModeTab(DungeonTab, "Dungeons", pages[3]));

        // The PvP tab has its caption and its ticket badge, and is never shown.
        panelBattleMode.Add(ModeTab(PvpTab, "PvP", new Widget(), caption: 2).Hidden());
        AddSlidingPanel(panelBattleMode, new DtMove_Top_BattleMode(),
            Dialog(1860, 1080, Caption("Battle", "전투"), "Sprite Battle Mode Close",
                Group(pages).At(0, -80),
                tabs.At(0, 420)).At(0, -30));

        // Caption 0 of this set is the popup's title, so the chest layout is told to start from 1.
        AddPopup(conquerChests.Popup, conquerChests.Layout(Caption("Match Reward", lang.panelConquerReward, 0),
            lang.panelConquerReward, firstCaption: 1, "Sprite Conquer Reward Box OK"));
        AddPopup(panelAskQuickBattle, QuickBattleQuestion(lang.panelAskQuickBattle));
    }

    /// <summary>
    /// The captions come from two sets: the question, Cancel and the diamond price button use the
    /// popup's own, while the video button borrows HUD captions 31 and 29.
    /// </summary>
    private Widget QuickBattleQuestion(CaptionSet captions) => Question("icon_quick_battle",
        Caption("Start a quick battle?", captions, 0),
        Caption("Hunts [00ff00]100 monsters[ffffff] at once [69ceff](you always win)\n"
            + "[ffb426](useful where the hunting is hard)", captions, 1),
        TextButton("Sprite AskQuickBattle Cancel", Caption("Cancel", captions, 3), height: 124),
        PriceButton("Sprite AskQuickBattle Ads", HudCaption("Watch video", 31), "icon_video", HudCaption("Free", 29), Tone.Green),
        PriceButton("Sprite AskQuickBattle Confirm", Caption("Quick Battle", captions, 2),
            "icon_diamond", Number(QuickBattleDiamonds), Tone.Red));

    /// <summary>
    /// The clipping box shows 700 of the background's 1387 units of width, and cuts off figures
    /// that reach past it. The rim is 12 larger each way, which leaves 6 on every side.
    /// </summary>
    private static Widget Scene(string background, params Node[] figures) => Group(
        new Widget { Clips = true }.Sized(700, 780).With(new Sprite(background).Sized(1387, 780), Group(figures).At(0, -230)),
        Frame("rim", 712, 792)).At(-520, 0);

    private Label ModeCaption(string english, int index, TextStyle? style = null) =>
        Caption(english, lang.panelBattleMode, index, style);

    /// <summary>
    /// Puts the note at the same height on each page that uses it, below the buttons.
    /// </summary>
    private Label ModeNote(string english, int index) =>
        Note(ModeCaption(english, index), ModeTextWidth, lines: 2).At(ModeTextX, -370);

    /// <summary>Captions and ticket badges have the mine before PvP, the other way round from the tabs.</summary>
    private Toggle ModeTab(int tab, string english, Widget page, int? caption = null) =>
        togBattleMode[tab].Tab(ModeCaption(english, caption ?? tab), 340, page).With(TicketBadge(caption ?? tab).At(140, 34));

    /// <summary>
    /// The challenge button and the completion sign share one place, because CheckConquerUI shows
    /// exactly one of them. Beside the buff text, which ends at 510, the inspire button starts at
    /// 530.
    /// </summary>
    private Widget RewardMatchPage() => Group(
        Scene("battlemode_conquer", Standing(MonsterArt.Rivals[0])),
        lblConquerStageNo.Sized(ModeTextWidth, 80).At(ModeTextX, 340),
        Bar(sprConquerProgress, 860, 26).At(ModeTextX, 70),
        Row(215, Many(conquerChests.Count, MatchChest)).At(ModeTextX, 190),
        lblConquerBuff.Left().Sized(560, 44).At(ModeTextX - 150, -20),
        Clickable("Sprite Conquer Inspire").Framed(Tone.Blue, 280, 84).At(ModeTextX + 290, -20).With(
            new Amount("icon_video", ModeCaption("Buff [00ff00]+10%", 6, Styles.Button), 240)),
        lblConquerDailyLimit.Left().Sized(560, 44).At(ModeTextX - 150, -120),
        TextButton("Sprite Conquer Reset", ModeCaption("Reset", 7), width: 280, height: 84).At(ModeTextX + 290, -120),
        goConquerChallenge.Faced(ModeCaption("Challenge", 5), Tone.Red, 440, 110).At(ModeTextX, -260),
        goConquerComplete.At(ModeTextX, -260).With(
            new Amount("icon_check", ModeCaption("All matches won", 8, Styles.Heading), 500, 70)),
        ModeNote("※ Win matches to open chests of many rewards", 45),
        LevelBlocker(0, 700, 780).At(-520, 0));

    /// <summary>
    /// Chest 0 reads "Stage 3" with caption 9, and chest 3 reads "Stage 12" with caption 12.
    /// Caption 13 already belongs to the first dungeon, so a fifth chest would need its captions
    /// moved.
    /// </summary>
    private Button MatchChest(int chest) =>
        conquerChests.Chest(chest, ModeCaption($"Stage {MatchesPerChest * (chest + 1)}", 9 + chest));

    /// <summary>
    /// The searching sign brings a well of its own, as large as the one beneath, so that it covers
    /// the three yield lines while MineDiscovering has it active.
    /// </summary>
    private Widget MinePage() => Group(
        Scene("battlemode_mine", Icon("icon_mine", 380).At(0, 150)),
        Heading(ModeCaption("Gold Mine", 41), 700).At(ModeTextX, 350),
        Well(860, 270).At(ModeTextX, 150).With(
            Column(76, lblMineClass.Sized(800, 64), lblMineReserves.Sized(800, 44), lblMinePer5Min.Sized(800, 44)),
            goMineDiscovering.With(
                Well(860, 270), new Amount("icon_mine", ModeCaption("Searching...", 44, Styles.Title), 600, 110))),
        Note(ModeCaption("[fff426]※ An occupied mine pays its gold to your postbox [00ff00]every 5 minutes, for 25 minutes", 43),
            860, lines: 2).At(ModeTextX, -44),
        lblMineDailyLimit.Sized(ModeTextWidth, 44).At(ModeTextX, -130),
        Row(420,
            btnMineDiscover.Priced(ModeCaption("Find a mine", 42), "icon_diamond", Number(MineSearchDiamonds), width: 380),
            btnMineOccupy.Faced(lblMineOccupy, Tone.Red, 380, 124)).At(ModeTextX, -250),
        ModeNote("※ A great deal of gold to be had", 46),
        LevelBlocker(1, 700, 780).At(-520, 0));

    /// <summary>
    /// The heading, the daily limit and the button row stand at the same heights as on the mine
    /// page, so they keep their places when the player changes tabs.
    /// </summary>
    private Widget WorldBossPage() => Group(
        Scene("battlemode_worldboss", Standing(MonsterArt.WorldBoss).Set(dragon => dragon.Zoom = 0.95f)),
        Heading(ModeCaption("Dragon Slayer", 49), 700).At(ModeTextX, 350),
        Column(84,
            Legend("Beyond the Pierre Mountains dwell [ffb426]dragons of terrible might[ffffff].", 50),
            Legend("Of the warriors who dared to face these gods, none has come back.", 51),
            Legend("Yet even in defeat, [bcff00]courage shall have its reward[ffffff].", 52)).At(ModeTextX, 180),
        Well(860, 100).At(ModeTextX, -20).With(lblWorldBossName.Sized(800, 70)),
        lblWorldBossDailyLimit.Sized(ModeTextWidth, 44).At(ModeTextX, -130),
        Row(420,
            TextButton("Sprite Battle WorldBoss Rank", ModeCaption("Damage ranking", 53), width: 380, height: 110),
            TextButton("Sprite Battle WorldBoss Try", ModeCaption("Challenge", 54), Tone.Red, 380, 110)).At(ModeTextX, -250),
        ModeNote("※ Skill Stones, Bouquets, Ancestor's Skulls and a great deal of EXP", 47),
        LevelBlocker(2, 700, 780).At(-520, 0));

    /// <summary>
    /// The "with" expression makes a changed copy, so Styles.Body keeps its own size for its other
    /// users.
    /// </summary>
    private Label Legend(string english, int index) =>
        ModeCaption(english, index, Styles.Body with { Size = 28 }).Wrapped().Sized(860, 76);

    /// <summary>
    /// Many hands DungeonRow the indices from 0 to DungeonCount - 1, and the rows scroll in a
    /// single column. Each cell is 930 by 122 for a card of 924 by 116, which leaves a gap of 6.
    /// </summary>
    private Widget DungeonPage() => Group(
        Scene("battlemode_dungeon", Standing(MonsterArt.Gatekeeper)),
        lblDungeonDailyLimit.Sized(ModeTextWidth, 44).At(ModeTextX, 370),
        ScrollList(Table(1, new Vector2(930, 122), Many(DungeonCount, DungeonRow)), 960, 660).At(ModeTextX, 0),
        ModeNote("※ Gems, Tome Pieces, Smelt Gems, gear chests and more", 48));

    /// <summary>
    /// The index counts from 0 but the shown number and the button's name count from 1: dungeon 0
    /// is "Sprite Dungeon Enter 1" with caption 13. The mine page starts at caption 41, so the rows
    /// have 13 to 40 to themselves. Both label arrays need an entry for every dungeon.
    /// </summary>
    private Widget DungeonRow(int dungeon) => Card(924, 116).With(
        Text(Styles.Heading, $"{dungeon + 1}").Sized(70, 50).At(-410, 0),
        lblDungeonName[dungeon].Left().Sized(520, 40).At(-100, 20),
        lblDungeonLimit[dungeon].Left().Sized(520, 34).At(-100, -22),
        TextButton($"Sprite Dungeon Enter {dungeon + 1}", ModeCaption("Enter", 13 + dungeon), Tone.Red, 230, 84).At(330, 0));
}
