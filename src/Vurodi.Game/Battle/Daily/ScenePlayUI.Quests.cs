namespace Vurodi.Game;

// The daily quests, their points and the five chests that the points open.
public sealed partial class ScenePlayUI
{
    private const int PointsPerChest = 50;

    /// <summary>Where each quest's go button leads.</summary>
    private static readonly Dictionary<int, Action<ScenePlayUI>> QuestDoors = new()
    {
        [Quest.Salvage] = ui => ui.OpenBag(then: () => ui.TogglePanelDismantle(true)),
        [Quest.Hunt] = ui => ui.OpenBag(then: () => ui.TogglePanelRelicCraft(true)),
        [Quest.Drill] = ui => ui.OpenHeroTab(0),
        [Quest.HeroGem] = ui => ui.OpenHeroTab(1),
        [Quest.GemPack] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(3)),
        [Quest.Chest] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(3)),
        [Quest.Temple] = ui => ui.OpenBag(then: () => ui.ChooseBagTab(2)),
        [Quest.Mine] = ui => ui.OpenModeTab(MineTab),
        [Quest.Dungeon] = ui => ui.OpenModeTab(DungeonTab),
        [Quest.WorldBoss] = ui => ui.OpenModeTab(WorldBossTab),
        [Quest.RewardMatch] = ui => ui.OpenModeTab(RewardMatchTab),
        [Quest.Enhance] = ui => ui.OpenBag(),
        [Quest.Smelt] = ui => ui.OpenBag(),
        [Quest.Bless] = ui => ui.OpenBag(),
        [Quest.MagicBoost] = ui => ui.OpenBag(),
        [Quest.StayOnline] = ui => ui.OpenBag(),
        [Quest.QuickBattle] = ui => ui.PointAtQuickBattle(),
        [Quest.HiddenShop] = ui => ui.TogglePanelHiddenShop(true),
    };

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
        if (++kvoCommon.QUEST_VALUE[quest] == Balance.GetQuestMaxValueByIdx(quest))
        {
            myAHL.showQuestComplete(quest);
            AddQuestPoint(QUEST_REWARD_POINT[quest]);
        }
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
            lblQuestProg[quest].Text = Lang.Pick("[58daff]진행도\n", "[58daff]Progress\n") + (count < goal ? $"[FD4F00]{count} / {goal}" : $"[00ff00]{goal} / {goal}");
            btnQuestGo[quest].SetActive(count < goal);
            goQuestDone[quest].SetActive(count >= goal);
        }
        LoadQuestPointAndBoxUI();
    }

    public void LoadQuestPointAndBoxUI()
    {
        ReadyQuestChests();
        questChests.Show(kvoCommon.QUEST_BOX_STATUS);
        sprQuestPoint.FillAmount = (float)kvoCommon.QUEST_POINT / (PointsPerChest * questChests.Count);
    }

    public void SetQuestRewardBoxIdx(int idx) => questChests.Open(idx, kvoCommon.QUEST_BOX_STATUS);

    public void TogglePanelQuestRewardBox(bool flag) => Show(questChests.Popup, flag);

    public void QuestRewardBoxOK()
    {
        GrantEarned("Quest Reward", questChests.Claim(kvoCommon.QUEST_BOX_STATUS));
        LoadQuestPointAndBoxUI();
    }

    /// <summary>Takes the button's number, which is one more than its quest's.</summary>
    public void QuestGoByIdx(int questIdx) => QuestDoors.GetValueOrDefault(questIdx - 1)?.Invoke(this);

    private bool ReadyQuestChests() => ReadyChests(kvoCommon.QUEST_BOX_STATUS, earned: kvoCommon.QUEST_POINT / PointsPerChest);

    private void RenewQuests()
    {
        Array.Clear(kvoCommon.QUEST_BOX_STATUS);
        Array.Clear(kvoCommon.QUEST_VALUE);
        kvoCommon.QUEST_POINT = 0;
        CountQuest(Quest.Attendance);
    }

    private void OpenBag(Action? then = null)
    {
        TogglePanelInventory(true);
        then?.Invoke();
    }

    private void OpenHeroTab(int tab)
    {
        TogglePanelHero(true);
        togHeroTab[tab].Value = true;
    }

    private void OpenModeTab(int tab)
    {
        TogglePanelBattleMode(true);
        togBattleMode[tab].Value = true;
    }

    private void PointAtQuickBattle()
    {
        TogglePanelQuest(false);
        myAHL.showQuickBattle();
        Play(SFX_TAG.WINDOW_CLOSE);
    }
}
