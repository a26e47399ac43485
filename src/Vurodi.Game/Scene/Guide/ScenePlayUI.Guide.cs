namespace Vurodi.Game;

// The quick guide: twenty-two tasks for a new player. The buttons that the tasks name move it on.
public sealed partial class ScenePlayUI
{
    private const int GuideSteps = 22;
    private const int GuideRewarded = 23;

    private static readonly (int LootId, int Amount)[] GuideRewards =
        [(LootId.GoldenChest, 1), (LootId.MasterKey, 2), (LootId.RelicPiece, 2), (LootId.Gold, 50_000)];

    private readonly Panel goTutorial = new("Panel Guide", Depth.Guide);
    private readonly Label lblTutorial1 = Text(Styles.Value with { Size = 28, Color = Palette.OnGold });
    private readonly Label lblTutorial2 = Text(Styles.Value);

    private const int EquipStep = 4;

    private bool IsGuideRunning => kvoCommon.QUICK_GUIDE is >= 0 and < GuideSteps;

    /// <summary>
    /// Until the gear is put on, the bag's first cell, where the hand points, holds one that the hero can wear in the
    /// sub-weapon slot, where the next hand points; the fight may meanwhile have dropped better gear or another hero's.
    /// </summary>
    internal bool IsGuideGear(GearDataItem gear) =>
        kvoCommon.QUICK_GUIDE is >= 0 and <= EquipStep && gear.Part == GearPart.SubWeapon && CanWearNow(gear);

    /// <summary>
    /// Completes the task of a step if it is the current one, places the pointer that belongs to the step then, and redraws.
    /// </summary>
    public void FollowGuide(int step, params (int AtStep, int Pointer)[] pointers)
    {
        if (kvoCommon.QUICK_GUIDE == step)
        {
            kvoCommon.QUICK_GUIDE++;
            myAHL.hideTutorialPointer();
        }

        foreach (var (atStep, pointer) in pointers)
        {
            if (kvoCommon.QUICK_GUIDE == atStep) myAHL.showTutorialPositionInside(pointer);
        }
        CheckTutorial();
    }

    public void CheckTutorial()
    {
        goTutorial.SetActive(IsGuideRunning);
        if (IsGuideRunning) ShowGuideTask(kvoCommon.QUICK_GUIDE);
        else if (kvoCommon.QUICK_GUIDE == GuideSteps) CompleteGuide();
    }

    public void SendToDevToDevStartTutorial() => ReportGuideOnce("tutorial_start", -1);

    public void SentToDevToDev(int step)
    {
        if (ReportGuideOnce($"tutorial_step_{step}", step)) Log.Info($"Step completed: {step}");
    }

    public void SendToDevToDevFinishTutorial() => ReportGuideOnce("tutorial_completed", -2);

    private static bool ReportGuideOnce(string marker, int value)
    {
        if (Prefs.HasKey(marker)) return false;

        Analytics.Tutorial(value);
        Prefs.SetInt(marker, 1);
        return true;
    }

    private void ShowGuideTask(int step)
    {
        myAHL.showTutorialPosition(step);
        HideUIButtons();
        Log.Info($"Current Tutor Step {step}");
        lblTutorial1.Text = Lang.Pick("[ 작업 ]", "[ YOUR TASK ]");
        lblTutorial2.Text = Lang.Pick(GuideTasks[step].Korean, GuideTasks[step].English);
        if (Device.IsKorean) return;

        if (step == 0) SendToDevToDevStartTutorial();
        else SentToDevToDev(step);
    }

    private void CompleteGuide()
    {
        ShowUIButtons();
        kvoCommon.QUICK_GUIDE = GuideRewarded;
        Say(VOICE_TAG.AWESOME);
        showToast("튜토리얼 완료! 선물을 수령하세요!", "Quick Guide Complete !!");
        myAHL.showCoolGoldFX();
        foreach (var (lootId, amount) in GuideRewards)
        {
            AddPostboxItemOffline(lootId, amount, Balance.POSTBOX_PREFIX(MailReason.QuickGuide));
        }
        SendToDevToDevFinishTutorial();
        Log.Info("Tutorial Completed");
    }

    /// <summary>
    /// The task stands in the skill bar's empty place, and moves to the top edge, where no panel reaches, while one is open.
    /// </summary>
    private void PlaceGuideTask() => goTutorial.Position = IsPanelOn ? new Vector2(-70, 604) : new Vector2(0, -532);

    private void BuildGuide() => AddPanel(goTutorial, Frame("plate", 820, 62).With(
        Frame("plate_gold", 240, 62).At(-290, 0).With(lblTutorial1.Sized(216, 48)),
        lblTutorial2.Sized(550, 48).At(118, 0)));
}
