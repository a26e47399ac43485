/*
 * Owns one badge widget per NBUTTON_TYPE and switches them on and off. The Enable methods are
 * named shortcuts to SwitchNButton, which finds the widget through BadgeOf and sets its active
 * state. None of them decides whether anything is new: the caller passes the answer.
 */
namespace Vurodi.Game;

// The dots on menu buttons and bag tabs that say something new waits.
public sealed partial class ScenePlayUI
{
    /// <summary>
    /// Built in the order of Enum.GetValues, which sorts by value, while BadgeOf uses the value
    /// itself as the index. The two agree as long as the values run from zero without gaps or
    /// repeats, so give no member a value of its own.
    /// </summary>
    private readonly Widget[] goNButton = [.. Enum.GetValues<NBUTTON_TYPE>().Select(NewBadge)];

    public enum NBUTTON_TYPE
    {
        EVENT, QUEST, POSTBOX, SKILL, HERO, BATTLE, INVENTORY, INVENTORY_F,
        INVEN_WEAACC, INVEN_ARMOR, INVEN_JEWEL, INVEN_ITEM, SHOP, HIDDENSHOP,
    }

    public void SwitchNButton(NBUTTON_TYPE type, bool flag) => BadgeOf(type).SetActive(flag);

    public void EnableEventNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.EVENT, flag);
    public void EnableQuestNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.QUEST, flag);
    public void EnablePostboxNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.POSTBOX, flag);
    public void EnableSkillNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.SKILL, flag);
    public void EnableHeroNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.HERO, flag);
    public void EnableBattleNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.BATTLE, flag);
    public void EnableInventoryRNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.INVENTORY, flag);
    /// <summary>
    /// This badge is separate from INVENTORY's: switching one leaves the other as it was.
    /// </summary>
    public void EnableInventoryFull_Button(bool flag) => SwitchNButton(NBUTTON_TYPE.INVENTORY_F, flag);
    public void EnableInven_WeaAccButton(bool flag) => SwitchNButton(NBUTTON_TYPE.INVEN_WEAACC, flag);
    public void EnableInven_ArmorButton(bool flag) => SwitchNButton(NBUTTON_TYPE.INVEN_ARMOR, flag);
    public void EnableInven_JewelButton(bool flag) => SwitchNButton(NBUTTON_TYPE.INVEN_JEWEL, flag);
    public void EnableInven_ItemButton(bool flag) => SwitchNButton(NBUTTON_TYPE.INVEN_ITEM, flag);
    public void EnableShopNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.SHOP, flag);
    public void EnableHiddenShopNButton(bool flag) => SwitchNButton(NBUTTON_TYPE.HIDDENSHOP, flag);

    private static Widget NewBadge(NBUTTON_TYPE type) =>
        (type == NBUTTON_TYPE.INVENTORY_F ? FullBadge() : Badge()).Named($"Badge {type}");

    private static Widget FullBadge() =>
        Frame("plate_toast", 112, 44).With(Caption("FULL", "가득", Styles.SmallOutlined).Sized(96, 36)).Hidden();

    private Widget BadgeOf(NBUTTON_TYPE type) => goNButton[(int)type];
}
