/*
 * Moves each hero through the normal stages, with progress kept in arrays indexed by HeroIdx.
 * WinWave counts waves and offers the boss after the last one, ProcessBossChallenge schedules that
 * fight, and WinBoss opens the next stage and starts its waves anew. Records and first-win rewards
 * follow from the new stage number.
 */
namespace Vurodi.Game;

// The normal stages: waves, the boss that ends each, and moving between those already opened.
public sealed partial class ScenePlayUI
{
    private const int FirstStageOfTwoHeroGems = 46;

    private readonly Button goBossChallenge = Clickable("Sprite BossChallenge");

    private int HighestStage => kvoCommon.LAST_STAGE_IDX_NORMAL[HeroIdx];

    public void ProcessBossChallenge()
    {
        if (IsFreeForAMode()) Schedule(GAME_MODE.BOSS);
    }

    public void ProcessStageBackwardForward(bool isBackward)
    {
        if (IsModeCurrentOrPending)
        {
            Refuse(SFX_TAG.BUTTON_DENIED, "이번 전투 종료 후 사용 가능", "Proceed after this battle");
            return;
        }

        Play(SFX_TAG.BUTTON_SUB);
        // A ref into the saved array, so the steps below write the hero's stage directly. Stage 0
        // and HighestStage are the limits.
        ref var stage = ref kvoCommon.CURRENT_STAGE_IDX_NORMAL[HeroIdx];
        if (isBackward && stage > 0) stage--;
        if (!isBackward && stage < HighestStage) stage++;
        RestartWaves();
        showToast("이번 전투 종료 후 스테이지 이동", "After this battle, stage changes");
        lblGameModeStatus.Text = Lang.Pick("[bcff00][다음]: ", "[bcff00][Next]: ") + StageName(stage);
    }

    /// <summary>The boss button, whenever the status line says that the boss may be challenged.</summary>
    private void ShowBossChallenge() =>
        goBossChallenge.SetActive(!IsModeCurrentOrPending && kvoCommon.BOSS_CHALLENGE_AVAILABLE[HeroIdx]);

    /// <summary>A challenge belongs to the floor it was asked at, and is won again with that floor's waves.</summary>
    private void CancelBossChallenge()
    {
        ResetModes();
        UPDATE_GAMEMODE_STATUS();
    }

    /// <summary>
    /// The flag is cleared along with the button, since ShowBossChallenge would otherwise bring the
    /// button back.
    /// </summary>
    private void RestartWaves()
    {
        kvoCommon.WAVE_COUNT_NORMAL[HeroIdx] = 1;
        kvoCommon.BOSS_CHALLENGE_AVAILABLE[HeroIdx] = false;
        goBossChallenge.SetActive(false);
    }

    private void WinWave()
    {
        // On the last wave the counter stays put, so each further win there counts as the last
        // wave too. Only the hero's highest stage offers its boss.
        var isLastWave = kvoCommon.WAVE_COUNT_NORMAL[HeroIdx] >= Balance.GET_WAVE_NORMAL(kvoCommon.HeroStage);
        kvoCommon.BOSS_CHALLENGE_AVAILABLE[HeroIdx] = isLastWave && kvoCommon.HeroStage == HighestStage;
        if (!isLastWave) kvoCommon.WAVE_COUNT_NORMAL[HeroIdx]++;
        CheckHuntReward();
    }

    private void WinBoss()
    {
        // Incremented first, so stage is the one just opened, and the checks below all compare
        // that number. RANK_HIGHEST_FLOOR is a single record for all heroes, while LAST_BOSS_BEAT
        // is kept for each.
        var stage = ++kvoCommon.CURRENT_STAGE_IDX_NORMAL[HeroIdx];
        kvoCommon.LAST_STAGE_IDX_NORMAL[HeroIdx] = Math.Max(HighestStage, stage);
        RestartWaves();
        if (kvoCommon.RANK_HIGHEST_FLOOR < stage) PostBestFloor(stage);
        if (kvoCommon.LAST_BOSS_BEAT[HeroIdx] < stage) RewardFirstWin(stage);
    }

    private void RewardFirstWin(int stage)
    {
        kvoCommon.LAST_BOSS_BEAT[HeroIdx] = stage;
        CheckReward_NewStageOpen(isBossRush: false);
        // Every third stage adds a BlessGem: opening stage 5 gives one with 1 HeroGem, and stage
        // 47 gives one with 2.
        if (stage % 3 == 2) Mail(BossMailPrefix, (LootId.BlessGem, 1));
        Mail(BossMailPrefix, (LootId.HeroGem, stage < FirstStageOfTwoHeroGems ? 1 : 2));
    }

    private void PostBestFloor(int stage)
    {
        kvoCommon.RANK_HIGHEST_FLOOR = stage;
        kvoCommon.RANK_HIGHEST_CHARIDX = HeroIdx;
        Singleton<AWSManager>.Instance.LB_TQRankI_SendScore(kvoCommon.CHAR_NAME, kvoCommon.UDID, HeroIdx, stage, "none");
        Analytics.SetProperty("Current Floor", stage);
    }
}
