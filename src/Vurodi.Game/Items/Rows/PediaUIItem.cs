namespace Vurodi.Game;

/// <summary>A gear design in the frame of its class, as a cell of a collection.</summary>
public sealed class PediaUIItem : Widget
{
    private readonly Sprite sprPediaGearFrame = Icon("", GearUIItem.Side);
    private readonly Sprite sprPediaGearIcon = Icon("", GearUIItem.Side * 0.86f);

    public PediaUIItem() => this.Sized(GearUIItem.Side).With(sprPediaGearFrame, sprPediaGearIcon);

    public void SetPediaItem(string eqcode)
    {
        sprPediaGearIcon.SpriteName = eqcode;
        sprPediaGearFrame.SpriteName = $"slot_{EquipCode.Parse(eqcode).Class}";
    }
}
