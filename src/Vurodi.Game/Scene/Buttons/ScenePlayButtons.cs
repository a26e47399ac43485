namespace Vurodi.Game;

/// <summary>Sits on every fixed button of the play scene and runs the row that the button's name has in the table.</summary>
public sealed partial class ScenePlayButtons : Component, IPointerHandler
{
    /// <summary>The place of the button in its numbered family, from 0.</summary>
    public int idx;

    public static ButtonTable Table { get; } = BuildTable();

    public void OnClick()
    {
        if (Table.Find(Node.Name) is not { } row) return;

        if (int.TryParse(Node.Name.AsSpan(Node.Name.LastIndexOf(' ')), out var number)) idx = number - 1;
        row.Run(ScenePlayUI.Instance, number);
        ScenePlayUI.Instance.RaiseNewNotices();
    }

    private static ButtonTable BuildTable()
    {
        var table = new ButtonTable();
        AddShellButtons(table);
        AddBattleButtons(table);
        AddPostboxButtons(table);
        AddInventoryButtons(table);
        AddUpgradesButtons(table);
        AddLootButtons(table);
        AddModesButtons(table);
        AddGrowthButtons(table);
        AddEconomyButtons(table);
        AddOnlineButtons(table);
        return table;
    }
}
