namespace Vurodi.Game;

/// <summary>Colour conversions.</summary>
public static class ColorUtil
{
    /// <summary>Hue runs from 0 to 1; one sector beyond either end still wraps round, and anything further is black.</summary>
    public static Color HSVToRGB(float H, float S, float V)
    {
        if (S == 0) return new Color(V, V, V);

        var sector = MathF.Floor(H * 6);
        var within = H * 6 - sector;
        var (low, falling, rising) = (V * (1 - S), V * (1 - S * within), V * (1 - S * (1 - within)));
        var (r, g, b) = sector switch
        {
            0 or 6 => (V, rising, low),
            1 => (falling, V, low),
            2 => (low, V, rising),
            3 => (low, falling, V),
            4 => (rising, low, V),
            5 or -1 => (V, low, falling),
            _ => (0, 0, 0),
        };
        return new Color(Math.Clamp(r, 0, 1), Math.Clamp(g, 0, 1), Math.Clamp(b, 0, 1));
    }
}
