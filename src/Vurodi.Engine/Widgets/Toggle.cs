namespace Vurodi.Engine.Widgets;

/// <summary>A button that is on or off. A click flips it before anything else hears of the click.</summary>
public class Toggle(string name = "") : Button(name)
{
    private List<Toggle>? group;

    public event Action<bool>? Changed;

    public bool Value
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (value) group?.ForEach(other => other.Value = other == this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes toggles a radio group: a click only ever switches on, and switches the others off.</summary>
    public static void Group(params IEnumerable<Toggle> members)
    {
        var group = members.ToList();
        group.ForEach(member => member.group = group);
    }

    /// <summary>From now on the node shows exactly while the toggle has that value.</summary>
    public T Reveals<T>(T node, bool when = true) where T : Node
    {
        node.SetActive(Value == when);
        Changed += value => node.SetActive(value == when);
        return node;
    }

    protected internal override void OnClick()
    {
        Value = group is not null || !Value;
        base.OnClick();
    }
}
