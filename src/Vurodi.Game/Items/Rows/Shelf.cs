using System.Collections;

namespace Vurodi.Game;

/// <summary>A cell of a <see cref="Shelf{TItem, TRow}"/>, which shows one record.</summary>
public abstract class ShelfRow<TItem>(TItem item) : Button
{
    public TItem Item => item;

    /// <summary>Draws the record as it is now.</summary>
    public abstract void SetItemDetails();
}

/// <summary>A saved list and its rows on screen. Whatever is added or removed here is added to or removed from both.</summary>
public class Shelf<TItem, TRow> : IReadOnlyList<TRow> where TItem : class where TRow : ShelfRow<TItem>
{
    private const int Columns = 7;

    // Sorts after the name of every row.
    private const string VacancyName = "~";

    private readonly List<TRow> rows = [];
    private readonly Sprite[] vacancies;
    private readonly Func<TItem, TRow> makeRow;
    private List<TItem> items = [];

    public Shelf(int capacity, float slotSize, Func<TItem, TRow> makeRow)
    {
        this.makeRow = makeRow;
        vacancies = Many(capacity, () => Icon(EquipClassFrame[0], slotSize).Named(VacancyName));
        Grid = new Grid(Columns, new Vector2(slotSize + 10)) { SortsByName = true }.With(vacancies);
        Arrange();
    }

    public Grid Grid { get; }

    /// <summary>Which records may take the first cell; the first of them in the shelf's order does.</summary>
    public Func<TItem, bool>? Leads { get; init; }

    /// <summary>Reads "held / capacity".</summary>
    public Label Tally { get; } = Text(Styles.Value);

    public int Count => rows.Count;

    /// <summary>How many more fit. The shelf itself never refuses, so this can be below zero.</summary>
    public int Room => vacancies.Length - Count;

    public TRow this[int index] => rows[index];

    /// <summary>Makes a row for each record of the saved list, which the shelf keeps up from then on.</summary>
    public void Load(List<TItem> saved)
    {
        items = saved;
        items.ForEach(AddRow);
        Arrange();
    }

    public void Add(TItem item)
    {
        items.Add(item);
        AddRow(item);
        Arrange();
    }

    public void Remove(TRow row)
    {
        items.Remove(row.Item);
        rows.Remove(row);
        row.Destroy();
        Arrange();
    }

    public TRow? Find(Func<TItem, bool> match) => rows.Find(row => match(row.Item));

    public TRow? RowOf(TItem? item) => Find(held => held == item);

    public IEnumerator<TRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void AddRow(TItem item)
    {
        rows.Add(Grid.Add(makeRow(item)));
        rows[^1].SetItemDetails();
    }

    private void Arrange()
    {
        foreach (var (index, vacancy) in vacancies.Index()) vacancy.SetActive(index < Room);
        Grid.Leading = Leads is null ? null : rows.Where(row => Leads(row.Item)).MinBy(row => row.Name, StringComparer.Ordinal);
        Grid.Reposition();
        Tally.Text = $"{(Room > 0 ? "" : "[ff6b5c]")}{Count} [b3a9cf]/ {vacancies.Length}";
    }
}
