namespace Vurodi.Game;

/// <summary>
/// A stored item: texts and 64-bit numbers by attribute. Anybody may have written it, so any of them may be missing.
/// </summary>
public sealed class TableItem : Dictionary<string, object>
{
    /// <summary>The item of a record; a property that is null is left out.</summary>
    public static TableItem Of(TableRecord record)
    {
        var item = new TableItem();
        foreach (var property in record.GetType().GetProperties())
        {
            if (property.GetValue(record) is { } value) item[property.Name] = value is int number ? (long)number : value;
        }
        return item;
    }

    public string? Text(string attribute) => this.GetValueOrDefault(attribute) as string;

    public long? Number(string attribute) => this.GetValueOrDefault(attribute) as long?;
}
