namespace Vurodi.Engine.Graphics;

/// <summary>The space everything is laid out in: UI units, origin at the centre, y up.</summary>
public static class Canvas
{
    public const float Width = 2276;
    public const float Height = 1280;
    public const float WorldUnit = Height / 2;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 FromWorld(float x, float y) => new(x * WorldUnit, y * WorldUnit);

    /// <summary>Pixels to the UI unit when the canvas is fitted into a surface.</summary>
    public static float ScaleFor(int width, int height) => MathF.Min(width / (Height * 16 / 9), height / Height);

    /// <summary>The point of the canvas under a pixel of a surface.</summary>
    public static Vector2 FromPixel(float x, float y, int width, int height) =>
        new Vector2(x - width / 2f, height / 2f - y) / ScaleFor(width, height);
}
