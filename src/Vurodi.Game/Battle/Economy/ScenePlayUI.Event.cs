/*
 * Builds a sliding panel of five event rows, whose texts come from Balance.EVENT_WHICHDAY.
 */
namespace Vurodi.Game;

// The event panel. Nothing opens it yet.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelEvent = new("Panel Event", Depth.Window);

    public void TogglePanelEvent(bool flag) => ShowModal(panelEvent, flag);

    public void TogglePanelEventDO() => SlideOutModal(panelEvent);

    private void BuildEvent()
    {
        // The close button is wired by its own Clicked event and not by name in AddEconomyButtons,
        // so Dialog is given no close button.
        var close = new Button("Event Close").Faced(Caption("Close", "닫기"));
        close.Clicked += TogglePanelEventDO;
        AddSlidingPanel(panelEvent, new DtMove_Bottom_Event(), Dialog(1200, 880, Caption("Events", "이벤트"), close: null,
            Column(120, Many(5, EventRow)).At(0, 50), close.At(0, -350)));

        // Rows count from 1 outwardly: index 0 becomes item 1 and asks for event day 1.
        static Button EventRow(int index) => Clickable($"Sprite Event Item {index + 1}").Sized(1080, 112).With(
            Card(1080, 112),
            Icon("icon_event", 80).At(-470, 0),
            Text(Styles.Body, Balance.EVENT_WHICHDAY(index + 1)).Left().Sized(900, 60).At(50, 0));
    }
}
