/*
 * Builds the shop dialog with its six offer cards, and the popup that asks before a paid refresh.
 * The cards are made of fields that ShowOffer fills, while the popup carries its own click
 * handlers.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildHiddenShop()
    {
        AddSlidingPanel(panelHiddenShop, new DtMove_Bottom_HiddenShop(), ShopDialog().At(0, -30));
        AddPopup(panelAskHIddenShopRefresh, RefreshQuestion());
    }

    private Label ShopCaption(string english, int index) => Caption(english, lang.panelHiddenShop, index);

    /// <summary>
    /// The refresh price is drawn from ShopRefreshDiamonds, the same constant that PayForRefresh
    /// charges, so label and cost change together.
    /// </summary>
    private Widget ShopDialog() => Dialog(1860, 1040, ShopCaption("Hidden Shop", 0), "Sprite HiddenShop Close",
        Icon("icon_merchant", 420).At(-650, 210),
        PriceButton("Sprite HiddenShop Refresh", ShopCaption("Refresh", 2), "icon_diamond", Number(ShopRefreshDiamonds),
            width: 400).At(-650, -110),
        goFreeRefresh.Priced(ShopCaption("Free refresh", 5), "icon_clock", ShopCaption("Once a day", 4), Tone.Green, 400)
            .At(-650, -260),
        Table(3, new Vector2(414, 400), Many(ShopSlots, ShopSlot)).At(250, 20),
        Note(ShopCaption("※ Buy everything and the shop [00ff00]refreshes[-] by itself", 1), 1700).At(0, -420),
        Note(ShopCaption("※ A paid [00ff00]refresh[-] takes [45cfef]unbound diamonds only", 3), 1700).At(0, -460));

    /// <summary>
    /// The sold-out caption lies in the well under goHiddenItem, whose 400 by 388 card is slightly
    /// larger than the 396 by 384 well and covers it. LoadHiddenShopUI uncovers the caption by
    /// switching goHiddenItem off.
    /// </summary>
    private Widget ShopSlot(int slot) => Well(396, 384).With(
        Caption("SOLD OUT", "품절", Styles.Heading).Colored(Palette.Muted).Sized(340, 50),
        goHiddenItem[slot].With(
            Card(400, 388),
            ItemSlot(sprHiddenIcon[slot], 160, lblHiddenAmount[slot], $"Sprite HiddenShop Icon {slot + 1}").At(0, 64),
            lblHiddenName[slot].Sized(370, 40).At(0, -48),
            Clickable($"Sprite HiddenShop Buy {slot + 1}").Framed(Tone.Red, 280, 90).At(0, -126)
                .With(new Amount("icon_diamond", lblHiddenPrice[slot], 230, 48)),
            sprHiddenRibbon[slot].Sized(216, 63).At(0, 170).With(lblHiddenRibbon[slot].Sized(160, 34).At(0, 4))));

    /// <summary>
    /// Both answers close the popup. Only the red one passes an action, which starts the paid
    /// refresh.
    /// </summary>
    private Widget RefreshQuestion()
    {
        var captions = lang.panelAskHiddenShopRefresh;
        return Question("icon_hidden_shop",
            Caption("The offers can be refreshed at once", captions, 0),
            Caption("Do it now?", captions, 1),
            Answer(Caption("Cancel", captions, 3), Tone.Plain),
            Answer(Caption("Refresh", captions, 2), Tone.Red, () => RefreshHiddenShop(payed: true)));

        Button Answer(Label caption, Tone tone, Action? act = null)
        {
            var forwarder = new UIEventButton();
            // Adding to a null action leaves just the closing step, which is all that Cancel does.
            // For Refresh the action runs first and the popup closes after it, even if the payment
            // was refused.
            forwarder.onClick += act + (() => TogglePanelAskHiddenShopRefresh(false));
            // The name is made from the tone, so the two answers need different tones to have
            // different names.
            return new Button($"Shop Refresh {tone}").Faced(caption, tone).Carrying(forwarder);
        }
    }
}
