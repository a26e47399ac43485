/*
 * Moves gear between the bag, the thirteen worn slots and the shared storage. RequestEquip checks
 * the selected row, then stores the gear or hands it to Wear; TakeOffOrFetch goes the other way
 * through ReturnToBag and MoveInto. Each change of a worn slot ends in LoadInvenLGears, which
 * redraws the slots and sums up the totals.
 */
namespace Vurodi.Game;

// Putting gear on and taking it off. The record itself moves, so it is always in exactly one place.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Indexed by gear.Part, so the order must follow the part numbers, with one entry for each.
    /// </summary>
    private static readonly SFX_TAG[] EquipSounds =
    [
        SFX_TAG.EQUIP_HELMET_VEST, SFX_TAG.EQUIP_HELMET_VEST, SFX_TAG.EQUIP_BOTTOM_WRIST, SFX_TAG.EQUIP_BOTTOM_WRIST,
        SFX_TAG.EQUIP_BELT_SHOULDER, SFX_TAG.EQUIP_BELT_SHOULDER, SFX_TAG.EQUIP_BOOTS_GLOVES, SFX_TAG.EQUIP_BOOTS_GLOVES,
        SFX_TAG.EQUIP_PENDANT_RING, SFX_TAG.EQUIP_PENDANT_RING, SFX_TAG.EQUIP_WEAPON_MAIN, SFX_TAG.EQUIP_WEAPON_SUB,
        SFX_TAG.EQUIP_BOTTOM_WRIST,
    ];

    /// <summary>
    /// Indexed by gear.Owner; it needs an entry for each hero below Hero.Count, which is the bound
    /// IsOwnerOf checks.
    /// </summary>
    private static readonly (string Korean, string English)[] OwnerRefusals =
    [
        ("zedez 전용 장비임", "ZizedAvev Only Gear"),
        ("더스크랜서 전용 장비임", "DuskLancer Only Gear"),
        ("vore 전용 장비임", "DaroRuzive Only Gear"),
    ];

    /// <summary>
    /// Wear asks about seal and lock but not about level or owner, which RequestEquip has checked
    /// before it calls this.
    /// </summary>
    public void AddEquipToInvenLAndBottom() => Wear(CurrentTab);

    internal void RequestEquip()
    {
        if (CurrentTab.Selected is not { Item: var gear } || !IsUnlocked(gear)) return;

        if (IsSharedStorage) Store(CurrentTab);
        else
        {
            FollowGuide(4, (5, 5));
            // The checks stop at the first that fails, so the player hears one reason, and the
            // return leaves the details open.
            if (!IsHighEnoughFor(gear) || !IsUnsealed(gear) || !IsOwnerOf(gear)) return;

            Play(EquipSounds[gear.Part]);
            AddEquipToInvenLAndBottom();
        }
        CloseGearDetails();
    }

    /// <summary>Whether an equip request would put the gear on, asked without a word to the player.</summary>
    private bool CanWearNow(GearDataItem gear) => !gear.IsLocked && !gear.IsSealed
        && (gear.Owner == Hero.Any || gear.Owner == HeroIdx) && kvoCommon.HeroLevel >= Math.Min(gear.ReqLv, GearDataItem.HighestLevel);

    /// <summary>
    /// The requirement is capped: if the highest level were 100, gear asking for 120 could be worn
    /// at 100. Refuse runs only when the level is too low.
    /// </summary>
    private bool IsHighEnoughFor(GearDataItem gear) => kvoCommon.HeroLevel >= Math.Min(gear.ReqLv, GearDataItem.HighestLevel)
        || Refuse(VOICE_TAG.IMPOSSIBLE, "영웅 레벨이 낮아 장착 불가능", "Hero's LV is lower than Gear's LV");

    private bool IsOwnerOf(GearDataItem gear)
    {
        if (gear.Owner == Hero.Any || gear.Owner == HeroIdx) return true;

        Say(VOICE_TAG.IMPOSSIBLE);
        if (gear.Owner is >= 0 and < Hero.Count) showToast(OwnerRefusals[gear.Owner].Korean, OwnerRefusals[gear.Owner].English);
        return false;
    }

    /// <summary>What was worn takes the new gear's place in the tab, so a full tab is no obstacle.</summary>
    private void Wear(GearTab tab)
    {
        if (tab.Selected is not { Item: var gear } row || !IsUnsealed(gear) || !IsUnlocked(gear)) return;

        FinishUpgrades();
        // The old gear goes to the bag before its slot is overwritten, because the slot holds the
        // reference to it.
        if (lstGearDataInvenL[gear.Part] is { IsEmpty: false } worn) tab.Add(worn);
        gear.HoldToHighestLevel();
        lstGearDataInvenL[gear.Part] = gear;
        RemoveFromBag(tab, row);
        LoadInvenLGears();
    }

    private void TakeOffOrFetch()
    {
        FinishUpgrades();
        if (IsSharedStorage) FetchFromStorage();
        else if (!OpenWornGear.IsEmpty && ReturnToBag(OpenWornGear))
        {
            // The slot is emptied only after the bag has accepted the gear, so a full bag leaves
            // it worn. It gets an empty record, not null, because LoadInvenLGears reads IsEmpty on
            // each slot.
            lstGearDataInvenL[selectedInvenLIdx] = GearDataItem.EmptySlot();
            LoadInvenLGears();
        }
    }

    private bool ReturnToBag(GearDataItem gear) => MoveInto(TabOf(gear.Part), gear);

    /// <summary>
    /// On false nothing has moved. On true the gear is in the tab, and the caller must clear the
    /// place it came from.
    /// </summary>
    private bool MoveInto(GearTab tab, GearDataItem gear)
    {
        if (!HasSpace(tab.Room)) return false;

        // Tested before adding: a room of 1 means this gear takes the last place.
        if (tab.Room == 1)
        {
            Say(VOICE_TAG.NO_MORE_SPACE);
            CheckInventoryFullByTab();
        }

        gear.HoldToHighestLevel();
        tab.Add(gear);
        return true;
    }
}
