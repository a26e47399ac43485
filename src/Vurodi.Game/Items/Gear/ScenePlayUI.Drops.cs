/*
 * Turns an equipment code into a gear in the right tab of the bag. The public drop methods get a
 * code from Balance and hand it to Drop, which checks for room, adds the gear and shows it
 * falling. AddEquipToInvenR picks the tab, and RollInto settles the level, rolls the gear and
 * announces it.
 */
namespace Vurodi.Game;

// How new gear reaches the bag.
public sealed partial class ScenePlayUI
{
    /// <summary>In place of a required level: draw one from the hero's.</summary>
    private const int DrawnLevel = 0;

    /// <summary>The next relic that is rolled among the tiny warriors gets one of their options.</summary>
    private bool onlyNowHoneyAttr;

    public void DropAnItem(string equipCode, bool forceUnseal) => myAHL.showDropAnItem(equipCode, forceUnseal);

    /// <summary>Returns whether the gear reached the bag.</summary>
    public bool DropGear_Manual(int minClass, int reqLv, int fixClass) =>
        Drop(Balance.DropGear(0, minClass, forceDrop: true, fixClass), reqLv);

    public void DropGear_StageOpenReward(string part, int charIdx, int eClass) =>
        Drop(Balance.DropGear_StageOpenReward(part, charIdx, eClass), kvoCommon.HeroLevel);

    public void DropGear_StageOpenReward_RandPart(int charIdx, int eClass) =>
        Drop(Balance.DropGear_StageOpenReward_RandPart(charIdx, eClass), kvoCommon.HeroLevel);

    public void DropTome(int reqLv, int fixClass)
    {
        var code = Balance.DropTome(Math.Min(reqLv, GearDataItem.HighestLevel), fixClass);
        var eClass = EquipCode.Parse(code).Class;
        // A tome marked for melting becomes metal and is never rolled. Without room it goes to
        // Drop, which warns and adds nothing.
        if (HasRoomFor(code) && IsAutoMelted(code)) AddLootToInvenR(LootId.Metal, Balance.GetMetalByClass(eClass));
        else Drop(code, reqLv);
    }

    private bool Drop(string equipCode, int reqLv)
    {
        if (!HasRoomOrWarn(equipCode)) return false;

        AddEquipToInvenR(equipCode, reqLv);
        DropAnItem(equipCode, forceUnseal: false);
        return true;
    }

    private void AddEquipToInvenR(string equipCode, int reqLv = DrawnLevel, bool forceUnseal = false) =>
        RollInto(TabOf(equipCode), equipCode, reqLv, forceUnseal);

    /// <summary>Never refuses: a caller that minds the tab's capacity asks first.</summary>
    private void RollInto(GearTab tab, string equipCode, int reqLv, bool forceUnseal)
    {
        // Read before the gear is added, so a room of 1 means that this gear takes the last place.
        if (tab.Room <= 1) WarnOfFullBag();
        SwitchNButton(tab.Badge, true);
        EnableInventoryRNButton(true);

        var code = EquipCode.Parse(equipCode);
        var drawn = Balance.GET_REQ_LV(kvoCommon.HeroLevel, code.Class);
        // The cap holds for a given level as well as for a drawn one.
        var level = Math.Min(reqLv == DrawnLevel ? drawn : reqLv, GearDataItem.HighestLevel);
        if (code.Class >= GearClass.Relic) Say(VOICE_TAG.PERFECT);
        if (!hashEquipName.TryGetValue(equipCode, out var design)) return;

        var isTinyRelic = onlyNowHoneyAttr && code.Class == GearClass.Relic && CURRENT_GAME_MODE == GAME_MODE.TINY;
        // Used up only by a relic rolled in the tiny mode; until then the flag waits through other
        // drops.
        if (isTinyRelic) onlyNowHoneyAttr = false;

        var gear = new GearRoll(code, design, level) { WithTinyOption = isTinyRelic }.Roll();
        // Cleared before the message is written, so that an unsealed gear is announced by its
        // title and not by question marks.
        if (forceUnseal) gear.Seal = 0;
        AddTextItem(gear.IsSealed ? $"{Balance.INVEN_GEAR_CLASS(gear.Class)} ??????????" : GearText.Title(gear));
        tab.Add(gear);
    }
}
