/*
 * Brings the play scene up on its loaded state. Awake hooks the save events of kvoCommon; Start
 * then fills the screen, binds the current hero through LoadHero, posts the starter gifts and
 * stamps the version and device id. BeginPlay decides whether play may run: without a name or a
 * hero it asks for the missing one and leaves Tick null. CHECK_VER signs in while
 * EVERY_FIRST_LAUNCH is false and otherwise reads the server postbox.
 */
namespace Vurodi.Game;

// What happens once, when the scene starts on its loaded state.
public sealed partial class ScenePlayUI
{
    private const int ShortestName = 3;
    private const float FirstTickDelay = 0.01f;
    private const float TickSeconds = 0.05f;
    private const int BeginnerLevels = 50;
    private const int BeginnerXpPercent = 15;

    private static readonly (int LootId, int Amount)[] StarterGifts =
        [(LootId.EnhanceGem, 5), (LootId.SmeltGem, 3), (LootId.SkillStone, 7)];

    /// <summary>The timer of the game's tick; null until the player has a name and a hero.</summary>
    internal Routine? Tick { get; private set; }

    private bool HasName => kvoCommon.CHAR_NAME.Length >= ShortestName;

    private bool HasChosenHero => kvoCommon.FF != 0;

    public void CHECK_VER()
    {
        if (EVERY_FIRST_LAUNCH)
        {
            KvSocial.ReadServerPostbox();
            return;
        }

        TogglePanelLoading(true);
        EVERY_FIRST_LAUNCH = true;
        KvSocial.SignIn();
    }

    /// <summary>Uploads the cloud copy.</summary>
    public void SaveGameData()
    {
        // Settled before ToJson runs, so that whatever settling changes in the state is part of
        // the uploaded text.
        pending.SettleAll();
        Log.Info($"KvoCommon: save - {kvoCommon}");
        KvSocial.SaveToCloud(kvoCommon.ToJson());
    }

    protected override void Awake()
    {
        // Handlers run in the order they are added, so pending outcomes are settled before the
        // cooldown is stored.
        kvoCommon.Saving += pending.SettleAll;
        kvoCommon.Saving += () => StoredCooldown.KeepIn(kvoCommon);
        kvoCommon.SaveFailed += () => showToast("저장하지 못했습니다. 디스크를 확인하세요", "The game could not be saved. Check your disk");
    }

    protected override void Start()
    {
        sceneStageBGM.CheckSoundOnOff();
        ShowWallet();
        AddMemebershipPoint(0);
        goEventMenu.SetActive(Device.IsKorean);

        LoadHero();
        CheckInventoryFullByTab();
        ReturnUnfoughtWorldBossTicket();
        CheckDailyLimitUI();
        LoadMail();
        Identify();
        if (IsGuideRunning) CheckTutorial();
        CheckLevelBlocker();
        CheckExpTimer();
        CheckGoldTimer();
        ShowKillPoints();

        BeginPlay();
        Singleton<UTime>.Instance.GetUtcTimeAsync(OnAttendanceCheck);
        CHECK_VER();
        CheckBGParticleAndMenuAnim();

        btnStageBackward.IsEnabled = btnStageForward.IsEnabled = false;
        ShowTinyTime();
        // Set anew at each start from the level at that moment: level 50 still gets 15, level 51
        // gets 0.
        kvoCommon.BEGINNER_XP_BUFF = kvoCommon.HeroLevel <= BeginnerLevels ? BeginnerXpPercent : 0;
        MigrateOldState();
        if (kvoCommon.SavesSetAside) Stage.Root.Add(new UnreadSavesNotice(Device.DataFolder));
    }

    /// <summary>The profile comes last: it refills HP and MP to maxima that depend on the temple and the gear.</summary>
    private void LoadHero()
    {
        LOAD_MOBSPRITE_FROM_RESOURCE();
        // Binds the lists of the current hero, which are empty until then, so steps that read them
        // must come later.
        KVOSLOT_SET();
        UPDATE_HERO_ANIM_CONTROLLER();
        UPDATE_GAMEMODE_STATUS();
        ShowBossChallenge();
        CheckSkillHUDUI();
        kvoCommon.VURODI_DEF_MDEF_HP = Balance.GetVurodiStat(kvoCommon.VURODI_LV);
        LoadInvenRGears();
        LoadInvenLGears();
        CheckVurodiUpgradeUI();
        UPDATE_HERO_PROFILE();
    }

    private void LoadMail()
    {
        LoadPostboxItemOffline();
        if (!HasChosenHero || kvoCommon.QUICK_GUIDE != 0) return;

        // A mail keeps the language it was written in, so the gifts are known by their contents.
        var waiting = kvoCommon.lstPostboxData.Select(mail => (mail.ItemType, mail.ItemAmount));
        // Tuples compare by value: with all three gifts waiting Except leaves nothing and none is
        // added, while an empty postbox gets all three.
        if (!StarterGifts.Except(waiting).Any()) return;

        var prefix = Balance.POSTBOX_PREFIX(MailReason.Starter);
        foreach (var (lootId, amount) in StarterGifts) AddPostboxItemOffline(lootId, amount, prefix);
    }

    private void Identify()
    {
        lblVersion.Text = $"v{Device.Version}";
        kvoCommon.VER = Device.Version;
        // An id longer than two characters is kept, so it stays the same from one start to the
        // next.
        if (kvoCommon.UDID.Length <= 2) kvoCommon.UDID = Device.UniqueIdentifier;
    }

    private void BeginPlay()
    {
        // The name is asked for before the hero, and the tick, 20 times a second, starts only when
        // both are there.
        if (!HasName) TogglePanelUsername(true);
        else if (!HasChosenHero) DemandHeroChoice();
        else Tick = InvokeRepeating(() => myAHL.KeepFindsBeneathPanels(CheckTimeLaps), FirstTickDelay, TickSeconds);
    }
}
