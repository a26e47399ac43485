namespace Vurodi.Game;

/// <summary>What each named button does, as a row of steps.</summary>
public sealed class ButtonTable
{
    private readonly Dictionary<string, ButtonRow> rows = [];

    public IEnumerable<string> Names => rows.Keys;

    /// <summary>Begins the row of one name, or the one row of several.</summary>
    public ButtonRow On(params IEnumerable<string> names)
    {
        var row = new ButtonRow();
        foreach (var name in names) rows.Add(name, row);
        return row;
    }

    /// <summary>The row of the names "<paramref name="stem"/> 1" to "<paramref name="stem"/> <paramref name="count"/>".</summary>
    public ButtonRow Family(string stem, int count) => Family(stem, Enumerable.Range(1, count));

    public ButtonRow Family(string stem, IEnumerable<int> numbers) => On(numbers.Select(number => $"{stem} {number}"));

    public ButtonRow? Find(string name) => rows.GetValueOrDefault(name);
}
