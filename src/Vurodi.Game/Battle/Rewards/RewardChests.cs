/*
 * Keeps one chest sprite, one badge and one preview for each row of rewards, all under the same
 * index. The caller owns the statuses and passes them in: Show paints them, Open picks the chest
 * whose preview the popup shows, and Claim marks that chest in the caller's array and hands back
 * its rewards. Claim works on the chest that Open stored, so Open comes first. Claim grants
 * nothing itself; the caller must give what it returns.
 */
namespace Vurodi.Game;

/// <summary>A row of chests that are locked, ready or claimed, and the popup that shows and gives one's rewards.</summary>
internal sealed class RewardChests(string name, Reward[][] rewards)
{
    /// <summary>
    /// Indexed by the BoxStatus numbers, so the order must stay locked, ready, claimed.
    /// </summary>
    private static readonly string[] Pictures = ["quest_chest_normal", "quest_chest_ready", "quest_chest_open"];

    private readonly Sprite[] chests = Many(rewards.Length, () => new Sprite());
    private readonly Sprite[] badges = Many(rewards.Length, Badge);
    private readonly Widget[] previews = Many(rewards.Length, () => new Widget());
    private readonly Label answer = Text(Styles.Button);

    public Panel Popup { get; } = new($"Panel {name} Reward", Depth.Popup);

    /// <summary>The chest whose popup was opened last.</summary>
    public int Opened { get; private set; }

    public int Count => rewards.Length;

    public void Show(int[] statuses)
    {
        foreach (var (i, status) in statuses.Index())
        {
            // A status outside 0 to 2 has no picture and leaves the chest's present one in place.
            chests[i].SpriteName = Pictures.ElementAtOrDefault(status) ?? chests[i].SpriteName;
            badges[i].SetActive(status == BoxStatus.Ready);
        }
    }

    public void Open(int chest, int[] statuses)
    {
        if (statuses[chest] == BoxStatus.Claimed) return;

        // Only the wording differs here: a locked chest opens too, as a mere preview, and Claim
        // checks the status again.
        answer.Text = statuses[chest] == BoxStatus.Ready ? Lang.Pick("수령", "GET") : Lang.Pick("확인", "OKAY");
        foreach (var (i, preview) in previews.Index()) preview.SetActive(i == chest);
        Opened = chest;
        Popup.SetActive(true);
    }

    /// <summary>Closes the popup and gives what is to be granted: nothing, unless its chest was ready.</summary>
    public Reward[] Claim(int[] statuses)
    {
        Popup.SetActive(false);
        if (statuses[Opened] != BoxStatus.Ready)
        {
            ScenePlaySFX.Instance.Play_SFX(SFX_TAG.BUTTON_SUB);
            return [];
        }

        ScenePlaySFX.Instance.Play_VOICE(VOICE_TAG.AWESOME);
        // Written to the caller's array before the rewards are returned, so a second Claim on it
        // returns nothing.
        statuses[Opened] = BoxStatus.Claimed;
        return rewards[Opened];
    }

    public Button Chest(int index, Label caption) => Clickable($"Sprite {name} Box {index + 1}").Sized(170, 190).With(
        chests[index].Sized(150).At(0, 18), badges[index].At(62, 70), Plate(caption.Styled(Styles.Small), 170).At(0, -76));

    /// <summary>The rewards' captions follow one another in the Korean table from <paramref name="firstCaption"/> on.</summary>
    public Widget Layout(Label title, CaptionSet captions, int firstCaption, string button, int? buttonCaption = null)
    {
        if (buttonCaption is { } place) captions.Bind(place, answer);
        foreach (var (chest, contents) in rewards.Index()) previews[chest].With(Row(260, contents.Select(Preview)));
        return Group(Veil(), Dialog(1180, 560, title, close: null,
            Group(previews).At(0, 40), TextButton(button, answer, Tone.Green).At(0, -180)));

        // Each caption takes the next place in the table, and the count runs on from chest to
        // chest, so the order of rewards must match the table: with two rewards in the first
        // chest, the second chest starts at firstCaption + 2.
        Widget Preview(Reward reward) => Group(
            LootSlot(reward.Id, 160, Text(Styles.Small, $"{reward.Amount:N0}"), $"Sprite {name} Reward Loot {reward.Id}")
                .At(0, 26),
            Caption(LOOT_NAME_ENG[reward.Id], captions, firstCaption++, Styles.Small)
                .Wrapped().Top().Sized(240, 62).At(0, -96));
    }
}
