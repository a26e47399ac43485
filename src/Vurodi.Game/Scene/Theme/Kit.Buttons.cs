namespace Vurodi.Game;

/// <summary>Red does the panel's main thing, blue upgrades, green is free or claims, and slate is for the rest.</summary>
public enum Tone { Plain, Red, Blue, Green }

public static partial class Kit
{
    public const float ButtonHeight = 96;

    /// <summary>A box without a face whose click goes to the button table under its name.</summary>
    public static Button Clickable(string name) => new Button(name).Carrying(new ScenePlayButtons());

    /// <summary>A toggle without a face; it flips, and then its click goes to the button table.</summary>
    public static Toggle Switchable(string name) => new Toggle(name).Carrying(new ScenePlayButtons());

    public static Button TextButton(
        string name, Label caption, Tone tone = Tone.Plain, float width = 300, float height = ButtonHeight) =>
        Clickable(name).Faced(caption, tone, width, height);

    /// <summary>Gives a button that a rule holds in a field the look of a <see cref="TextButton"/>.</summary>
    public static Button Faced(
        this Button button, Label caption, Tone tone = Tone.Plain, float width = 300, float height = ButtonHeight) =>
        button.Framed(tone, width, height).With(caption.Styled(Styles.Button).Sized(width - 40, height - 22).At(0, 2));

    public static Button Framed(this Button button, Tone tone, float width, float height) =>
        button.Sized(width, height).With(Frame($"button_{tone}".ToLowerInvariant(), width, height));

    /// <summary>A button that says what it does and, under that, what it costs.</summary>
    public static Button PriceButton(
        string name, Label caption, string currencyIcon, Label price, Tone tone = Tone.Blue, float width = 320) =>
        Clickable(name).Priced(caption, currencyIcon, price, tone, width);

    public static Button Priced(
        this Button button, Label caption, string currencyIcon, Label price, Tone tone = Tone.Blue, float width = 320) =>
        button.Framed(tone, width, 124).With(
            caption.Styled(Styles.Button).Sized(width - 40, 40).At(0, 24),
            new Amount(currencyIcon, price.Styled(Styles.Outlined), width - 40).At(0, -19));

    public static Button CloseButton(string name) => Clickable(name).Sized(104).With(Icon("close", 100));

    /// <summary>A round button of the main screen with its caption on a plate.</summary>
    public static Button MenuButton(string name, Sprite icon, Label caption, float captionWidth = 156) =>
        Clickable(name).Sized(164, 180).With(
            Icon("medallion", 160).At(0, 6),
            icon.Sized(100).At(0, 10),
            Plate(caption.Styled(Styles.Small), captionWidth).At(0, -64));

    /// <summary>A tick box, or a radio button, with its caption to the right.</summary>
    public static Toggle Ticked(this Toggle toggle, Label caption, float width, bool round = false)
    {
        var box = round ? "radio_box" : "tick_box";
        var left = 30 - width / 2;
        return toggle.Sized(width, 64).With(
            Icon(box, 60).At(left, 0),
            toggle.Reveals(Icon($"{box}_on", 60).At(left, 0)),
            caption.Left().Sized(width - 72, 64).At(36, 0));
    }

    /// <summary>A tab; the page, if it has one, shows exactly while the tab is chosen.</summary>
    public static Toggle Tab(this Toggle toggle, Label caption, float width, Node? page = null)
    {
        caption.Styled(Styles.Value with { Color = Palette.Muted }).Sized(width - 30, 64).At(0, -3);
        toggle.Changed += chosen => caption.Color = chosen ? Palette.OnGold : Palette.Muted;
        if (page is not null) toggle.Reveals(page);
        return toggle.Sized(width, 76)
            .With(Frame("tab", width, 70).At(0, -3), toggle.Reveals(Frame("tab_lit", width, 76)), caption);
    }

    /// <summary>Tabs from the left on a brass line, as a radio group with the first chosen.</summary>
    public static Widget TabBar(float width, params Toggle[] tabs)
    {
        Toggle.Group(tabs);
        tabs[0].Value = true;

        var left = -width / 2;
        foreach (var tab in tabs)
        {
            tab.X = left + tab.Width / 2;
            left += tab.Width + 6;
        }
        return Group(tabs).With(new Box().Sized(width, 4).Colored(Palette.Brass).At(0, -38));
    }
}
