namespace Vurodi.Game;

/// <summary>A fixed number of lines that rise and fade; a new line comes in at the bottom and reuses the oldest.</summary>
public sealed class NoticeColumn : Widget
{
    private const float FadeSeconds = 0.5f;
    private const float RiseSeconds = 0.18f;
    private const float Drift = 16;

    private readonly List<Line> lines;
    private readonly float pitch;
    private readonly float lifetime;
    private double lastPush;

    /// <param name="capacity">The most lines shown at once.</param>
    /// <param name="pitch">The distance from line to line.</param>
    /// <param name="lifetime">Seconds until a line has faded.</param>
    /// <param name="makeLine">Makes one line: a backing with a label on it.</param>
    public NoticeColumn(int capacity, float pitch, float lifetime, Func<Widget> makeLine)
    {
        this.pitch = pitch;
        this.lifetime = lifetime;
        lines = [.. Many(capacity, () => new Line(Add(makeLine().Hidden())))];
    }

    public event Action<string>? Pushed;

    public void Push(string text)
    {
        Pushed?.Invoke(text);
        if (text == "") return;

        var line = lines[^1];
        lines.RemoveAt(lines.Count - 1);
        lines.Insert(0, line);
        line.Label.Text = text;
        line.Since = lastPush = Clock.Time;
        line.Backing.SetActive(true);
    }

    protected override void Draw(Painter painter)
    {
        var rise = Ease.OutQuad(MathF.Min(1, (float)(Clock.Time - lastPush) / RiseSeconds));
        var drift = Drift * (float)(Clock.Time - lastPush) / lifetime;
        foreach (var (place, line) in lines.Index())
        {
            var left = lifetime - (float)(Clock.Time - line.Since);
            if (left <= 0) line.Backing.SetActive(false);
            else line.Show((place - 1 + rise) * pitch + drift, MathF.Min(left / FadeSeconds, place == 0 ? rise : 1));
        }
    }

    private sealed record Line(Widget Backing)
    {
        private const float Margin = 70;

        public Label Label { get; } = Backing.Find<Label>()!;

        public double Since { get; set; } = double.MinValue;

        public void Show(float y, float alpha)
        {
            var textWidth = Label.Layout.Extent.X;
            Backing.Y = y;
            Backing.Alpha = alpha;
            Backing.Size = Backing.Size with { X = textWidth + Margin };
            if (Label.Align != Align.Left) return;

            // The backing hugs its text, so both shift to keep the left edge in place.
            Backing.X = textWidth / 2;
            Label.X = (Label.Width - textWidth) / 2;
        }
    }
}
