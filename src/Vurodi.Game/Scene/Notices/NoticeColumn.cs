namespace Vurodi.Game;

/// <summary>
/// Lines that rise and fade, a few at a time. A new line comes in at the bottom; when the column is full it waits until the
/// oldest has been read, so a burst is shown whole and in order.
/// </summary>
public sealed class NoticeColumn : Widget
{
    /// <summary>How long a line stays before one that waits may take its place.</summary>
    public const float ReadSeconds = 2;

    private const float FadeSeconds = 0.5f;
    private const float RiseSeconds = 0.18f;
    private const float Drift = 16;
    private const float Margin = 70;

    // A waiting line comes in only this long after the one before, so the column can be read as it moves.
    private const float QueueSeconds = 0.3f;

    private readonly List<Line> lines;
    private readonly Queue<(string Text, float Width, long Number)> waiting = [];
    private readonly float pitch;
    private readonly float lifetime;
    private double lastPush = double.MinValue;
    private long pushed;

    /// <param name="capacity">The most lines shown at once.</param>
    /// <param name="pitch">The distance from line to line.</param>
    /// <param name="lifetime">Seconds until a line has faded.</param>
    /// <param name="makeLine">Makes one line: a backing with a label on it.</param>
    public NoticeColumn(int capacity, float pitch, float lifetime, Func<Widget> makeLine)
    {
        this.pitch = pitch;
        this.lifetime = lifetime;
        lines = [.. Many(capacity, () => new Line(Add(makeLine().Hidden())))];
        Rows = capacity;
        AddComponent(new Pacer(this));
    }

    public event Action<string>? Pushed;

    /// <summary>The most lines shown at once, which a place with less room lowers; the rest wait.</summary>
    public int Rows
    {
        get;
        set => field = Math.Clamp(value, 1, lines.Count);
    }

    public int Capacity => lines.Count;

    /// <summary>The number of the last line pushed; lines are numbered from 1.</summary>
    public long Last => pushed;

    /// <summary>Whether a line up to this number is still shown or waits to be.</summary>
    public bool Holds(long number) =>
        waiting.Count > 0 && waiting.Peek().Number <= number || lines.Any(line => line.IsShown && line.Number <= number);

    public void Push(string text)
    {
        Pushed?.Invoke(text);
        if (text == "") return;

        var label = lines[0].Label;
        waiting.Enqueue((text, new TextLayout(text, label.Style, label.Size, label.Wraps).Extent.X, ++pushed));
        Advance();
    }

    /// <summary>What the column covers from its position with at most so many rows, counting the lines that wait.</summary>
    public Area Extent(int most)
    {
        var shown = lines.Where(line => line.IsShown).ToList();
        var rows = Math.Min(most, shown.Count + waiting.Count);
        var width = shown.Select(line => line.TextWidth).Concat(waiting.Select(line => line.Width)).DefaultIfEmpty().Max() + Margin;
        var height = lines[0].Backing.Height;
        var isLeft = lines[0].Label.Align == Align.Left;
        return new Area(
            new Vector2(isLeft ? -Margin / 2 : -width / 2, -pitch - height / 2),
            new Vector2(isLeft ? width - Margin / 2 : width / 2, (rows - 1) * pitch + Drift + height / 2));
    }

    private void Advance()
    {
        var now = Clock.Time;
        for (var place = 0; place < lines.Count; place++)
        {
            var line = lines[place];
            if (line.IsShown && (now - line.Since >= lifetime || place >= Rows)) line.Backing.SetActive(false);
        }

        while (waiting.Count > 0 && (!lines[Rows - 1].IsShown || IsRead(lines[Rows - 1], now)))
        {
            var (text, width, number) = waiting.Dequeue();
            var line = lines[Rows - 1];
            lines.RemoveAt(Rows - 1);
            lines.Insert(0, line);
            line.Label.Text = text;
            (line.TextWidth, line.Number, line.Since) = (width, number, lastPush = now);
            line.Backing.SetActive(true);
        }
        Arrange(now);
    }

    private bool IsRead(Line oldest, double now) => now - oldest.Since >= ReadSeconds && now - lastPush >= QueueSeconds;

    private void Arrange(double now)
    {
        var rise = Ease.OutQuad(MathF.Min(1, (float)(now - lastPush) / RiseSeconds));
        var drift = Drift * (float)(now - lastPush) / lifetime;
        // Every frame, so without enumerators.
        for (var place = 0; place < lines.Count; place++)
        {
            var line = lines[place];
            if (!line.IsShown) continue;

            var left = lifetime - (float)(now - line.Since);
            line.Show((place - 1 + rise) * pitch + drift, MathF.Min(left / FadeSeconds, place == 0 ? rise : 1));
        }
    }

    private sealed class Pacer(NoticeColumn column) : Component
    {
        protected override void Update() => column.Advance();
    }

    private sealed record Line(Widget Backing)
    {
        public Label Label { get; } = Backing.Find<Label>()!;

        public bool IsShown => Backing.ActiveSelf;

        public double Since { get; set; } = double.MinValue;

        public long Number { get; set; }

        public float TextWidth { get; set; }

        public void Show(float y, float alpha)
        {
            Backing.Y = y;
            Backing.Alpha = alpha;
            Backing.Size = Backing.Size with { X = TextWidth + Margin };
            if (Label.Align != Align.Left) return;

            // The backing hugs its text, so both shift to keep the left edge in place.
            Backing.X = TextWidth / 2;
            Label.X = (Label.Width - TextWidth) / 2;
        }
    }
}
