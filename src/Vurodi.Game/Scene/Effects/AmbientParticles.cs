namespace Vurodi.Game;

/// <summary>The motes that drift over a background: fireflies, embers, dust or leaves, as suits the place.</summary>
public sealed class AmbientParticles : EffectView
{
    public void Show(string backgroundName) => Clip = EffectClips.Ambient.GetValueOrDefault(backgroundName);
}
