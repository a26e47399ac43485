using System.Reflection;
using SkiaSharp;

namespace Vurodi.Engine.Graphics;

/// <summary>
/// The pixels where a frame differs from the last: wherever a widget appeared, went, moved or changed its looks.
/// </summary>
internal sealed class Damage
{
    // Antialiased edges reach a pixel past their shape.
    private const int Bleed = 1;

    // Each rectangle costs a pass over the frame, worth about this many pixels drawn for nothing.
    private const long PassPixels = 48 * 48;

    private static readonly Dictionary<Type, bool> comparable = [];

    private readonly List<SKRectI> changed = [];
    private Dictionary<Widget, Drawn> last = [];
    private Dictionary<Widget, Drawn> current = [];
    private SKRectI surface;

    /// <summary>Where the frame just drawn differs from the one before, in rectangles that may overlap.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Whether a widget's looks can be compared, or it must be drawn anew in every frame.</summary>
    public static bool CanCompare(Widget widget)
    {
        var type = widget.GetType();
        if (comparable.TryGetValue(type, out var known)) return known;

        // Once for each class: the picture stays right, only dearer, and a test finds such a class before players do.
        if (!SaysWhatItShows(type))
        {
            Log.Warning($"{type} draws without saying what its drawing shows, so it is drawn anew in every frame");
        }

        return comparable[type] = TellsAppearance(type) && !IsDrawnEveryFrame(type);
    }

    /// <summary>Whether a widget class draws nothing itself, tells its appearance beside its drawing, or is marked.</summary>
    public static bool SaysWhatItShows(Type type) => TellsAppearance(type) || IsDrawnEveryFrame(type);

    private static bool IsDrawnEveryFrame(Type type) => type.IsDefined(typeof(DrawnEveryFrameAttribute), inherit: true);

    private static bool TellsAppearance(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var draws = type.GetMethod(nameof(Widget.Draw), Own, [typeof(Painter)])!.DeclaringType!;
        var tells = type.GetProperty(nameof(Widget.Appearance), Own)!.GetMethod!.DeclaringType!;
        return draws == typeof(Widget) || draws.IsAssignableFrom(tells);
    }

    /// <summary>Forgets the last frame, so that the next is drawn whole.</summary>
    public void Forget() => surface = SKRectI.Empty;

    public void BeginFrame(int width, int height)
    {
        changed.Clear();
        if (surface == SKRectI.Create(width, height)) return;

        surface = SKRectI.Create(width, height);
        changed.Add(surface);
        last.Clear();
    }

    /// <summary>
    /// A widget just drawn, which touched only <paramref name="shown"/> of what it covers, or only its
    /// <paramref name="parts"/>.
    /// </summary>
    public void Note(Widget widget, in Mark mark, SKRectI shown, SKRectI[]? parts = null)
    {
        var drawn = new Drawn(mark, shown, parts);
        current[widget] = drawn;
        if (last.Remove(widget, out var before))
        {
            if (before.Mark == mark && mark.Appearance is not null) return;

            Add(before);
        }

        Add(drawn);
    }

    /// <summary>Adds the places of widgets that are no longer drawn, and joins what lies close.</summary>
    public void EndFrame()
    {
        foreach (var gone in last.Values) Add(gone);
        last.Clear();
        (last, current) = (current, last);
        Join();
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private void Add(in Drawn drawn)
    {
        if (drawn.Parts is null) Add(drawn.Shown);
        else foreach (var part in drawn.Parts) Add(part);
    }

    private void Add(SKRectI pixels)
    {
        var widened = SKRectI.Intersect(SKRectI.Inflate(pixels, Bleed, Bleed), surface);
        if (!widened.IsEmpty) changed.Add(widened);
    }

    // Two rectangles join where one pass over both is cheaper than two, counting what they share as drawn twice.
    private void Join()
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < changed.Count; i++)
            {
                for (var j = changed.Count - 1; j > i; j--)
                {
                    var (a, b) = (changed[i], changed[j]);
                    var both = SKRectI.Union(a, b);
                    if (Area(both) > Area(a) + Area(b) + PassPixels) continue;

                    (changed[i], joined) = (both, true);
                    changed.RemoveAt(j);
                }
            }
        }
    }

    /// <summary>
    /// All that a widget's pixels depend on: where it is drawn, through which clip, how, after what, and what it shows.
    /// </summary>
    internal readonly record struct Mark(
        SKRectI Pixels, SKMatrix Matrix, SKRectI Clip, float Alpha, ButtonState Look, Color Color, Vector2 Size,
        ulong Order, object? Appearance);

    private readonly record struct Drawn(Mark Mark, SKRectI Shown, SKRectI[]? Parts);
}
