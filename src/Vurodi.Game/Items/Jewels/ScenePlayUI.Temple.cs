/*
 * Raises the temple's level with skulls and moves jewels between the bag and the temple's slots.
 * The lasting state is in kvoCommon: the level, the experience, and VURODI_INVENL with one jewel
 * index per slot, or Jewel.None for an empty one. The widgets only mirror it, so a change is
 * written there first, then CheckVurodiUpgradeUI sums up and redraws, and LoadInvenLGears follows.
 */
namespace Vurodi.Game;

// The temple, which all heroes share: skulls raise its level, and its level opens slots for jewels.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// The position here is also the position in VURODI_INVENL, and the buttons count the same
    /// slots from 1.
    /// </summary>
    internal readonly TempleSlot[] templeSlots = Many(TempleSlot.Count, slot => new TempleSlot(slot));

    private readonly Panel panelVurodiUpgrade = new("Panel Vurodi Upgrade", Depth.Window);
    private readonly Label lblVurodiLv = Text(Styles.BigValue), lblVurodiUpgLv = Text(Styles.BigValue);
    private readonly Label[] lblVurodiStat = Texts(3, Styles.Value);
    private readonly Label lblVurodiProg = Text(Styles.Outlined);
    private readonly Sprite sprVurodiProg = Fill(Palette.Gold);
    private readonly Label lblVurodiSkullAmount = Text(Styles.Value with { Size = 38 });

    public void TogglePanelVurodiUpgrade(bool flag)
    {
        if (flag) CheckVurodiUpgradeUI();
        Show(panelVurodiUpgrade, flag);
    }

    /// <summary>Redraws the temple, and sums up its jewels anew.</summary>
    public void CheckVurodiUpgradeUI()
    {
        kvoCommon.SumUpJewels();
        foreach (var (i, slot) in templeSlots.Index()) slot.Show(kvoCommon.VURODI_INVENL[i], kvoCommon.VURODI_LV);
        ShowTempleLevel(kvoCommon.VURODI_LV, kvoCommon.VURODI_XP);
        lblVurodiSkullAmount.Text = HeldAmount(GetLootAmount(LootId.Skull), needed: 1);
    }

    public void ProcessVurodiUpgrade()
    {
        // The skull is spent by the test itself, so from here on the experience must be granted.
        if (!SpendLoot(LootId.Skull, 1))
        {
            Refuse(VOICE_TAG.IMPOSSIBLE, "선인의 두골 부족함", "Not enough Ancestor's Skull");
            return;
        }

        var xp = Balance.GetVurodiXpRandGet();
        AddTextItem(Lang.Pick($"[00ff00]신전 경험치 +{xp:N0}", $"[00ff00]Temple EXP +{xp:N0}"));
        if (kvoCommon.GainTempleExperience(xp))
        {
            AddTextItem(Lang.Pick("[ffff00]dedi 신전 업그레이드!", "[ffff00]Temple Upgraded"));
            myAHL.showVurodiUpgradeFX();
        }
        else Play(SFX_TAG.GOLD_SPEND);

        // Needed even when no level was gained, because the experience bar and the number of
        // skulls have changed.
        CheckVurodiUpgradeUI();
        LoadInvenLGears();
        CountQuest(Quest.Temple);
    }

    /// <summary>Returns the slot's jewel to the bag.</summary>
    public void SelectVurodiSlot(int vurodiIdx)
    {
        var jewel = new Jewel(kvoCommon.VURODI_INVENL[vurodiIdx]);
        // The lock is tested before the content, so a locked slot is refused as locked and not as
        // empty.
        var mayTakeOut = IsTempleSlotOpen(vurodiIdx)
            && (jewel.Index != Jewel.None || Refuse(VOICE_TAG.NEGATIVE, "슬롯이 비어있음", "The slot is empty"));
        if (!mayTakeOut) return;

        // The jewel was read into a local above, so clearing the slot afterwards does not lose its
        // colour and class.
        AddJewelToInvenR(jewel.Color, jewel.Class, addEffext: false);
        SetTempleSlot(vurodiIdx, Jewel.None);
    }

    public void PutInVurodi()
    {
        // Finds the empty slot with the lowest index. Opening levels rise with the index, so if
        // this slot is still locked, no later one can be open either.
        var slot = Array.IndexOf(kvoCommon.VURODI_INVENL, Jewel.None);
        if (slot < 0)
        {
            Refuse(VOICE_TAG.NEGATIVE, "신전에 빈 슬롯이 없음", "No empty slot found");
            CheckInventoryFullByTab();
            return;
        }
        if (!IsTempleSlotOpen(slot) || SelectedJewels is null) return;

        // The index is read again after the removal and the closing of the view, so neither may
        // reset selectedJewelIndex.
        RemoveJewelFromInvenR();
        TogglePanelInvenRJewelDO();
        SetTempleSlot(slot, selectedJewelIndex);
    }

    /// <summary>
    /// Refuse runs only for a locked slot, and its result becomes the answer. At temple level 5,
    /// slot 0 passes with its opening level of 3, while slot 1 needs 6 and is refused.
    /// </summary>
    private bool IsTempleSlotOpen(int slot) => kvoCommon.VURODI_LV >= templeSlots[slot].OpeningLevel
        || Refuse(VOICE_TAG.NEGATIVE, "[잠김] 신전 업그레이드 필요", "[Locked] Temple Upgrade Required");

    /// <summary>
    /// Leaves the bag alone: the caller has to take the jewel from it, or return it, before
    /// calling.
    /// </summary>
    private void SetTempleSlot(int slot, int jIndex)
    {
        kvoCommon.VURODI_INVENL[slot] = jIndex;
        Play(SFX_TAG.EQUIP_PENDANT_RING);
        CheckVurodiUpgradeUI();
        LoadInvenLGears();
        CheckInventoryFullByTab();
    }

    private void ShowTempleLevel(int level, int xp)
    {
        var bonus = Balance.GetVurodiStat(level);
        var needed = Balance.GetVurodiReqXp(level);
        // The gain is the difference between two levels' totals: if this level gave 40 and the
        // next 55, the line would show 40 and +15.
        var gain = Balance.GetVurodiStat(level + 1) - bonus;
        var bonusLine = $"{bonus:N0}        [00ff00]({Lang.Pick("다음 Lv", "Next Lv")} : +{gain:N0})";
        lblVurodiLv.Text = lblVurodiUpgLv.Text = $"Lv.{level}";
        foreach (var line in lblVurodiStat) line.Text = bonusLine;
        lblVurodiProg.Text = $"{Lang.Pick("신전 경험치", "EXP")} [ff3535]({xp:N0}/{needed:N0})";
        // Without the cast, integer division would keep the bar at 0 until the level is full; 30
        // of 120 has to give 0.25.
        sprVurodiProg.FillAmount = (float)xp / needed;
    }
}
