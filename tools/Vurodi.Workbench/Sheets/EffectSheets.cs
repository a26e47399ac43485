/*
 * Builds contact sheets of the effects: their plain drawings, then stills of the clips as they
 * play. Film turns a clip into one cell for each of the Moments, and Shoot draws such a cell by
 * setting up the shared stage afresh, stepping the game to that moment and copying a capture into
 * the box. The cells are lazy, so nothing is staged until a sheet is written, and each shot
 * replaces the stage of the one before.
 */
using System.Reflection;
using SkiaSharp;

namespace Vurodi.Workbench;

/// <summary>The effects' drawings, and a few moments of every effect on a stage with two fighters.</summary>
internal sealed class EffectSheets : IArtFamily
{
    private const int SkillsPerHero = 9;

    /// <summary>
    /// Shares of a clip's length, not seconds.
    /// </summary>
    private static readonly float[] Moments = [0.12f, 0.3f, 0.5f, 0.72f];
    private static readonly Vector2 Hero = new(-400, -20), Monster = new(400, -20);

    public IEnumerable<ContactSheet> Sheets()
    {
        yield return new("effects-drawings",
            Atlas.Drawings("effects").Select(drawing => Cell.Of(Path.GetFileName(drawing.Text), drawing)));
        yield return CloseUps("hits",
            EffectClips.Hits.SelectMany((clip, i) => Film($"{(KvConst.SLASH_CODE)i}", clip, Monster, Monster)));
        yield return CloseUps("buffs", EffectClips.Buffs
            .SelectMany((clip, i) => Film($"{(KvConst.HERO_BUFF)i}", clip, Hero with { X = -464 }, Hero))
            .Concat(Film("Death", EffectClips.Death, new Vector2(378, -76), Monster)));
        yield return CloseUps("celebrations", Celebrations());

        // The skills form one flat list, cut into runs of nine: index 9 is the first skill of hero
        // 1.
        foreach (var (hero, skills) in EffectClips.Skills.Chunk(SkillsPerHero).Index())
        {
            var film = skills.SelectMany((clip, i) => Film(SkillName(hero, i), clip, Monster, focus: Vector2.Zero));
            // As many columns as moments, so each row is one skill from start to end.
            yield return new($"effects-skills-{hero}", film, 440, Moments.Length, Aspect: 2.1f);
        }

        var airs = EffectClips.Ambient.Select(air => new Cell(air.Key,
            (canvas, box) => Shoot(canvas, box, air.Key, air.Value, default, default, 1, Canvas.Height)));
        yield return new("effects-ambient", airs, 640, 3, Aspect: 16 / 9f);
    }

    /// <summary>
    /// Groups past the last named hero have no skill names to look up.
    /// </summary>
    private static string SkillName(int hero, int skill) =>
        hero < KvConst.HERO_NAME_ENG.Length ? KvConst.SKILL_NAME_ENG[hero, skill] : "Second effect";

    /// <summary>
    /// Twice the number of moments in columns puts two clips side by side in each row.
    /// </summary>
    private static ContactSheet CloseUps(string name, IEnumerable<Cell> cells) =>
        new($"effects-{name}", cells, 220, 2 * Moments.Length);

    /// <summary>
    /// Reflection finds the clips, so a new public static property of type EffectClip joins the
    /// sheet by itself. Death is left out because the buffs sheet shows it.
    /// </summary>
    private static IEnumerable<Cell> Celebrations() =>
        from property in typeof(EffectClips).GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(EffectClip) && property.Name != nameof(EffectClips.Death)
        let place = property.Name == nameof(EffectClips.Destroyed) ? Canvas.FromWorld(1, -1.6f) : Vector2.Zero
        from cell in Film(property.Name, (EffectClip)property.GetValue(null)!, place, Vector2.Zero)
        select cell;

    /// <summary>
    /// The length is capped at 1.5 s, so a clip of 3 s is shown at 0.18, 0.45, 0.75 and 1.08 s,
    /// while one of 1 s is shown at 0.12 to 0.72 s.
    /// </summary>
    private static IEnumerable<Cell> Film(string name, EffectClip clip, Vector2 place, Vector2 focus) =>
        from seconds in Moments.Select(share => share * MathF.Min(clip.Seconds, 1.5f))
        select new Cell($"{name} {seconds:F2}",
            (canvas, box) => Shoot(canvas, box, KvConst.BattleBG[0], clip, place, focus, seconds, viewHeight: 740));

    private static void Shoot(SKCanvas canvas, SKRect box, string background, EffectClip clip, Vector2 place, Vector2 focus,
        float seconds, float viewHeight)
    {
        // The reset comes before anything is added, or figures of the last shot would remain; the
        // fixed seed makes chance fall the same way in every shot.
        GameLoop.Reset();
        Chance.Seed(1);
        // Moving the panel by the negated focus brings that point to the middle of the picture.
        Stage.Root.Add(new Panel { Position = -focus }).With(
            new Sprite(background).Sized(Canvas.Width, Canvas.Height),
            new Figure { Recipe = HeroArt.Figures[0] }.At(Hero.X, -240),
            new Figure { Recipe = MonsterArt.Bosses[0] }.At(Monster.X, -240),
            new EffectView(clip) { Position = place });
        GameLoop.Step(seconds);

        // A view as high as the canvas makes the frame as high as the box. A smaller view makes
        // the frame larger by the same ratio, which zooms in on the middle.
        var height = (int)(box.Height * Canvas.Height / viewHeight);
        using var frame = Renderer.Capture(height * 16 / 9, height);
        // Cuts off what a zoomed frame has outside its box; the caller restores the canvas
        // afterwards.
        canvas.ClipRect(box);
        canvas.DrawSurface(frame, MathF.Round(box.MidX - height * 8 / 9f), MathF.Round(box.MidY - height / 2f));
    }
}
