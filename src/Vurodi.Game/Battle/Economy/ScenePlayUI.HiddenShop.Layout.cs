namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildHiddenShop()
    {
        var captions = lang.panelHiddenShop;
        AddSlidingPanel(panelHiddenShop, new DtMove_Bottom_HiddenShop(), Dialog(1860, 1040, Caption("Hidden Shop", captions, 0), "Sprite HiddenShop Close",
            Icon("icon_merchant", 420).At(-650, 210),
            PriceButton("Sprite HiddenShop Refresh", Caption("Refresh", captions, 2), "icon_diamond", Number(ShopRefreshDiamonds), width: 400).At(-650, -110),
            goFreeRefresh.Priced(Caption("Free refresh", captions, 5), "icon_clock", Caption("Once a day", captions, 4), Tone.Green, 400).At(-650, -260),
            Table(3, new Vector2(414, 400), Many(ShopSlots, ShopSlot)).At(250, 20),
            Note(Caption("※ Buy everything and the shop [00ff00]refreshes[-] by itself", captions, 1), 1700).At(0, -420),
            Note(Caption("※ A paid [00ff00]refresh[-] takes [45cfef]unbound diamonds only", captions, 3), 1700).At(0, -460)).At(0, -30));

        captions = lang.panelAskHiddenShopRefresh;
        AddPopup(panelAskHIddenShopRefresh, Question("icon_hidden_shop",
            Caption("The offers can be refreshed at once", captions, 0), Caption("Do it now?", captions, 1),
            Answer(Caption("Cancel", captions, 3), Tone.Plain), Answer(Caption("Refresh", captions, 2), Tone.Red, () => RefreshHiddenShop(payed: true))));

        Button Answer(Label caption, Tone tone, Action? act = null)
        {
            var forwarder = new UIEventButton();
            forwarder.onClick += act + (() => TogglePanelAskHiddenShopRefresh(false));
            return new Button($"Shop Refresh {tone}").Faced(caption, tone).Carrying(forwarder);
        }
    }

    private Widget ShopSlot(int slot) => Well(396, 384).With(
        Caption("SOLD OUT", "품절", Styles.Heading).Colored(Palette.Muted).Sized(340, 50),
        goHiddenItem[slot].With(
            Card(400, 388),
            ItemSlot(sprHiddenIcon[slot], 160, lblHiddenAmount[slot], $"Sprite HiddenShop Icon {slot + 1}").At(0, 64),
            lblHiddenName[slot].Sized(370, 40).At(0, -48),
            Clickable($"Sprite HiddenShop Buy {slot + 1}").Framed(Tone.Red, 280, 90).At(0, -126).With(new Amount("icon_diamond", lblHiddenPrice[slot], 230, 48)),
            sprHiddenRibbon[slot].Sized(216, 63).At(0, 170).With(lblHiddenRibbon[slot].Sized(160, 34).At(0, 4))));
}
