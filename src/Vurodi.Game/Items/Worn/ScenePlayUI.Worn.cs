namespace Vurodi.Game;

// The thirteen worn slots, and what follows from them.
public sealed partial class ScenePlayUI
{
    private const int RelicRefundPending = -1;
    private const int RelicRefundPaid = -7;
    private const int DiamondsPerAbsorbedRelic = 640;

    internal readonly GearSlot[] wornSlots = Many(GearPart.Count, () => new GearSlot(126));

    /// <summary>The same slots under the bag, in sight while the storage or the temple covers the others.</summary>
    internal readonly GearSlot[] bottomSlots = Many(GearPart.Count, () => new GearSlot(82));

    public int INVENL_SET_GEAR_COUNTER { get; private set; }

    /// <summary>To be called after every change of a worn gear: nothing else works out the totals.</summary>
    public void LoadInvenLGears()
    {
        for (var slot = 0; slot < GearPart.Count; slot++) ShowWornSlot(slot);

        var worn = lstGearDataInvenL.FindAll(gear => !gear.IsEmpty);
        worn.ForEach(gear => gear.HoldToHighestLevel());
        INVENL_SET_CHECK();
        kvoCommon.SumUpEquipment(worn, INVENL_SET_GEAR_COUNTER);
        RefundAbsorbedRelics(worn);
        ShowAttributes();
        UPDATE_HERO_LV_XP_HP_MP(refill: false);
    }

    public void INVENL_SET_CHECK() => INVENL_SET_GEAR_COUNTER = lstGearDataInvenL.Count(gear => gear.Set > 0);

    public void ClearInvenLAt(int idx)
    {
        var silhouette = idx switch
        {
            GearPart.Weapon => OfHero("gray_staff", "gray_longsword", "gray_arrow"),
            GearPart.SubWeapon => OfHero("gray_spear", "gray_shortsword", "gray_axe"),
            _ => EquipGrayIcon[idx],
        };
        wornSlots[idx].ShowEmpty(silhouette);
        bottomSlots[idx].ShowEmpty(silhouette);
    }

    private void ShowWornSlot(int slot)
    {
        var gear = lstGearDataInvenL[slot];
        if (gear.IsEmpty) ClearInvenLAt(slot);
        else
        {
            wornSlots[slot].Show(gear);
            bottomSlots[slot].Show(gear);
        }
    }

    /// <summary>A repair of older saves, made once for each hero.</summary>
    private void RefundAbsorbedRelics(List<GearDataItem> worn)
    {
        var isPending = kvoCommon.ABSORBED_RETURN[HeroIdx] == RelicRefundPending;
        kvoCommon.ABSORBED_RETURN[HeroIdx] = RelicRefundPaid;

        var relics = isPending ? worn.Count(gear => gear is { Class: GearClass.Relic, AttrValue6: > 0 }) : 0;
        if (relics > 0) Mail(MailReason.SpiritRefund, (LootId.BoundDiamond, relics * DiamondsPerAbsorbedRelic));
    }
}
