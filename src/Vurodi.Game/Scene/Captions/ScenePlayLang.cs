namespace Vurodi.Game;

/// <summary>The Korean texts of the fixed captions. Layouts write each caption in English and bind it to its place here.</summary>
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

/// <summary>The captions of one panel.</summary>
public sealed class CaptionSet(params (int Index, string Korean)[] places)
{
    private readonly List<(Label Label, int Index, string Korean)> bound = [];

    public int Count => places.Length;

    public IEnumerable<int> Unbound => places.Select(place => place.Index).Except(bound.Select(caption => caption.Index));

    public Label Bind(int index, Label label)
    {
        bound.Add((label, index, places.First(place => place.Index == index).Korean));
        return label;
    }

    internal void Translate()
    {
        foreach (var (label, _, korean) in bound) label.Text = korean;
    }
}
