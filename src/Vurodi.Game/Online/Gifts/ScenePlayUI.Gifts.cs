namespace Vurodi.Game;

// An operator's gifts, as rows of the postbox.
public sealed partial class ScenePlayUI
{
    public void LoadPostboxUI_FromAWS(string content)
    {
        foreach (var (itemType, amount) in ServerGift.Parse(content))
            AddPostboxItem(itemType, amount, Balance.POSTBOX_PREFIX(MailReason.Starter));
        CheckPostboxIfEmptyOrNot();
    }

    public void ReceivePostboxItemsAWS(string content) => GrantMail("Postbox Item AWS", [.. ServerGift.Parse(content)]);
}
