namespace Vurodi.Engine.Widgets;

/// <summary>
/// A jointed drawing that idles and acts, tinted by the widget's colour. Its position is the ground between its feet.
/// It is as large as its recipe's <c>size=</c> and <see cref="Zoom"/> say, whatever the widget's box.
/// </summary>
[DrawnEveryFrame]
public class Figure(string name = "") : Widget(name)
{
    /// <summary>The side of the square in which figures are drawn, in UI units.</summary>
    public const float Side = 480;

    private readonly Animator animator = new();
    private Picture? picture;
    private Puppet? puppet;
    private float pictureScale;
    private float stature = 1;

    /// <summary>A lasting magnification, for which the figure is rasterised anew; a passing one is the node's scale.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>What is shown; null shows nothing. A new recipe starts at rest.</summary>
    public Recipe? Recipe
    {
        get;
        set
        {
            if (field == value) return;

            (field, picture, puppet, stature) = (value, null, null, value?.Value("size", 1) ?? 1);
            animator.Rest();
        }
    }

    /// <summary>The figure's motions; without any it stands still.</summary>
    public AnimationController? Controller
    {
        get => animator.Controller;
        set => animator.Controller = value;
    }

    /// <summary>Starts the clip of that name, if the controller has one.</summary>
    public void SetTrigger(string name) => animator.SetTrigger(name, Clock.Time);

    protected internal override void Draw(Painter painter)
    {
        var scale = Zoom * stature;
        if (Recipe is null || CurrentPuppet(Recipe, scale * painter.PixelsPerUnit) is not { } shown) return;

        painter.Canvas.Save();
        painter.Canvas.Scale(scale);
        shown.Draw(painter.Canvas, animator, Clock.Time, Color.WithAlpha(Color.A * painter.Alpha));
        painter.Canvas.Restore();
    }

    private Puppet? CurrentPuppet(Recipe recipe, float scale)
    {
        // While the window is being dragged to a new size, one picture at a time is enough.
        if (picture is null || picture.IsDropped || (pictureScale != scale && picture.Raster is not null))
        {
            picture = Request(recipe, scale);
            pictureScale = scale;
        }

        if (picture.Use() is not JointSheet sheet) return null;

        return ReferenceEquals(puppet?.Sheet, sheet) ? puppet : puppet = new Puppet(sheet);
    }

    private static Picture Request(Recipe recipe, float scale) =>
        PictureCache.Get((nameof(Figure), recipe, scale), () => JointSheet.Make(Drawing.Load(recipe), scale));
}
