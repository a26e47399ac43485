/*
 * Shows one drill try as a card with a coloured success or failure title above its rolled values.
 */
namespace Vurodi.Game;

/// <summary>One try in the drill's report.</summary>
public sealed class DrillResultUIItem : Widget
{
    public const float RowWidth = 1000;

    /// <summary>
    /// Both labels stay empty until SetItemDetails fills them, so a new row needs that call right
    /// after it is added to the grid.
    /// </summary>
    private readonly Label lblResultTitle = Text(Styles.Small);
    private readonly Label lblResultContent = Text(Styles.Value with { Size = 28 });

    public DrillResultUIItem() => Add(Card(RowWidth, 90)).With(
        lblResultTitle.Sized(900, 34).At(0, 19),
        lblResultContent.Sized(900, 36).At(0, -17));

    public void SetItemDetails(bool success, int trial, string content)
    {
        lblResultContent.Text = content;
        lblResultTitle.Text = success
            ? Lang.Pick($"[00ff00]< 단련 {trial} 회차 > : 성공", $"[00ff00]< Drill {trial} > : Success")
            : Lang.Pick($"[FF5F4C]< 단련 {trial} 회차 > : 실패", $"[FF5F4C]< Drill {trial} > : Fail");
    }
}
