/*
 * Checks that notices lose no line and hide nothing on an open panel. The burst test queues at
 * least eleven lines, and Watch then steps the game and records which texts can be read and for
 * how long. The panel test opens a gallery screen, raises notices and has Hidden compare those in
 * sight with the controls and texts under them. IsBeneath and IsInView decide what counts as under
 * a notice, and Box and Overlap supply the geometry.
 */
namespace Vurodi.Game.Tests;

public sealed class NoticeTests
{
    private const float ReadSeconds = 1.5f;

    public static TheoryData<string> Bursts => ["membership", "receive all"];

    // Screens where a click earns something, with the click; a burst and a toast are queued as if it had earned more.
    public static TheoryData<string, string?> Panels => new()
    {
        { "loot-chest", "Sprite Loot Open" },
        { "upgrade-enhance", "Sprite Enhance Confirm" },
        { "upgrade-smelt-epic", "Sprite Smelt Gear Confirm" },
        { "salvage", null },
        { "hidden-shop", "Sprite HiddenShop Refresh Free" },
        { "trade", "Sprite Trade Confirm 1" },
        { "skills-upgrade", "Sprite Skill Upgrade Confirm" },
        { "settings", null },
        { "guide", "Sprite Menu Postbox" },
    };

    [Theory]
    [MemberData(nameof(Bursts))]
    public void Every_line_of_a_burst_reaches_the_screen_in_order_and_stays_to_be_read(string burst)
    {
        using var game = GameRig.Playing(state => state.AtLevel(20));
        if (burst == "membership") game.UI.AddMemebershipPoint(1_000);
        else
        {
            // The amounts run from 1 to 11, so the mails' lines can be told apart and their order
            // checked.
            for (var mail = 1; mail <= 11; mail++) game.UI.AddPostboxItemOffline(LootId.EnhanceGem, mail, "");
            game.Click("Sprite Menu Postbox", "Sprite Postbox Open");
        }
        game.Step();
        var queued = game.Notices.Where(line => line != "").ToList();
        // Guards the test itself: a short queue would pass without a line having to wait for its
        // place.
        Assert.True(queued.Count >= 11, string.Join(", ", queued));

        var seen = Watch(game, seconds: 12);
        Assert.Equal(queued, seen.Select(line => line.Text));
        Assert.All(seen, line => Assert.True(line.Seconds >= ReadSeconds, $"{line.Text}: {line.Seconds:F2} s"));
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void No_notice_hides_the_controls_or_texts_of_an_open_panel(string screen, string? click)
    {
        using var game = Screen.All.Single(each => each.Name == screen).Open(Language.English);
        for (var line = 1; line <= 12; line++) game.UI.AddTextItem($"[00ff00]Enhance Gem +{line * 1_111:N0}");
        game.UI.showToast("재료가 부족하네요 ㅜ_ㅜ", "Not enough material");
        if (click is null) game.UI.RaiseNewNotices();
        else game.Click(click);

        // From when a panel that the click opens has arrived.
        game.Run(0.5);
        var shown = 0;
        // Tests every third frame, 40 of the 120, while the game steps through them all.
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            foreach (var notice in frame % 3 == 0 ? Notices() : [])
            {
                shown++;
                if (Hidden(notice) is { } hidden) Assert.Fail($"{notice} {notice.Find<Label>()} hides {hidden} at frame {frame}");
            }
        }
        // Had no notice been in sight, the loop would have compared nothing and passed.
        Assert.True(shown > 0);
    }

    /// <summary>
    /// Returns the texts in the order in which they became readable, with the seconds that each
    /// stayed so. Time is added per frame, so frames in which a line is faint or covered do not
    /// count.
    /// </summary>
    private static List<(string Text, float Seconds)> Watch(GameRig game, double seconds)
    {
        var seen = new List<(string Text, float Seconds, double First, float Y)>();
        var showing = new Dictionary<Widget, (string Text, int Index)>();
        for (var limit = Clock.Time + seconds; Clock.Time < limit; game.Step())
        {
            foreach (var line in game.UI.uigridTextItem.Children.OfType<Widget>().Where(IsReadable))
            {
                var text = line.Find<Label>()!.PlainText;
                // A widget that carries a new text opens a new entry, since a line's widget may
                // serve again. One that fades and returns with the same text goes on adding to its
                // old entry.
                if (!showing.TryGetValue(line, out var now) || now.Text != text)
                {
                    showing[line] = now = (text, seen.Count);
                    seen.Add((text, 0, Clock.Time, line.CanvasPosition.Y));
                }
                seen[now.Index] = seen[now.Index] with { Seconds = seen[now.Index].Seconds + GameRig.FrameSeconds };
            }
        }
        // Lines that became readable in the same frame have an equal First; the one with the
        // greater Y then comes first.
        return [.. seen.OrderBy(line => line.First).ThenByDescending(line => line.Y).Select(line => (line.Text, line.Seconds))];
    }

    // Opaque enough to read, and not under a panel.
    private static bool IsReadable(Widget line) =>
        line.ActiveSelf && line.Alpha >= 0.9f &&
        (Pointer.HitTest(line.CanvasPosition)?.Enclosing<Panel>()?.Depth ?? int.MinValue) < line.Enclosing<Panel>()!.Depth;

    /// <summary>
    /// &amp;&amp; binds before ||, so the alpha limit applies to the column's lines, while a drop
    /// or find popup counts at any alpha.
    /// </summary>
    private static IEnumerable<Widget> Notices() => GameRig.Widgets.Where(widget =>
        widget.Parent is NoticeColumn && widget.Alpha > 0.05f || widget is DropPopup or FindPopup);

    /// <summary>A control that the notice lies over, found by hit-testing, or a text whose box it overlaps.</summary>
    private static Widget? Hidden(Widget notice)
    {
        var depth = notice.Enclosing<Panel>()!.Depth;
        var (low, high) = Box(notice);
        // Probes a grid of points 16 apart, starting 4 inside the low corner: a box from 0 to 40
        // is probed at 4, 20 and 36.
        for (var x = low.X + 4; x < high.X; x += 16)
        {
            for (var y = low.Y + 4; y < high.Y; y += 16)
            {
                var control = Pointer.HitTest(new Vector2(x, y));
                if (control is Button or Toggle && IsBeneath(control, depth)) return control;
            }
        }
        // Labels are compared by their boxes, as a hit test is used here just for buttons and
        // toggles.
        return GameRig.Labels.FirstOrDefault(label =>
            IsBeneath(label, depth) && Overlap(Box(label), (low, high)) && IsInView(label));
    }

    // On an open panel under the notice; the other popups come and go as the notices do.
    private static bool IsBeneath(Widget widget, int depth) =>
        widget.Enclosing<Panel>()!.Depth is var under && under > Depth.Notices && under < Math.Min(depth, Depth.Effects);

    /// <summary>
    /// A label scrolled out of its list keeps a position outside the view and is not seen. The
    /// position is passed as a box without size, which makes Overlap a test for a point.
    /// </summary>
    private static bool IsInView(Label label) =>
        label.Enclosing<ScrollView>() is not { } view || Overlap(Box(view), (label.CanvasPosition, label.CanvasPosition));

    private static (Vector2 Low, Vector2 High) Box(Widget widget)
    {
        // A popup without a size of its own gets the box around its active sprites and labels. It
        // must have at least one, because Aggregate without a seed throws on an empty list.
        if (widget.Size == Vector2.Zero)
        {
            var parts = widget.Tree(activeOnly: true).OfType<Widget>().Where(part => part is Sprite or Label).Select(Box).ToList();
            return (parts.Select(part => part.Low).Aggregate(Vector2.Min), parts.Select(part => part.High).Aggregate(Vector2.Max));
        }

        // Takes the minimum and maximum of two opposite corners, so Low stays below High even if
        // the transform mirrors the widget.
        var (a, b) = (widget.ToCanvas(-widget.Size / 2), widget.ToCanvas(widget.Size / 2));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Touching edges count as an overlap.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X <= b.High.X && b.Low.X <= a.High.X && a.Low.Y <= b.High.Y && b.Low.Y <= a.High.Y;
}
