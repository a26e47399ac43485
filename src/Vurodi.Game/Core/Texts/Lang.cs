namespace Vurodi.Game;

/// <summary>The one way to choose by language: Korean on a Korean device, English on every other.</summary>
public static class Lang
{
    public static T Pick<T>(T korean, T english) => Device.IsKorean ? korean : english;
}
