/*
 * Pairs the numbered places of a panel with Korean texts. Layouts call Bind for each label, and on
 * a Korean device ScenePlayLang calls Translate from its Start; a label bound after that pass is
 * not reached by it.
 */
namespace Vurodi.Game;

/// <summary>A Korean text and the places that take it: one index, or a first and a last.</summary>
public readonly record struct CaptionRun(int First, int Last, string Korean)
{
    /// <summary>
    /// Both ends count: 3 to 5 gives 3, 4 and 5.
    /// </summary>
    public IEnumerable<int> Indexes => Enumerable.Range(First, Last - First + 1);

    public static implicit operator CaptionRun((int Index, string Korean) one) => new(one.Index, one.Index, one.Korean);

    public static implicit operator CaptionRun((int First, int Last, string Korean) run) => new(run.First, run.Last, run.Korean);
}

/// <summary>The captions of one panel.</summary>
public sealed class CaptionSet(params CaptionRun[] runs)
{
    private readonly List<(Label Label, int Index, string Korean)> bound = [];

    public int Count => Indexes.Count();

    public IEnumerable<int> Unbound => Indexes.Except(bound.Select(caption => caption.Index));

    private IEnumerable<int> Indexes => runs.SelectMany(run => run.Indexes);

    public Label Bind(int index, Label label)
    {
        // Throws for an index outside the runs; where runs overlap, the first listed wins.
        bound.Add((label, index, runs.First(run => run.First <= index && index <= run.Last).Korean));
        return label;
    }

    internal void Translate()
    {
        foreach (var (label, _, korean) in bound) label.Text = korean;
    }
}
