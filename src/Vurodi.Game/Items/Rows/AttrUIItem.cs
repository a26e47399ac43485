/*
 * Shows one option of a gear as an icon with a percentage, and its name in a balloon that starts
 * hidden. SetItemDetails fills icon, value and name from the option's number, and each click turns
 * the balloon on or off without touching them.
 */
namespace Vurodi.Game;

/// <summary>An option's icon and value; a click shows or hides a balloon with its name.</summary>
public sealed class AttrUIItem : Button
{
    /// <summary>
    /// Keyed by the same number that picks the icon.
    /// </summary>
    private static readonly Dictionary<int, string> Names = new()
    {
        [5] = "받는물뎀감소",
        [6] = "받는마뎀감소",
        [7] = "물방증폭",
        [8] = "마저증폭",
        [9] = "사냥시HP획득",
        [10] = "사냥시MP획득",
        [11] = "육상추가피해",
        [12] = "공중추가피해",
        [16] = "13타확정크리",
        [17] = "렙업공속폭주",
        [18] = "쥬얼발견확률",
        [21] = "잠재력보너스",
        [35] = "XP획득증가",
        [36] = "골드획득증가",
        [40] = "확률흡혈",
        [41] = "확률스킬면역",
        [42] = "HP감소역관광",
        [43] = "확률원샷뎀지",
    };

    private readonly Sprite sprAttrIcon = new();
    private readonly Label lblAttrValue = Text(Styles.Value);
    private readonly Label lblAttrName = Text(Styles.Small);
    private readonly Widget goAttrBalloon;

    public AttrUIItem()
    {
        this.Sized(120).With(ItemSlot(sprAttrIcon, 120, lblAttrValue));
        goAttrBalloon = Add(Plate(lblAttrName, 240).At(0, 88).Hidden());
    }

    /// <summary>
    /// Read from the balloon itself, so no separate flag can fall out of step with what is on
    /// screen.
    /// </summary>
    public bool onAndOff => goAttrBalloon.ActiveSelf;

    public void SetItemDetails(int buffIdx, float attrValue)
    {
        // A number without an entry leaves the label's text as it was.
        lblAttrName.Text = Names.GetValueOrDefault(buffIdx, lblAttrName.Text);
        // Numbers are padded to two digits: option 5 uses "_opt_05" and option 16 "_opt_16".
        sprAttrIcon.SpriteName = $"_opt_{buffIdx:00}";
        // The value is already a percentage and is not multiplied: 12.5 shows as 12.5%.
        lblAttrValue.Text = $"{attrValue:F1}%";
    }

    protected override void OnClick() => goAttrBalloon.SetActive(!onAndOff);
}
