/*
 * Shows one temple slot as a clickable frame with a jewel picture, two labels and a lock. The
 * constructor fixes the opening level and the layout, and Show then has to be called whenever the
 * slot's jewel or the temple's level changes, since the slot keeps neither.
 */
namespace Vurodi.Game;

/// <summary>One of the temple's jewel slots, under a lock until the temple reaches its level.</summary>
public sealed class TempleSlot : Widget
{
    public const int Count = 9;

    private const int LevelsPerSlot = 3;
    private const float Side = 150;

    private readonly StackSlot picture = new(Side);
    private readonly Label lblVurodiClass = Text(Styles.Outlined), lblVurodiType = Text(Styles.SmallOutlined);
    private readonly Widget goVurodiLock;

    public TempleSlot(int index)
    {
        // Slot 0 opens at level 3, slot 1 at level 6, and the last, slot 8, at level 27.
        OpeningLevel = LevelsPerSlot * (index + 1);
        goVurodiLock = Icon("jewel_class_0", Side).With(
            Icon("icon_lock", 60).At(0, 18), Text(Styles.Note, $"Lv.{OpeningLevel}").Sized(Side - 20, 32).At(0, -38));
        Add(Clickable($"Sprite Vurodi Frame {index + 1}").Sized(Side).With(
            picture,
            lblVurodiClass.Right().Sized(Side - 24, 34).At(0, Side / 2 - 26),
            lblVurodiType.Sized(Side - 16, 32).At(0, 24 - Side / 2),
            goVurodiLock));
    }

    public int OpeningLevel { get; }

    public void Show(int jIndex, int templeLevel)
    {
        // Null stands for an empty slot, which clears both labels and leaves the picture with a
        // bare frame.
        Jewel? held = jIndex == Jewel.None ? null : new Jewel(jIndex);
        picture.ShowJewel(held);
        lblVurodiClass.Text = held is { } jewel ? JEWEL_CLASS_ALPHABET[jewel.Class] : "";
        lblVurodiType.Text = held?.ShortType ?? "";
        // The two tests are opposites, so either the lock or the picture is visible, not both.
        goVurodiLock.SetActive(templeLevel < OpeningLevel);
        picture.SetActive(templeLevel >= OpeningLevel);
    }
}
