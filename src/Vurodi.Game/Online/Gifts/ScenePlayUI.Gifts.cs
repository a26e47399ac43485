namespace Vurodi.Game;

// An operator's gifts, as rows of the postbox.
public sealed partial class ScenePlayUI
{
    /// <summary>Lists the server's gifts in place of those listed by an earlier read.</summary>
    public void LoadPostboxUI_FromAWS(string content)
    {
        var listedBefore = uiGridPostbox.Children.OfType<PostboxUIItem>().Except(lstPostboxUI).ToArray();
        foreach (var row in listedBefore) row.Destroy();
        foreach (var (itemType, amount) in ServerGift.Parse(content))
            AddPostboxItem(itemType, amount, Balance.POSTBOX_PREFIX(MailReason.Starter));
        CheckPostboxIfEmptyOrNot();

        if (ServerGift.LeftOut(content) is var left and > 0)
        {
            Log.Warning($"The server's gift list was cut at {ServerGift.MostItems:N0} items, and {left:N0} were left out");
            showToast($"선물 목록이 너무 길어 {left:N0}개는 빠졌습니다", $"The gift list was too long: {left:N0} items were left out");
        }
    }

    public void ReceivePostboxItemsAWS(string content)
    {
        Goods.Sink?.Gift($"server {content}");
        GrantMail("Postbox Item AWS", [.. ServerGift.Parse(content)]);
    }
}
