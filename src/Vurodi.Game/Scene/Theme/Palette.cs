namespace Vurodi.Game;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x150d1f);
    public static readonly Color Night = Color.Rgb(0x07050f);
    public static readonly Color Well = Color.Rgb(0x0b0818);
    public static readonly Color Brass = Color.Rgb(0xd49b45);

    public static readonly Color Text = Color.Rgb(0xf4ecdc);
    public static readonly Color Muted = Color.Rgb(0xb3a9cf);
    public static readonly Color Title = Color.Rgb(0xffe9b8);
    public static readonly Color OnGold = Color.Rgb(0x3a1d0a);
    public static readonly Color Good = Color.Rgb(0x8dee66);
    public static readonly Color Bad = Color.Rgb(0xff6b5c);

    public static readonly Color Gold = Color.Rgb(0xffd978);
    public static readonly Color Diamond = Color.Rgb(0xa6e6ff);
    public static readonly Color BoundDiamond = Color.Rgb(0xf0c0ff);

    public static readonly Color Hp = Color.Rgb(0x7be05a);
    public static readonly Color EnemyHp = Color.Rgb(0xff5f52);
    public static readonly Color Mp = Color.Rgb(0x5ab8ff);
    public static readonly Color Exp = Color.Rgb(0xd78aff);
}
