/*
 * Drives the widgets through the static Pointer and Keyboard as a player would, in canvas units
 * from the centre. Handlers add to one list of clicks, so a test shows both which widget answered
 * and in what order. Clicks that must do nothing are mixed in and show by their absence.
 */
namespace Vurodi.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_panel_takes_the_click_and_a_disabled_button_swallows_it()
    {
        // Added first but with the greater depth, so depth and not the order of adding decides who
        // is on top.
        var upper = Layer(depth: 2).Add(NewButton("upper"));
        Layer(depth: 1).Add(NewButton("lower"));

        Pointer.Click(Vector2.Zero);
        upper.IsEnabled = false;
        Pointer.Click(Vector2.Zero);
        upper.SetActive(false);
        Pointer.Click(Vector2.Zero);
        Pointer.Press();
        // The pointer leaves the button before the release, so this press must not count as a
        // click.
        Pointer.Move(new Vector2(500, 0));
        Pointer.Release();

        Assert.Equal(["upper", "lower"], clicks);
        Assert.Equal(ButtonState.Disabled, upper.Look);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_and_hides_what_is_out_of_view()
    {
        var rows = Arranging.Column(100, Enumerable.Range(0, 10).Select(row => NewButton($"row {row}")));
        var view = Layer().Add(new ScrollView(new Vector2(300, 300), rows));

        // The view reaches 150 units from its centre, so this falls on a row that is clipped and
        // must not answer.
        Pointer.Click(new Vector2(0, -200));
        Pointer.Click(Vector2.Zero);
        Pointer.Press();
        // Dragging up by 200 moves the rows by two, which brings row 3 to the centre where row 1
        // was. The release adds no click.
        Pointer.Move(new Vector2(0, 200));
        Pointer.Release();
        Pointer.Click(Vector2.Zero);
        Assert.Equal(["row 1", "row 3"], clicks);

        // The offset is 200 by now, and a long turn of the wheel must stop at 0 rather than go
        // below it.
        Pointer.Wheel(notches: 5);
        Assert.Equal(0, view.Offset);
        // The rows reach only 100 units to the side, so this hits the bar, near its lower end.
        Pointer.Click(new Vector2(140, -145));
        Assert.Equal(view.Range, view.Offset);
    }

    [Fact]
    public void A_radio_group_keeps_one_on_and_a_lone_toggle_flips_before_its_handler()
    {
        var toggles = Enumerable.Range(0, 3).Select(i => new Toggle().Sized(90).At(100 * i, 0)).ToArray();
        Layer().With(toggles);
        Toggle.Group(toggles[..2]);
        toggles[2].Clicked += () => clicks.Add($"{toggles[2].Value}");

        // The second click at 100 must leave the grouped toggle on, while the lone one goes on and
        // off again.
        foreach (var x in new[] { 0, 100, 100, 200, 200 }) Pointer.Click(new Vector2(x, 0));

        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.Value));
        Assert.Equal(["True", "False"], clicks);
    }

    [Fact]
    public void A_field_shows_a_syllable_while_it_is_composed_and_obeys_no_tags()
    {
        var field = Layer().Add(new TextField(new TextStyle(30, Color.White)));
        // The line break is dropped and the tag stays as plain characters.
        Keyboard.Type("[ff0000]\n");
        Keyboard.Compose("하");
        Keyboard.Compose("한");
        Assert.Equal("[ff0000]한", field.PlainText);

        // Typing replaces the syllable being composed instead of following it, so one backspace
        // leaves a single 한.
        Keyboard.Type("한글");
        Keyboard.Backspace();
        Assert.Equal("[ff0000]한", field.Value);
    }

    private Button NewButton(string name) =>
        new Button(name).Sized(200, 100).Set(button => button.Clicked += () => clicks.Add(name));
}
