/*
 * Holds the interface's fixed colours, which text styles and layout pieces share, and a table that
 * swaps the pure colours named in text tags for shades that read better on dark panels.
 */
namespace Vurodi.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x150d1f);
    /// <summary>
    /// Also the colour of the veil behind questions and of strips, where it is thinned to 0.6
    /// opacity by default.
    /// </summary>
    public static readonly Color Night = Color.Rgb(0x07050f);
    public static readonly Color Well = Color.Rgb(0x0b0818);
    public static readonly Color Brass = Color.Rgb(0xd49b45);

    public static readonly Color Text = Color.Rgb(0xf4ecdc);
    public static readonly Color Muted = Color.Rgb(0xb3a9cf);
    public static readonly Color Title = Color.Rgb(0xffe9b8);
    /// <summary>
    /// A tab's caption takes this colour while chosen and goes back to Muted when another is
    /// picked.
    /// </summary>
    public static readonly Color OnGold = Color.Rgb(0x3a1d0a);
    public static readonly Color Good = Color.Rgb(0x8dee66);
    /// <summary>
    /// Static fields are set from top to bottom and TagShades reads this one, so it must stay above
    /// that table.
    /// </summary>
    public static readonly Color Bad = Color.Rgb(0xff6b5c);

    public static readonly Color Gold = Color.Rgb(0xffd978);
    public static readonly Color Diamond = Color.Rgb(0xa6e6ff);
    public static readonly Color BoundDiamond = Color.Rgb(0xf0c0ff);

    public static readonly Color Hp = Color.Rgb(0x7be05a);
    public static readonly Color EnemyHp = Color.Rgb(0xff5f52);
    public static readonly Color Mp = Color.Rgb(0x5ab8ff);
    public static readonly Color Exp = Color.Rgb(0xd78aff);

    /// <summary>Tags name pure colours, which glare or sink on the dark panels, so they are drawn in these shades.</summary>
    public static readonly IReadOnlyDictionary<int, Color> TagShades = new Dictionary<int, Color>
    {
        [0x00ff00] = Color.Rgb(0x7dee62),
        [0x3eff00] = Color.Rgb(0x7dee62),
        [0xffff00] = Color.Rgb(0xffe45c),
        [0xff8300] = Color.Rgb(0xff9d3c),
        [0xff6400] = Color.Rgb(0xff8540),
        [0xff5a00] = Color.Rgb(0xff8540),
        [0xfd4f00] = Color.Rgb(0xff8540),
        [0xff3535] = Bad,
        [0xff0000] = Bad,
        [0xa22fea] = Color.Rgb(0xc985ff),
        [0xb500dd] = Color.Rgb(0xc985ff),
    };
}
