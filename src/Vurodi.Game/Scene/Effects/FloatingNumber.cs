namespace Vurodi.Game;

/// <summary>
/// How loud a floating number is. Dark colours get a pale rim inside their ink, or they would sink into the night.
/// </summary>
public sealed record NumberLook(float Size, bool HasRim = false)
{
    public static readonly NumberLook Quiet = new(40);
    public static readonly NumberLook Plain = new(54);
    public static readonly NumberLook Skill = new(66);
    public static readonly NumberLook DarkSkill = new(66, HasRim: true);
    public static readonly NumberLook Critical = new(80, HasRim: true);

    public TextStyle Inked { get; } = new(Size, Palette.Text, Face.SansHeavy) { Outline = HasRim ? 21 : 12, Slant = 0.2f };

    public TextStyle Rimmed => field ??= Inked with { Outline = 10, OutlineColor = Color.Rgb(0xfff1c4) };
}

/// <summary>A number that pops out, drifts and fades. Its face can step aside without leaving that path.</summary>
public sealed class FloatingNumber : Widget
{
    private const float Lifetime = 1.1f;

    private readonly Label label = Text(NumberLook.Plain.Inked);
    private readonly Label rim = Text(NumberLook.Plain.Rimmed);

    public FloatingNumber() => this.With(label.With(rim)).Carrying(new Dt_AHL_Text_Calm()).Carrying(new FadeAway(Lifetime));

    /// <summary>The height at which it is seen.</summary>
    public float Line
    {
        get => Y + label.Y;
        set => label.Y = value - Y;
    }

    public float LineHeight => label.Style.Size + label.Style.Outline / 2;

    public void Show(string text, NumberLook look, float aside)
    {
        label.Text = rim.Text = text;
        label.Style = look.Inked;
        label.Position = new Vector2(aside, 0);
        rim.Style = look.Rimmed;
        rim.SetActive(look.HasRim);

        label.StopTweens();
        label.Scale = new Vector2(1.5f);
        label.ScaleTo(Vector2.One, 0.14f).Eased(Ease.OutQuad);
    }
}
