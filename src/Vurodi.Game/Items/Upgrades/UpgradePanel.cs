namespace Vurodi.Game;

/// <summary>The panel of one kind of upgrade: the gear it works on, and what the next step costs.</summary>
public sealed class UpgradePanel(string name) : Panel(name, Game.Depth.Upgrade)
{
    public GearDataItem? Gear { get; private set; }

    public GearSlot Slot { get; } = new(176);

    public Label GearName { get; } = Text(Styles.Heading with { Size = 40, Outline = 6 });

    public Label PartName { get; } = Text(Styles.Muted);

    /// <summary>How much of the material is held, and how much is needed.</summary>
    public Label Material { get; } = Text(Styles.Value with { Size = 36 });

    public Label Gold { get; } = Text(Styles.Outlined);

    public void Present(GearDataItem gear)
    {
        Gear = gear;
        Slot.Show(gear);
        GearName.Text = GearText.Name(gear);
        PartName.Text = Balance.INVEN_GEAR_PART(gear.Part);
    }
}
