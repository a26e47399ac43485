namespace Vurodi.Game;

/// <summary>A kind of jewel, by its index: the colour times five plus the class.</summary>
public readonly record struct Jewel(int Index)
{
    public const int Colors = 7;
    public const int Classes = 5;

    public int Color => Index / Classes;

    public int Class => Index % Classes;

    public string Icon => $"{JEWEL_COLOR_NAME[Color]}_{Class + 1:00}";

    public string Frame => $"jewel_class_{Class + 1}";

    public string ShortType => Lang.Pick(JEWEL_TYPE_SIMPLE_KOR, JEWEL_TYPE_SIMPLE_ENG)[Color];
}
