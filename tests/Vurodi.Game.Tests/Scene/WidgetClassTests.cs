/*
 * Checks by reflection that Repainter can tell what each widget class shows, first across the two
 * game assemblies and then on four small sample classes. The samples pin down the rule that the
 * scan relies on.
 */
namespace Vurodi.Game.Tests;

/// <summary>Drawn on the processor, a widget is drawn again only where what it says it shows has changed.</summary>
public class WidgetClassTests
{
    [Fact]
    public void Every_widget_class_that_draws_says_what_its_drawing_shows()
    {
        var classes = new[] { typeof(Widget).Assembly, typeof(ScenePlayUI).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Widget)))
            .ToList();

        var untold = classes.Where(type => !Repainter.SaysWhatItShows(type)).ToList();

        // Without a class known to be found, an empty scan would pass the next check.
        Assert.Contains(typeof(MenuSway), classes);
        Assert.True(untold.Count == 0, $"These draw without saying what they show: {string.Join(", ", untold)}");
    }

    [Theory]
    [InlineData(typeof(Turning), false)]
    [InlineData(typeof(TurningAndTelling), true)]
    [InlineData(typeof(Twinkling), true)]
    [InlineData(typeof(Plain), true)]
    public void A_class_that_draws_says_what_it_shows_beside_its_drawing_or_is_drawn_in_every_frame(Type type, bool says) =>
        Assert.Equal(says, Repainter.SaysWhatItShows(type));

    /// <summary>
    /// Overrides Draw but not Appearance, so the rotation it adds goes untold.
    /// </summary>
    private class Turning : Sprite
    {
        protected override void Draw(Painter painter)
        {
            painter.Canvas.RotateDegrees(9);
            base.Draw(painter);
        }
    }

    /// <summary>
    /// Draw is overridden again so that it stands in the same class as Appearance.
    /// </summary>
    private sealed class TurningAndTelling : Turning
    {
        protected override object? Appearance => base.Appearance;

        protected override void Draw(Painter painter) => base.Draw(painter);
    }

    [DrawnEveryFrame]
    private sealed class Twinkling : Widget
    {
        protected override void Draw(Painter painter) => painter.DrewIn(Painter.Centered(Size));
    }

    /// <summary>
    /// Passes because it adds no drawing of its own.
    /// </summary>
    private sealed class Plain : Sprite;
}
