/*
 * Shows what the next enhance would do and keeps the choice of aids. A click on an aid goes
 * through TickEnhanceAid, which flips its flag and calls CheckEnhanceUI to redraw the panel. Both
 * that redraw and the paying click get their EnhanceAttempt from PrepareEnhance, so the chances on
 * screen follow the same rules as the roll. The two flags are shared by all of this and are
 * cleared as soon as an aid has run out or the gear is in safe enhancement.
 */
namespace Vurodi.Game;

// The enhance panel: the next step's gain and chances, and the two aids that improve them.
public sealed partial class ScenePlayUI
{
    private readonly UpgradePanel panelEQEnhance = new("Panel EQ Enhance");
    private readonly Label[] lblEnhanceStatType = Texts(2, Styles.Muted);
    private readonly Label[] lblEnhanceGear = Texts(2, Styles.Value);
    private readonly Label lblEnhanceChances = Text(Styles.Value with { Size = 28, LineSpacing = 1.7f });
    private readonly Label lblEnhanceSafety = Text(Styles.Body);
    private readonly Label lblEnhancePotions = Text(Styles.SmallOutlined);
    private readonly Label lblEnhancePowders = Text(Styles.SmallOutlined);
    private readonly Sprite sprEnhanceGearSafeUp = Fill(Palette.Gold);
    private readonly Sprite tickEnhanceSuccessPotion = Icon("tick_box_on", 60).Hidden();
    private readonly Sprite tickEnhanceAntiDest = Icon("tick_box_on", 60).Hidden();
    private readonly Button btnEnhanceConfirm = Clickable("Sprite Enhance Confirm");
    /// <summary>
    /// Shows the gear on the anvil and carries the component that plays the strike;
    /// UpgradeGearCommit fetches it from here by type.
    /// </summary>
    private readonly Sprite goGearUpgrade = new Sprite().Carrying(new Dt_Popup_Punch_EquipUpg());

    private bool IsSuccessRateUsed, IsAntiDestUsed;

    private bool isSafeEnhance => EnhanceAttempt.IsSafe(OpenWornGear);

    public void TogglePanelEquipEnhance(bool flag) => ShowUpgradePanel(panelEQEnhance, flag, CheckEnhanceUI);

    public void CheckSuccessRate() => TickEnhanceAid(LootId.LuckyPotion, ref IsSuccessRateUsed);

    public void CheckAntiDest() => TickEnhanceAid(LootId.AntiDestruction, ref IsAntiDestUsed);

    public void CheckEnhanceUI()
    {
        var gear = OpenWornGear;
        // Without gear there is no price or attempt to work out, so the panel keeps its last
        // contents.
        if (gear.IsEmpty) return;

        ShowOffer(panelEQEnhance, gear, UpgradePrice.OfEnhance(gear));
        goGearUpgrade.SpriteName = gear.Code;
        ShowEnhancedStats(gear);
        lblEnhanceSafety.Text = Lang.Pick($"안전 강화력 [00ff00]({gear.Extra3}/2)", $"Safe Enhancement [00ff00]({gear.Extra3}/2)");
        sprEnhanceGearSafeUp.FillAmount = (float)gear.Extra3 / EnhanceAttempt.FailuresToSafety;
        lblEnhancePotions.ShowFitted($"{GetLootAmount(LootId.LuckyPotion):N0}");
        lblEnhancePowders.ShowFitted($"{GetLootAmount(LootId.AntiDestruction):N0}");

        // This also corrects the flags and the ticks, so the chances below count only aids that
        // can really be spent.
        var next = PrepareEnhance(gear);
        lblEnhanceChances.Text = string.Format(Lang.Pick(
            "성공 확률 : [00ff00]{0}%\n[ffffff]실패 확률 : [ffff00]{1}%\n[ffffff]파괴 확률 : [ff5a00]{2}%",
            "Success : [00ff00]{0}%\n[ffffff]Failure : [ffff00]{1}%\n[ffffff]Destruction : [ff5a00]{2}%"),
            next.Success, next.Failure, next.Destruction);
    }

    private void ShowEnhancedStats(GearDataItem gear)
    {
        lblEnhanceStatType[0].Text = GearText.FirstStat(gear);
        lblEnhanceStatType[1].Text = GearText.SecondStat(gear);
        lblEnhanceGear[0].Text = BeforeAndAfter(gear.StatValue1);
        lblEnhanceGear[1].Text = gear.StatValue2 >= 1 ? BeforeAndAfter(gear.StatValue2) : "";
        // Gear with a second value below 1 has no second statistic to show, so its whole row goes,
        // not just the text.
        lblEnhanceGear[1].Parent!.SetActive(gear.StatValue2 >= 1);

        static string BeforeAndAfter(int stat) => $"[ffd800]{stat:N0} [959595]> [00ff00]{Balance.EquipUpgrade(stat):N0}";
    }

    /// <summary>
    /// The flag comes by reference so that one method can flip either field.
    /// </summary>
    private void TickEnhanceAid(int lootId, ref bool isUsed)
    {
        // Taking a tick off skips the safety check, which would only refuse; setting one must pass
        // it. The stock is checked first in both cases.
        if (HasMaterial(lootId, 1) && (isUsed || IsAidOfUse()))
        {
            isUsed = !isUsed;
            Say(isUsed ? VOICE_TAG.YES_SIR : VOICE_TAG.NO_PROBLEM);
        }
        // Runs after a refusal too, so ticks and held amounts on the panel match the bag again.
        CheckEnhanceUI();
    }

    private bool IsAidOfUse() => !isSafeEnhance || Refuse(VOICE_TAG.NEGATIVE, "이미 안전강화 활성화됨", "Cannot use in Safe Enhancement");

    /// <summary>The attempt that the ticks now stand for, once those that have run out or are not needed are cleared.</summary>
    private EnhanceAttempt PrepareEnhance(GearDataItem gear)
    {
        // The &= can clear a flag but not set one: a ticked potion stays ticked from try to try
        // until the last one is spent or safe enhancement begins. The safety test reads
        // OpenWornGear, so the gear passed in must be that same one, as it is in both callers.
        IsSuccessRateUsed &= !isSafeEnhance && GetLootAmount(LootId.LuckyPotion) > 0;
        IsAntiDestUsed &= !isSafeEnhance && GetLootAmount(LootId.AntiDestruction) > 0;
        tickEnhanceSuccessPotion.SetActive(IsSuccessRateUsed);
        tickEnhanceAntiDest.SetActive(IsAntiDestUsed);
        return new EnhanceAttempt(gear, IsSuccessRateUsed, IsAntiDestUsed);
    }
}
