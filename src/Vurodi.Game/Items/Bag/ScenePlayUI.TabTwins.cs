namespace Vurodi.Game;

// Each operation on a gear tab by name: first for weapons and accessories, then for armour.
public sealed partial class ScenePlayUI
{
    public void AddEquipToInvenR_WeaAcc(string equipCode, int reqLv, bool forceUnseal) =>
        RollInto(lstEQItemR_WeaAcc, equipCode, reqLv, forceUnseal);
    public void AddEquipToInvenR_Armor(string equipCode, int reqLv, bool forceUnseal) =>
        RollInto(lstEQItemR_Armor, equipCode, reqLv, forceUnseal);

    public void MoveEquipToInvenL() => Wear(lstEQItemR_WeaAcc);
    public void MoveEquipToInvenL_II() => Wear(lstEQItemR_Armor);

    public bool MoveEquipToInvenR(GearDataItem gear) => MoveInto(lstEQItemR_WeaAcc, gear);
    public bool MoveEquipToInvenR_II(GearDataItem gear) => MoveInto(lstEQItemR_Armor, gear);

    // A gear that is taken off goes to the tab of its own part, whichever of the two is asked.
    public void InvenLTakeOff() => TakeOffOrFetch();
    public void InvenLTakeOff_II() => TakeOffOrFetch();

    public void MoveEquipToInvenStorage() => Store(lstEQItemR_WeaAcc);
    public void MoveEquipToInvenCommon_II() => Store(lstEQItemR_Armor);

    public void Padlock() => FlipLock(lstEQItemR_WeaAcc);
    public void Padlock_II() => FlipLock(lstEQItemR_Armor);

    public void Unseal() => BreakSeal(lstEQItemR_WeaAcc);
    public void Unseal_II() => BreakSeal(lstEQItemR_Armor);

    public void RemoveEquipFromInvenR(INVEN_GEAR_REMOVE_TYPE type) => RemoveSelected(lstEQItemR_WeaAcc, type);
    public void RemoveEquipFromInvenR_II(INVEN_GEAR_REMOVE_TYPE type) => RemoveSelected(lstEQItemR_Armor, type);

    public void SalvageAllEquipFromInvenR(int eClass) => SalvageAll(lstEQItemR_WeaAcc, eClass);
    public void SalvageAllEquipFromInvenR_II(int eClass) => SalvageAll(lstEQItemR_Armor, eClass);
}
