namespace Vurodi.Game;

/// <summary>
/// The Korean texts of the fixed captions. Layouts write each caption in English and bind it to its place here.
/// </summary>
public sealed partial class ScenePlayLang : Component
{
    public IEnumerable<(string Name, CaptionSet Set)> Sets =>
        from member in GetType().GetFields() select (member.Name, (CaptionSet)member.GetValue(this)!);

    protected override void Start()
    {
        if (!Device.IsKorean) return;

        foreach (var (_, set) in Sets) set.Translate();
    }
}
