namespace Vurodi.Game;

/// <summary>A piece of loot or a jewel, in the frame of its grade.</summary>
public sealed class StackSlot : Widget
{
    public StackSlot(float size) => this.Sized(size).With(Rim.Sized(size), Picture.Sized(size * 0.76f));

    public Sprite Rim { get; } = new();

    public Sprite Picture { get; } = new();

    public void ShowLoot(int lootId) => Show(LootUIItem.LootFrame(lootId), LootIcon(lootId));

    /// <summary>Null leaves the plainest frame empty.</summary>
    public void ShowJewel(Jewel? jewel) => Show(jewel?.Frame ?? "jewel_class_1", jewel?.Icon ?? "nothing");

    private void Show(string frame, string icon)
    {
        Rim.SpriteName = frame;
        Picture.SpriteName = icon;
    }
}
