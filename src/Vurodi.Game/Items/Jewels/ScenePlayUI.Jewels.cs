/*
 * Adds, sells, fuses and removes jewels in the bag. A stack that already has a row is changed
 * through ChangeStack, which books the change in Goods, updates or removes the row, and refreshes
 * the detail view if that stack is selected. The first jewel of a kind is booked and given its row
 * by AddJewelToInvenR instead. The selection is kept as a jewel index, so each action looks up the
 * row anew and does nothing once the stack is gone.
 */
using System.Runtime.CompilerServices;

namespace Vurodi.Game;

// The stacks of the jewel tab: at most one of each kind, and none that is empty.
public sealed partial class ScenePlayUI
{
    private const int JewelsPerFuse = 5;

    private JewelUIItem? SelectedJewels => JewelRow(selectedJewelIndex);

    public void AddJewelToInvenR(int jColor, int jClass, bool addEffext)
    {
        var jewel = Jewel.Of(jColor, jClass);
        SwitchNButton(NBUTTON_TYPE.INVENTORY, true);
        SwitchNButton(NBUTTON_TYPE.INVEN_JEWEL, true);
        if (addEffext)
        {
            AddTextItem(jewel.Title);
            myAHL.showResource(Enum.Parse<AHL.RESOURCE>(jewel.Icon));
        }

        if (JewelRow(jewel.Index) is { } row) ChangeStack(row, 1);
        else
        {
            Goods.Change(new Good(Good.Jewel, jewel.Index), 1);
            lstJewelUI.Add(new JewelDataItem { JewelIdx = jewel.Index, JewelAmount = 1 });
        }
    }

    public void SellJewelFromInvenR()
    {
        if (SelectedJewels is not { } row) return;

        AddGold(Balance.JEWEL_PRICE(row.Item.JewelIdx), isAnim: true);
        ChangeStack(row, -1);
    }

    /// <summary>Fuses five of the selected jewels into one of the next class.</summary>
    public void AbsorbJewelFromInvenR()
    {
        var jewel = new Jewel(selectedJewelIndex);
        // A jewel with no finer class gives null here, so it ends before any price is asked.
        if (SelectedJewels is not { } row || jewel.Finer is not { } finer) return;

        var price = Balance.JEWEL_UPG_PRICE(jewel.Class);
        var mayFuse = HasGold(price)
            && (row.Item.JewelAmount >= JewelsPerFuse || Refuse(VOICE_TAG.NEGATIVE, "합성은 최소 5개 필요함", "At least 5 Gems required"));
        if (!mayFuse) return;

        // Everything is checked by now, so paying, taking and giving follow without a way out.
        // With 7 held, 2 stay and one of the next class is added; with exactly 5, the old row
        // goes.
        AddGold(-price, isAnim: true);
        ChangeStack(row, -JewelsPerFuse);
        AddJewelToInvenR(finer.Color, finer.Class, addEffext: true);
    }

    public void RemoveJewelFromInvenR()
    {
        if (SelectedJewels is { } row) ChangeStack(row, -1);
    }

    private JewelUIItem? JewelRow(int jIndex) => lstJewelUI.Find(stack => stack.JewelIdx == jIndex);

    /// <summary>
    /// The compiler fills in the calling method's name as the reason, so renaming a caller changes
    /// the reason passed to Goods.
    /// </summary>
    private void ChangeStack(JewelUIItem row, int by, [CallerMemberName] string reason = "")
    {
        var stack = row.Item;
        Goods.Change(new Good(Good.Jewel, stack.JewelIdx), by, reason);
        stack.JewelAmount = Capped.Add(stack.JewelAmount, by);
        if (stack.JewelAmount > 0) row.UpdateAmount();
        else lstJewelUI.Remove(row);

        // Fusing also raises the stack of the finer jewel, which is not selected and must not take
        // over the detail view.
        if (stack.JewelIdx != selectedJewelIndex) return;

        if (stack.JewelAmount > 0) CurrentJewelItem(stack.JewelIdx, stack.JewelAmount);
        else TogglePanelInvenRJewelDO();
    }
}
