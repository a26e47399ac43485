/*
 * Announces a finished daily quest: the constructor arranges empty labels and an icon and attaches
 * the punch and the fade, and Show fills in the texts and icon for one quest.
 */
namespace Vurodi.Game;

/// <summary>A daily quest that has just been finished, and the points it gave.</summary>
public sealed class QuestPopup : Widget
{
    /// <summary>
    /// The fade takes the last 0.3 seconds, so it begins 2.3 seconds after the popup is shown.
    /// </summary>
    private const float Lifetime = 2.6f;

    private readonly Sprite sprQuestRewardIcon = new();
    private readonly Label lblQuestCompleteTitle = Text(Styles.Title);
    private readonly Label lblQuestName = Text(Styles.Heading);
    private readonly Label lblQuestRewardResource = Text(Styles.Value);

    public QuestPopup() => this.Carrying(new Dt_Popup_Punch()).Carrying(new FadeAway(Lifetime)).With(
        new EffectView(EffectClips.Confetti).At(0, 60),
        Frame("panel", 720, 250).With(
            TitleBanner(lblQuestCompleteTitle, 520).At(0, 116),
            ItemSlot(sprQuestRewardIcon, 136).At(-240, -16),
            lblQuestName.Left().Sized(460, 50).At(86, 12),
            lblQuestRewardResource.Left().Sized(460, 44).At(86, -46)));

    public void Show(int quest)
    {
        lblQuestName.Text = Lang.Pick(QUEST_NAME_KOR[quest], QUEST_NAME_ENG[quest]);
        lblQuestRewardResource.Text = $"[ff5a00]{Lang.Pick("퀘스트 포인트", "Quest Point")}[00ff00] +{QUEST_REWARD_POINT[quest]:N0}";
        lblQuestCompleteTitle.Text = Lang.Pick("< 퀘스트 완료 >", "Quest Complete");
        // Icons count from one and the tables from zero: quest 0 shows q1.
        sprQuestRewardIcon.SpriteName = $"q{quest + 1}";
    }
}
