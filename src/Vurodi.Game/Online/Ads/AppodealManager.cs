/*
 * Connects the buttons that offer a video with the rewards for watching it. Offer notes the
 * placement in Params.adsPlacement and shows the video; when that ends, onRewardedVideoFinished
 * posts GrantReward to the game loop. GrantReward looks the placement up in Rewards, runs its
 * grant on the play scene, reports it and saves. The placement is read at that late point, not
 * when the video starts, so it must stay unchanged in between.
 */
namespace Vurodi.Game;

/// <summary>Shows a rewarded video, and grants the reward of the placement that is set when it ends.</summary>
public sealed class AppodealManager(IRewardedVideo video) : LastingManager<AppodealManager>
{
    /// <summary>
    /// The log line in Rewards and the captions in the buff dialogs spell out 15 as well, so they
    /// must change with it.
    /// </summary>
    public const int FreeGems = 15;

    /// <summary>
    /// Name goes to analytics, LogLine to the log. The two buff entries just start timers: the
    /// timers' OnChecked then calls CheckExpTimer or CheckGoldTimer on the scene. A placement
    /// without an entry grants nothing.
    /// </summary>
    private static readonly Dictionary<AdPlacement, (string Name, string LogLine, Action<ScenePlayUI> Grant)> Rewards = new()
    {
        [AdPlacement.FreeGems] = ("Free gems main screen", "GET REWARD + 15", GrantGems),
        [AdPlacement.QuickBattle] = ("Free quick battle", "GET REWARD QUICK BATTLE", GrantQuickBattle),
        [AdPlacement.ConquerInspire] = ("Inspire for battle", "GET INSPIRE FOR BATTLE", ui => ui.ConquerInspire()),
        [AdPlacement.ExpBuff] = ("Get Buff Exp + 50%", "GET EXP + 50%", ui => ui.StartAdTimers<AdsTimerExp>()),
        [AdPlacement.GoldBuff] = ("Get Buff Gold + 50%", "GET GOLD + 50%", ui => ui.StartAdTimers<AdsTimerGold>()),
        [AdPlacement.DungeonTicket] = ("Get Buff Dungeon Ticket + 1", "GET DUNGEON T + 1", GrantDungeonTicket),
        [AdPlacement.WorldBossTicket] = ("Get Buff Boss Ticket + 1", "GET BOSS T + 1", GrantWorldBossTicket),
    };

    /// <summary>Sets the placement and shows its video: what every button that offers one does.</summary>
    public static void Offer(AdPlacement placement)
    {
        // Set before the video is shown, since the finishing handler takes no argument that could
        // carry the placement.
        Params.adsPlacement = placement;
        instance?.ShowRewarded();
    }

    public void ShowRewarded()
    {
        if (video.IsReady) video.Show(onRewardedVideoFinished);
    }

    public void onRewardedVideoFinished()
    {
        Log.Info("OnRewardedVideoFinished");
        // The video may finish on any thread, while the grants work on the scene, so they wait for
        // the game loop.
        GameLoop.Post(GrantReward);
    }

    public void SendToDevToDev(string placement) => Analytics.CustomEvent("REW Shown", ("placement", placement));

    public void SendDevToDevCurrencyAccrual(string currency, int amount, string source, string kind) =>
        Analytics.CurrencyAccrual(currency, amount, source, kind);

    private static void GrantGems(ScenePlayUI ui)
    {
        ui.AddDiamond(FreeGems);
        // Starts the cooldown on both buttons that offer the diamonds, the one in the buff list
        // and the one in its own dialog.
        ui.StartAdTimers<AdsTimerFreeGems>();
        Analytics.CurrencyAccrual(Analytics.Diamond, FreeGems, "Free Main Screen");
    }

    private static void GrantQuickBattle(ScenePlayUI ui)
    {
        // Set before the call, so that the battle it starts can see that its ticket is free.
        Params.isTicketFree = true;
        ui.ProcessQuickBattle();
    }

    private static void GrantDungeonTicket(ScenePlayUI ui)
    {
        // Starting the timer stores the cooldown at once, while the ticket waits for the save at
        // the end of GrantReward.
        ui.StartAdTimers<AdsTimerDungeonTicket>();
        ui.kvoCommon.DUNGEON_DAILY_TICKET = Capped.Add(ui.kvoCommon.DUNGEON_DAILY_TICKET, 1);
        Goods.Change(nameof(KvoCommon.DUNGEON_DAILY_TICKET), 1);
        ui.CheckDailyLimitUI();
    }

    private static void GrantWorldBossTicket(ScenePlayUI ui)
    {
        ui.StartAdTimers<AdsTimerBossTicket>();
        ui.kvoCommon.WORLDBOSS_DAILY_TICKET = Capped.Add(ui.kvoCommon.WORLDBOSS_DAILY_TICKET, 1);
        Goods.Change(nameof(KvoCommon.WORLDBOSS_DAILY_TICKET), 1);
        ui.CheckDailyLimitUI();
    }

    /// <summary>
    /// Without a play scene it posts itself again, and so keeps trying until there is one.
    /// </summary>
    private void GrantReward()
    {
        // A video that ends during a reload is rewarded in the next play scene.
        if (ScenePlayUI.Existing is not { } ui) GameLoop.Post(GrantReward);
        else if (Rewards.TryGetValue(Params.adsPlacement, out var reward))
        {
            Log.Info(reward.LogLine);
            reward.Grant(ui);
            SendToDevToDev(reward.Name);

            // The cooldown is on the disk already; a crash must not keep it and lose the reward.
            ui.kvoCommon.Save();
        }
    }
}
