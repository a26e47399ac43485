/*
 * Keeps the count of each daily quest, turns met goals into points and points into chests.
 * CountQuest is the way in: it pays through AddQuestPoint, which readies the chests and signals
 * the menu button. A chest is then chosen by SetQuestRewardBoxIdx and paid out by
 * QuestRewardBoxOK. The counts, points and chest statuses live in kvoCommon, and the panel is
 * redrawn from them.
 */
namespace Vurodi.Game;

// The daily quests, their points and the five chests that the points open.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The bar is full at this times the number of chests: 5 × 50 = 250 points.
    /// </summary>
    private const int PointsPerChest = 50;

    private readonly RewardChests questChests = new("Quest",
    [
        [(LootId.EnhanceGem, 10), (LootId.TomePiece, 2), (LootId.UnsealScroll, 1), (LootId.BoundDiamond, 10)],
        [(LootId.SmeltGem, 10), (LootId.BlessGem, 2), (LootId.UnsealScroll, 2), (LootId.BoundDiamond, 10)],
        [(LootId.MagicGem, 10), (LootId.SteelChest, 1), (LootId.SmeltGem, 10), (LootId.BoundDiamond, 10)],
        [(LootId.GemPack, 1), (LootId.GoldenChest, 1), (LootId.BagOfVirtue, 1), (LootId.BoundDiamond, 20)],
        [(LootId.MasterKey, 3), (LootId.GoldenChest, 1), (LootId.Bouquet, 1), (LootId.BoundDiamond, 30)],
    ]);

    private readonly Panel panelQuest = new("Panel Quest", Depth.Quest);
    private readonly Label lblQuestPoint = Text(Styles.BigValue);
    private readonly Sprite sprQuestPoint = Fill(Palette.Gold);
    private readonly Label[] lblQuestProg = Texts(Quest.Count, Styles.Small);
    private readonly Button[] btnQuestGo = Many(Quest.Count, quest => Clickable($"Sprite Quest Go {quest + 1}"));
    private readonly Widget[] goQuestDone = Many(Quest.Count, () => new Widget());

    /// <summary>Counts one deed towards a quest. Its points come once, when the count meets the goal.</summary>
    public void CountQuest(int quest)
    {
        // Equality, not at least, makes the points come once: with a goal of 3 the third deed pays
        // and the fourth only raises the count.
        if (++kvoCommon.QUEST_VALUE[quest] == Balance.GetQuestMaxValueByIdx(quest))
        {
            myAHL.showQuestComplete(quest);
            AddQuestPoint(QUEST_REWARD_POINT[quest]);
        }
        // A closed panel needs no redraw, because TogglePanelQuest redraws it on opening.
        if (panelQuest.ActiveSelf) CheckQuestUI();
    }

    public void AddQuestPoint(int qPoint)
    {
        kvoCommon.QUEST_POINT += qPoint;
        AddTextItem(Lang.Pick($"퀘스트 포인트 +{qPoint}", $"Quest Point +{qPoint}"));
        if (ReadyQuestChests()) EnableQuestNButton(true);
    }

    public void TogglePanelQuest(bool flag)
    {
        if (flag) CheckQuestUI();
        ShowUnshadowed(panelQuest, flag);
    }

    public void CheckQuestUI()
    {
        lblQuestPoint.Text = $"{kvoCommon.QUEST_POINT:N0}";
        foreach (var (quest, count) in kvoCommon.QUEST_VALUE.Index())
        {
            var goal = Balance.GetQuestMaxValueByIdx(quest);
            // Counts go on past the goal, so a finished quest is shown as goal / goal, not as its
            // true count.
            var progress = count < goal ? $"[FD4F00]{count} / {goal}" : $"[00ff00]{goal} / {goal}";
            lblQuestProg[quest].Text = Lang.Pick("[58daff]진행도\n", "[58daff]Progress\n") + progress;
            btnQuestGo[quest].SetActive(count < goal);
            goQuestDone[quest].SetActive(count >= goal);
        }
        LoadQuestPointAndBoxUI();
    }

    public void LoadQuestPointAndBoxUI()
    {
        // Runs before Show, so that the chests are drawn from statuses that already take the
        // present points into account.
        ReadyQuestChests();
        questChests.Show(kvoCommon.QUEST_BOX_STATUS);
        // The cast keeps the fraction: 125 of 250 points gives 0.5, where whole-number division
        // would give 0.
        sprQuestPoint.FillAmount = (float)kvoCommon.QUEST_POINT / (PointsPerChest * questChests.Count);
    }

    public void SetQuestRewardBoxIdx(int idx) => questChests.Open(idx, kvoCommon.QUEST_BOX_STATUS);

    public void TogglePanelQuestRewardBox(bool flag) => Show(questChests.Popup, flag);

    public void QuestRewardBoxOK()
    {
        GrantEarned("Quest Reward", questChests.Claim(kvoCommon.QUEST_BOX_STATUS));
        LoadQuestPointAndBoxUI();
    }

    /// <summary>
    /// Whole-number division gives the count of chests earned: 49 points earn none, 50 earn one and
    /// 120 earn two.
    /// </summary>
    private bool ReadyQuestChests() => ReadyChests(kvoCommon.QUEST_BOX_STATUS, earned: kvoCommon.QUEST_POINT / PointsPerChest);

    /// <summary>
    /// Attendance is counted last, since clearing afterwards would wipe its count and any points it
    /// had just brought.
    /// </summary>
    private void RenewQuests()
    {
        Array.Clear(kvoCommon.QUEST_BOX_STATUS);
        Array.Clear(kvoCommon.QUEST_VALUE);
        kvoCommon.QUEST_POINT = 0;
        CountQuest(Quest.Attendance);
    }
}
