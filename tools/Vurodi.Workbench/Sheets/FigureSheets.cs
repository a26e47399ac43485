/*
 * Builds contact sheets of hero portraits, of the first key poses of each "Do" clip, and of
 * monsters in three tints. Sheets is an iterator, so a sheet is made only when the caller asks for
 * the next one. Poses and Tints pair captions with callbacks that end in Draw, which renders one
 * figure at one moment.
 */
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>The heroes, and the key poses of every motion.</summary>
internal sealed class FigureSheets : IArtFamily
{
    private const int PosesPerClip = 3;
    private const float PoseAspect = 1.3f;

    /// <summary>
    /// The order must match HeroArt.Figures and HeroArt.Controllers, since Sheets reads them with
    /// this array's index.
    /// </summary>
    private static readonly string[] Heroes = ["mage", "dusk", "hunter"];

    public IEnumerable<ContactSheet> Sheets()
    {
        var portraits = Heroes.SelectMany(hero => new[] { Cell.Of($"hero_{hero}"), Cell.Of($"profile_{hero}") });
        yield return new("heroes", portraits, 320, 6);

        foreach (var (i, hero) in Heroes.Index())
        {
            var poses = Poses(HeroArt.Figures[i], HeroArt.Controllers[i]);
            // Two clips share a row of 2 * 3 = 6 cells; a clip with fewer than three keys shifts
            // those after it.
            yield return new($"motions-{hero}", poses, 300, 2 * PosesPerClip, PoseAspect);
        }

        var bodies = MonsterArt.Bosses.Concat(MonsterArt.Rivals).DistinctBy(monster => monster.Drawing).ToList();
        var monsterPoses = bodies.SelectMany(body => Poses(body, MonsterMotions.Controller));
        yield return new("motions-monsters", monsterPoses, 220, 3 * PosesPerClip, PoseAspect);
        yield return new("motions-tints", bodies.SelectMany(Tints), 300, 6, PoseAspect);
    }

    private static IEnumerable<Cell> Poses(Recipe figure, AnimationController controller) =>
        from clip in controller.Clips
        where clip.Key.StartsWith("Do", StringComparison.Ordinal)
        from key in clip.Value.Keys.Take(PosesPerClip)
        select new Cell($"{clip.Key} {key.Time}", (canvas, box) =>
        {
            // The clip is triggered at 0 on a fresh animator, so the key's time serves directly as
            // the time to draw.
            var animator = new Animator { Controller = controller };
            animator.SetTrigger(clip.Key, 0);
            Draw(canvas, box, figure, animator, key.Time, Color.White);
        });

    private static IEnumerable<Cell> Tints(Recipe figure) =>
        from tint in new[] { Color.Black, Color.White, new(1, 0, 0) }
        select new Cell(tint.ToSkia().ToString(), (canvas, box) => Draw(canvas, box, figure, new Animator(), 0, tint));

    private static void Draw(SKCanvas canvas, SKRect box, Recipe figure, Animator animator, float time, Color tint)
    {
        var scale = 0.8f * box.Height / Figure.Side;
        var sheet = JointSheet.Make(Drawing.Load(figure), scale);

        // A lunge would leave the cell, so the camera follows it.
        canvas.Translate(box.MidX - scale * animator.Pose(JointPose.Root, time).Shift.X, box.Bottom - 8);
        // The move above comes before this scale, so it multiplies the root's shift itself: at
        // 0.5, a shift of 40 moves the canvas back by 20.
        canvas.Scale(scale);
        new Puppet(sheet).Draw(canvas, animator, time, tint);
    }
}
