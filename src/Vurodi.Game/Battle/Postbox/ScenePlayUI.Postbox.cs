namespace Vurodi.Game;

// The postbox: rewards wait here, saved with the state, until the player takes them all.
public sealed partial class ScenePlayUI
{
    private readonly Panel panelPostbox = new("Panel Postbox", Depth.Window);
    private readonly Grid uiGridPostbox = new(columns: 1, new Vector2(PostboxUIItem.RowWidth, 140));
    private readonly Widget goPostboxEmpty = new();
    private readonly Button btnPostboxOpenAll = Clickable("Sprite Postbox Open");

    /// <summary>The rows of the saved mails; a gift that waits on the server has a row but no record.</summary>
    internal readonly List<PostboxUIItem> lstPostboxUI = [];

    public void TogglePanelPostbox(bool flag)
    {
        ShowModal(panelPostbox, flag);
        if (flag) CheckPostboxIfEmptyOrNot();
    }

    public void TogglePanelPostboxDO() => SlideOutModal(panelPostbox);

    public void AddPostboxItemOffline(int itemType, int itemAmount, string prefix)
    {
        // A save keeps no mail of nothing, so none is sent: a mine that a damaged save left without reserves pays none.
        if (itemAmount <= 0)
        {
            Log.Warning($"A mail of {itemAmount} of kind {itemType} is not sent");
            return;
        }

        var mail = new PostboxDataItem();
        mail.SetItemDetails(itemType, itemAmount, prefix);
        kvoCommon.lstPostboxData.Add(mail);
        if (CURRENT_GAME_MODE == GAME_MODE.DUNGEON) showToast("우편함 확인", "Check your postbox");

        lstPostboxUI.Add(AddPostboxItem(itemType, itemAmount, prefix));
        CheckPostboxIfEmptyOrNot();
    }

    public void LoadPostboxItemOffline()
    {
        foreach (var mail in kvoCommon.lstPostboxData)
        {
            lstPostboxUI.Add(AddPostboxItem(mail.ItemType, mail.ItemAmount, mail.ItemPrefix));
        }
        CheckPostboxIfEmptyOrNot();
    }

    public PostboxUIItem AddPostboxItem(int itemType, int itemAmount, string prefix) =>
        uiGridPostbox.Add(new PostboxUIItem()).Set(row => row.SetItemDetails(itemType, itemAmount, prefix));

    public void CheckPostboxIfEmptyOrNot()
    {
        var hasMail = uiGridPostbox.Children.Count > 0;
        goPostboxEmpty.SetActive(!hasMail);
        btnPostboxOpenAll.IsEnabled = hasMail;
        EnablePostboxNButton(hasMail);
        if (!panelPostbox.ActiveSelf) return;

        uiGridPostbox.Reposition();
        uiGridPostbox.Enclosing<ScrollView>()!.ScrollToTop();
    }

    public void ClearPostboxItem()
    {
        foreach (var row in uiGridPostbox.Children.ToArray()) row.Destroy();
        lstPostboxUI.Clear();
    }

    public void ReceivePostboxItemsOffline()
    {
        Reward[] mails = [.. kvoCommon.lstPostboxData.Select(mail => new Reward(mail.ItemType, mail.ItemAmount))];
        kvoCommon.lstPostboxData.Clear();
        GrantMail("Postbox Offline", mails);
    }

    /// <summary>Takes every mail; a gift on the server follows when the server has let go of it.</summary>
    internal void ReceiveAllMail()
    {
        if (POSTBOX_AWS_EXIST) Singleton<AWSManager>.Instance.Postbox_Delete(kvoCommon.CHAR_NAME);
        ReceivePostboxItemsOffline();
        ClearPostboxItem();
        CheckPostboxIfEmptyOrNot();
    }

    /// <summary>Mailed gold is added at once, without the count-up.</summary>
    internal void GrantMail(string source, params Reward[] mails)
    {
        AddGold(mails.Where(mail => mail.Id == LootId.Gold).Sum(mail => (long)mail.Amount), isAnim: false);
        GrantEarned(source, [.. mails.Where(mail => mail.Id != LootId.Gold)]);
    }

    /// <summary>Leaving the guide's first step brings the gear that its next steps need.</summary>
    internal void FollowGuideIntoPostbox()
    {
        if (kvoCommon.QUICK_GUIDE == 0) DropGear_StageOpenReward("b", HeroIdx, GearClass.Heroic);
        FollowGuide(0);
    }

    private void BuildPostbox() => AddSlidingPanel(panelPostbox, new DtMove_Bottom_Postbox(),
        Dialog(1440, 1130, Caption("Postbox", lang.panelPostbox, 0), "Sprite Postbox Close",
            Well(1352, 880).At(0, 50).With(ScrollList(uiGridPostbox, 1332, 860)),
            goPostboxEmpty.At(0, 50).With(
                Icon("icon_postbox", 220).At(0, 70),
                Caption("Your postbox is empty", lang.panelPostbox, 1, Styles.Heading).Sized(900, 50).At(0, -90)),
            btnPostboxOpenAll.Faced(Caption("Receive all", lang.panelPostbox, 2), Tone.Green, 320).At(527, -477)).At(400, -55));
}
