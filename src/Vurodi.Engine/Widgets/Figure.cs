namespace Vurodi.Engine.Widgets;

/// <summary>
/// A jointed drawing that idles and acts, tinted by the widget's colour. Its position is the ground between its feet.
/// The drawing's square takes the shorter side of the widget's size, times the recipe's <c>size=</c>.
/// </summary>
public class Figure : Widget
{
    /// <summary>The side of the square in which figures are drawn, and a new figure's size.</summary>
    public const float Side = 480;

    private readonly Animator animator = new();
    private Picture? picture;
    private Puppet? puppet;
    private float pictureScale;
    private float stature = 1;

    public Figure(string name = "") : base(name) => Size = new Vector2(Side);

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
        var scale = MathF.Min(Width, Height) / Side * stature;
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
