/*
 * Measures a figure by the pixels it leaves on the stage, and checks directly on an Animator how
 * one clip gives way to another. The constructor puts a new figure on a freshly reset stage; the
 * rendering tests change it, step the loop where time matters, and read the result through Seen.
 * GameLoop and Stage are static, so Dispose resets the loop again for whichever test comes next.
 */
using SkiaSharp;

namespace Vurodi.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private static readonly Recipe Knight = new("heroes/hero_dusk");
    private static readonly AnimationController Moves = AnimationController.Load("art/motions/dusk.txt");

    private readonly Figure figure = new() { Recipe = Knight, Controller = Moves };

    public FigureTests()
    {
        GameLoop.Reset();
        Stage.Root.Add(new Panel()).Add(figure);
    }

    public void Dispose() => GameLoop.Reset();

    [Fact]
    public void A_figure_stands_on_its_position_at_the_size_of_its_recipe_whatever_its_box()
    {
        var plain = Seen();
        Assert.InRange(plain.Feet, -12, 12);

        (figure.Recipe, figure.Size) = (Knight.With("size=0.5"), new Vector2(480, 100));
        // Only size=0.5 may halve the top and the reach; the 480 by 100 box must not stretch the
        // figure.
        Assert.InRange(Seen().Top / plain.Top, 0.47f, 0.53f);
        Assert.InRange(Seen().Reach / plain.Reach, 0.47f, 0.53f);

        figure.Recipe = null;
        Assert.Equal(0, Seen().Light);
    }

    [Fact]
    public void A_trigger_plays_its_clip_once_and_an_unknown_one_does_nothing()
    {
        var rest = Seen();
        figure.SetTrigger("DoAttack");
        figure.SetTrigger("DoNothing");
        GameLoop.Step(0.2f);
        Assert.True(Seen().Reach > rest.Reach + 150);

        // Ten steps of 0.1 s bring the total to 1.2 s, by which time the clip is over and all four
        // measures must equal those at rest.
        for (var frame = 0; frame < 10; frame++) GameLoop.Step(0.1f);
        Assert.Equal(rest, Seen());
    }

    [Fact]
    public void A_black_figure_is_darker_but_not_lost()
    {
        var plain = Seen().Light;
        figure.Color = Color.Black;
        Assert.InRange(Seen().Light / plain, 0.3f, 0.7f);
    }

    [Fact]
    public void A_blow_does_not_cut_an_attack_short_and_a_second_attack_takes_over_without_a_jump()
    {
        var animator = new Animator { Controller = AnimationController.Load("art/motions/hero.txt", "art/motions/dusk.txt") };
        animator.SetTrigger("DoAttack", 0);
        var thrust = animator.Pose("weapon", 0.2);

        // The hit comes while the attack still runs: the weapon keeps its pose, and the blow shows
        // as a flash on the root.
        animator.SetTrigger("DoHit", 0.15);
        Assert.Equal(thrust, animator.Pose("weapon", 0.2));
        Assert.True(animator.Pose(JointPose.Root, 0.2).Flash > 0);

        animator.SetTrigger("DoSkillD", 0.2);
        // Asked at the very moment the second attack starts, the pose must still be the thrust, or
        // the weapon would jump.
        Assert.Equal(thrust, animator.Pose("weapon", 0.2));
    }

    /// <summary>The extent of what is drawn, in UI units, and the sum of its brightness.</summary>
    private static (float Feet, float Top, float Reach, float Light) Seen()
    {
        const int Step = 4;
        const int Width = (int)Canvas.Width / Step;
        const int Height = (int)Canvas.Height / Step;
        using var frame = Renderer.Capture(Width, Height);
        using var image = frame.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);

        // Pixel indexes become UI units with the origin in the centre and Y upwards: with a Width
        // of 100, index 0 gives X = 4 * (0 - 50) = -200. On a dark frame DefaultIfEmpty supplies
        // one all-zero point, without which Min and Max would throw.
        var lit = bitmap.Pixels
            .Select((pixel, i) => (
                X: Step * (i % Width - Width / 2),
                Y: Step * (Height / 2 - i / Width),
                Light: pixel.Red + pixel.Green + pixel.Blue))
            .Where(point => point.Light > 60).DefaultIfEmpty().ToList();
        return (lit.Min(point => point.Y), lit.Max(point => point.Y), lit.Max(point => point.X), lit.Sum(point => point.Light));
    }
}
