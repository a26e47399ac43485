/*
 * Does the daily chores through the game's own menus: mail, trade, one shop purchase, tickets,
 * side modes and quest chests. Side modes must not overlap, so the methods that start one first
 * call AwaitHunt, which runs the game until normal hunting is back or an hour of game time has
 * passed. On the way it notes the modes it sees in Modes. Claim opens ready chests for both the
 * quests and the reward match.
 */
using static Vurodi.Game.KvConst;

namespace Vurodi.Rig;

// Mail, trade, tickets, the side modes and the quests' chests.
public sealed partial class Bot
{
    private const int RewardMatchLevel = 9, MineLevel = 12, WorldBossLevel = 21, TinyLevel = 99;
    private const int Dungeons = 28, RewardMatches = 12;
    private const float LongestModeSeconds = 3600;

    /// <summary>
    /// A change of mode still pending counts as not hunting, so nothing is started between two
    /// modes.
    /// </summary>
    private static bool IsHunting => (CURRENT_GAME_MODE, NEXT_GAME_MODE) is (GAME_MODE.NORMAL, GAME_MODE.NORMAL);

    private static int Goal(int quest) => Balance.GetQuestMaxValueByIdx(quest);

    private void TakeMail()
    {
        if (State.lstPostboxData.Count > 0) Click("Sprite Menu Postbox", "Sprite Postbox Open");
    }

    /// <summary>Kill points buy keys while chests wait for them, and else chests of gems.</summary>
    private void Trade()
    {
        Click("Sprite Menu Swap");
        // Keys come first and only while chests outnumber them: 3 chests against 2 keys buys, 3
        // against 3 does not. What points remain go to the next offer.
        Spend("Sprite Trade Confirm 9", () => State.KILL_POINT, () => Chests.Sum(State.Loot) > State.Loot(LootId.MasterKey));
        Spend("Sprite Trade Confirm 10", () => State.KILL_POINT);
    }

    /// <summary>One purchase a day, for the quest: the offer with the greatest discount.</summary>
    private void Shop()
    {
        // Progress on the quest shows that today's purchase is done.
        if (State.QUEST_VALUE[Quest.HiddenShop] > 0) return;

        Click("Sprite Menu HiddenShop");
        if (State.HIDDEN_SHOP_FREE_REFRESH == Switch.On) Click("Sprite HiddenShop Refresh Free");
        // Buttons count from 1 and the list from 0: discounts of 10, 30 and 20 pick index 1, hence
        // Buy 2. Among equal discounts the first wins.
        Click($"Sprite HiddenShop Buy {State.HIDDEN_LOOT_DISCOUNT.Index().MaxBy(offer => offer.Item).Index + 1}");
    }

    private void UseInstantTickets()
    {
        AwaitHunt();
        Spend("Sprite Battle BossRush", () => State.BOSS_RUSS_TICKET);
        if (State.QUICK_TICKET == 0 || !TryClick("Sprite Battle Quick")) return;

        Click("Sprite AskQuickBattle Ads");
        // Runs one second past the interlude, so that the next click does not fall into it.
        game.Run(Interlude.Seconds + 1);
    }

    private void EnterModes()
    {
        var level = State.HeroLevel;
        // Counts the dungeons whose level limit is met. With limits of 10, 20 and 30, level 25
        // gives 2.
        var dungeon = Enumerable.Range(0, Dungeons).Count(index => Balance.GetDungeonEnterLvLimit(index) <= level);
        if (level >= RewardMatchLevel) PlayRewardMatch();
        if (level >= MineLevel && State is { MINE_DAILY_TICKET: > 0, MINE_COUNTER: 0 })
        {
            Enter(tab: 3, "Sprite Battle Mine Occupy");
        }
        if (level >= WorldBossLevel && State.WORLDBOSS_DAILY_TICKET > 0) Enter(tab: 4, "Sprite Battle WorldBoss Try");
        // Enters the dungeon below the highest one open, but never less than the first: 2 open
        // gives 1, and so does 1.
        if (dungeon > 0 && State.DUNGEON_DAILY_TICKET > 0) Enter(tab: 5, $"Sprite Dungeon Enter {Math.Max(1, dungeon - 1)}");
        if (level >= TinyLevel && State.TINY_TIMER > 0) VisitTinyWarriors();

        // A defeat in a side mode says nothing about the next floor.
        defeatsSinceVisit = 0;
    }

    private void PlayRewardMatch()
    {
        // Stages up to 12 are still to be fought; past that there is no challenge to enter, only
        // boxes and a reset.
        if (State.CURRENT_STAGE_IDX_CONQUER <= RewardMatches) Enter(tab: 1, "Sprite Conquer Challenge");
        if (!AwaitHunt()) return;

        Click("Sprite Menu Battle", "Sprite Battle Mode 1");
        Claim("Sprite Conquer Box", State.CONQUER_BOX_STATUS, "Sprite Conquer Reward Box OK");
        // The reset comes after the boxes have been claimed, and needs both a finished run and a
        // ticket.
        if (State is { CURRENT_STAGE_IDX_CONQUER: > RewardMatches, CONQUER_DAILY_TICKET: > 0 }) Click("Sprite Conquer Reset");
        game.ClosePanels();
    }

    private void VisitTinyWarriors()
    {
        if (!AwaitHunt()) return;

        Click("Sprite Menu Tiny");
        game.Run(VisitSeconds / 4);
        Modes.Add(CURRENT_GAME_MODE);
        // The same button leads in and out, so it is clicked again only if the mode is still on;
        // otherwise it would start another visit.
        if (CURRENT_GAME_MODE == GAME_MODE.TINY) Click("Sprite Menu Tiny");
    }

    private void Enter(int tab, string button)
    {
        if (!AwaitHunt()) return;

        Click("Sprite Menu Battle", $"Sprite Battle Mode {tab}", button);
        game.ClosePanels();
        // Sits the fight out here, so that the caller's next mode starts from the hunt.
        AwaitHunt();
    }

    /// <summary>Sits out a side mode; false when its fight drags on.</summary>
    private bool AwaitHunt()
    {
        for (var limit = Clock.Time + LongestModeSeconds; !IsHunting && Clock.Time < limit; game.Run(1))
        {
            Modes.Add(CURRENT_GAME_MODE);
            DismissInterruptions();
        }
        // Asked again because the loop also ends when time runs out.
        return IsHunting;
    }

    private void ClaimQuests()
    {
        Click("Sprite Menu Quest");
        Claim("Sprite Quest Box", State.QUEST_BOX_STATUS, "Sprite Reward Box OK");
    }

    private void Claim(string chests, int[] statuses, string answer)
    {
        foreach (var (chest, status) in statuses.Index())
        {
            // Statuses count from 0 and chest buttons from 1. Chests not ready are passed over,
            // since no answer panel would be there to click.
            if (status == BoxStatus.Ready) Click($"{chests} {chest + 1}", answer);
        }
    }
}
