namespace Vurodi.Engine.Graphics;

/// <summary>An effect: layers that play together, later ones above earlier ones.</summary>
public sealed class EffectClip(params EffectLayer[] layers)
{
    public IReadOnlyList<EffectLayer> Layers => layers;

    /// <summary>When its last particle is gone.</summary>
    public float Seconds { get; } = layers.Select(layer => layer.Start + layer.Stagger + layer.Seconds).DefaultIfEmpty().Max();
}

/// <summary>A value over a particle's life, as evenly spaced keys.</summary>
public sealed class Track(params float[] keys)
{
    public static Track One { get; } = new(1);

    public float At(float progress)
    {
        var place = progress * (keys.Length - 1);
        var key = (int)place;
        return key >= keys.Length - 1 ? keys[^1] : float.Lerp(keys[key], keys[key + 1], place - key);
    }
}
