/*
 * Builds the daily quest dialog, the popup for its chest rewards and the popup for offline
 * rewards. BuildQuests registers all three, and QuestDialog stacks the points bar above a
 * scrolling list with one row for each quest. The labels, buttons and done marks are fields that
 * CheckQuestUI fills later, so the layout only places them.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Indexed by quest number, so the order must match QUEST_NAME_ENG and QUEST_REWARD_POINT, and
    /// there must be a text for each number below Quest.Count.
    /// </summary>
    private static readonly string[] QuestDeeds =
    [
        "Log in", "Salvage gear", "Hunt monsters", "Drill your hero", "Open a Gem Pack",
        "Occupy a mine", "Open gear chests", "Enhance gear", "Smelt gear", "Bless a weapon",
        "Boost gear with magic", "Use Hero Gems", "Win dungeon fights", "Quick battle", "Buy in the Hidden Shop",
        "Face the world boss", "Reward match", "Stay for an hour", "Make a temple offering", "Trade",
    ];

    private void BuildQuests()
    {
        AddSlidingPanel(panelQuest, new DtMove_Bottom_Quest(), Veil(), QuestDialog().At(0, -40));
        AddPopup(questChests.Popup, questChests.Layout(Caption("Quest Reward", lang.panelQuestReward, 0),
            lang.panelQuestReward, firstCaption: 2, "Sprite Reward Box OK", buttonCaption: 1));
        AddPopup(panelOfflineReward, Question("icon_clock", HudCaption("Offline hunting reward", 24), lblOfflineRewardDetails,
            TextButton("Sprite Offline Reward OK", HudCaption("OK", 25))));
    }

    private Widget QuestDialog() => Dialog(2060, 1100, Caption("Daily Quests", lang.panelQuest, 40), "Sprite Quest Close",
        QuestPoints().At(0, 360),
        ScrollList(Table(2, new Vector2(966, 132), Many(Quest.Count, QuestRow)), 1960, 730).At(6, -145));

    /// <summary>
    /// Chest i is marked with the points it needs: 50 for the first, 100 for the second and 250 for
    /// the fifth.
    /// </summary>
    private Widget QuestPoints() => Group(
        Card(300, 190).At(-790, -10).With(
            Caption("Quest\nPoints", lang.panelQuest, 41, Styles.Muted).Sized(260, 72).At(0, 40),
            lblQuestPoint.Sized(260, 64).At(0, -42)),
        Bar(sprQuestPoint, 1400, 30).At(100, -10),
        Row(280, Many(questChests.Count, i => questChests.Chest(i, Number(PointsPerChest * (i + 1))))).At(240, -10));

    /// <summary>
    /// Captions in lang.panelQuest lie in blocks: the row's text at quest, Go at 20 + quest and
    /// Done at 42 + quest, with 40 and 41 taken by the headings. Quest 3 thus uses 3, 23 and 45. A
    /// block has room for twenty quests before it runs into the next.
    /// </summary>
    private Widget QuestRow(int quest)
    {
        var deed = $"{QuestDeeds[quest]} x {Balance.GetQuestMaxValueByIdx(quest)}";
        var english = $"[FF645A][{QUEST_NAME_ENG[quest]}]\n[ffc300]{deed}[ffffff] → [00ff00]+{QUEST_REWARD_POINT[quest]} points";
        var done = Caption("Done", lang.panelQuest, 42 + quest).Colored(Palette.Good);
        return Card(956, 126).With(
            Icon($"q{quest + 1}", 96).At(-412, 0),
            Caption(english, lang.panelQuest, quest, Styles.Small with { LineSpacing = 1.45f }).Left().Sized(510, 90).At(-96, 0),
            lblQuestProg[quest].Sized(136, 80).At(232, 0),
            btnQuestGo[quest].Faced(Caption("Go", lang.panelQuest, 20 + quest), Tone.Blue, 150, 84).At(385, 0),
            goQuestDone[quest].At(385, 0).With(new Amount("icon_check", done, 150)));
    }
}
