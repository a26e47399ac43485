/*
 * The badge has no clock of its own: SetItemDetails sets the icon and a count of 1, and each call
 * of Ticking lowers the count by one before showing it.
 */
namespace Vurodi.Game;

/// <summary>A badge that counts down the time left of a skill.</summary>
public sealed class SkillUIItem : Widget
{
    private readonly Sprite sprSkillIcon = new();
    private readonly Label lblRemainingTime = Text(Styles.SmallOutlined);
    private int remainingTime;

    public SkillUIItem() => Add(ItemSlot(sprSkillIcon, 72, lblRemainingTime));

    public int SkillIdx { get; private set; }

    public void SetItemDetails(int skillIdx)
    {
        SkillIdx = skillIdx;
        remainingTime = 1;
        lblRemainingTime.Text = $"{remainingTime}";
        // Icon names count from one with two digits: skill 0 uses "skill_01".
        sprSkillIcon.SpriteName = $"skill_{skillIdx + 1:00}";
    }

    public void Ticking() => lblRemainingTime.Text = $"{--remainingTime}";
}
