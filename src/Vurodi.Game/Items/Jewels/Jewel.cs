namespace Vurodi.Game;

/// <summary>A kind of jewel, by its index: the colour times five plus the class.</summary>
public readonly record struct Jewel(int Index)
{
    public const int Colors = 7;
    public const int Classes = 5;
    public const int Red = 0, Yellow = 1, Green = 2, Blue = 3, Purple = 4, Black = 5, White = 6;

    /// <summary>The index in a temple slot that holds nothing.</summary>
    public const int None = -1;

    public int Color => Index / Classes;

    public int Class => Index % Classes;

    public bool IsFinest => Class == Classes - 1;

    /// <summary>What five of these fuse into; null for the finest class.</summary>
    public Jewel? Finer => IsFinest ? null : new Jewel(Index + 1);

    public int Effect => Balance.JEWEL_EFFECT(Index);

    public string Icon => $"{JEWEL_COLOR_NAME[Color]}_{Class + 1:00}";

    public string Frame => $"jewel_class_{Class + 1}";

    public string Title => JEWEL_CLASS_COLOR[Class] + Lang.Pick(JEWEL_NAME_KOR, JEWEL_NAME_ENG)[Color, Class];

    public string ShortType => Lang.Pick(JEWEL_TYPE_SIMPLE_KOR, JEWEL_TYPE_SIMPLE_ENG)[Color];

    // Luck is counted in tenths of a percent.
    public string EffectText => $"[ff6b49]{Lang.Pick(JEWEL_TYPE_KOR, JEWEL_TYPE_ENG)[Color]} [00ff00]"
        + (Color == Purple ? $"+{Effect * 0.1f:F1}%" : $"+{Effect:N0}");

    public static Jewel Of(int color, int jewelClass) => new(color * Classes + jewelClass);
}
