namespace Vurodi.Engine.Widgets;

/// <summary>A box that takes clicks; its children are its face. Disabled, it turns grey and swallows its clicks.</summary>
public class Button : Widget
{
    private readonly ButtonColor colors;

    public Button(string name = "") : base(name)
    {
        TakesClicks = true;
        colors = AddComponent(new ButtonColor());
    }

    public event Action? Clicked;

    public bool IsEnabled
    {
        get => Responds;
        set
        {
            if (Responds == value) return;

            Responds = value;
            colors.SetState(value ? ButtonState.Normal : ButtonState.Disabled, immediate: false);
        }
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}
