/*
 * Evaluates a cubic Hermite curve: it finds the two keys around the time and blends between them,
 * holding the end values outside the keys.
 */
namespace Vurodi.Engine.Motion;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth curve through keys that are in order of time.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Tangents are value per unit of time, hence the span; the term is zero at both keys.
        var bend = span * t * rest * (from.OutTangent * rest - to.InTangent * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
