namespace Vurodi.Game;

// Gain notices, which drift up the main screen, and toasts, which show above everything.
public sealed partial class ScenePlayUI
{
    private const int HpPerVit = 14;
    private const float NoticeSeconds = 3.5f;

    internal readonly NoticeColumn uigridTextItem = new(capacity: 6, pitch: 44, NoticeSeconds, () =>
        Frame("well", 0, 42).With(Text(Styles.Small).Left().Sized(640, 38)));

    internal readonly NoticeColumn uigridTextItemRed = new(capacity: 3, pitch: 72, lifetime: 2.6f, () =>
        Frame("plate_toast", 0, 66).With(Text(Styles.Value with { Size = 32 }).Sized(1500, 56)));

    private readonly List<string> lstTextItem = [];
    private readonly List<string> lstTextItemRed = [];
    private readonly Panel panelNotices = new("Panel Notices", Depth.Notices);
    private Routine? noticesRaised;

    public void AddTextItem(TEXTITEM itemType, long itemAmount)
    {
        foreach (var derived in StatsThatFollow(itemType))
        {
            AddTextItem(derived, derived == TEXTITEM.HP ? itemAmount * HpPerVit : itemAmount);
        }
        AddTextItem(NoticeText.Of(itemType, itemAmount));

        if (itemType == TEXTITEM.XP) myAHL.showFX_HeroBuff(HERO_BUFF.EXP_UP);
        if (itemType == TEXTITEM.GOLD && !IsInventoryOpen && !kvoCommon.FX_GOLD) BurstCoins();
    }

    public void AddTextItem(TEXTITEM itemType, float inputAmount) => AddTextItem(NoticeText.Of(itemType, inputAmount));

    public void AddTextItem(string customText) => lstTextItem.Add(customText);

    public void AddTextItemRed(string customText) => lstTextItemRed.Add(customText);

    public void showToast(string msg_KOR, string msg_ENG) => AddTextItemRed(Lang.Pick(msg_KOR, msg_ENG));

    /// <summary>Tells the player why not. Always false, so that a check reads <c>isFine || Refuse(...)</c>.</summary>
    public bool Refuse(VOICE_TAG voice, string korean, string english)
    {
        Say(voice);
        showToast(korean, english);
        return false;
    }

    /// <inheritdoc cref="Refuse(VOICE_TAG, string, string)"/>
    public bool Refuse(SFX_TAG sound, string korean, string english)
    {
        Play(sound);
        showToast(korean, english);
        return false;
    }

    /// <summary>
    /// What a click has just earned shows above the open panel for a moment; the fight's own gains stay beneath.
    /// </summary>
    internal void RaiseNewNotices()
    {
        if (lstTextItem.Count == 0) return;

        panelNotices.Depth = Depth.Effects;
        noticesRaised?.Stop();
        noticesRaised = After(NoticeSeconds / 2, () => panelNotices.Depth = Depth.Notices);
    }

    private void FlushNotices()
    {
        foreach (var line in lstTextItem) uigridTextItem.Push(line);
        foreach (var line in lstTextItemRed) uigridTextItemRed.Push(line);
        lstTextItem.Clear();
        lstTextItemRed.Clear();
    }

    private TEXTITEM[] StatsThatFollow(TEXTITEM primary) => (primary, HeroIdx) switch
    {
        (TEXTITEM.STR, Hero.Dusk) => [TEXTITEM.DEF, TEXTITEM.RES, TEXTITEM.ATKMIN],
        (TEXTITEM.STR, _) => [TEXTITEM.DEF, TEXTITEM.RES],
        (TEXTITEM.DEX, Hero.Hunter) => [TEXTITEM.EVA, TEXTITEM.DEF, TEXTITEM.ATKMIN],
        (TEXTITEM.DEX, _) => [TEXTITEM.EVA, TEXTITEM.MDEF],
        (TEXTITEM.INT, Hero.Mage) => [TEXTITEM.MDEF, TEXTITEM.CRI, TEXTITEM.ATKMIN],
        (TEXTITEM.INT, _) => [TEXTITEM.MDEF, TEXTITEM.CRI],
        (TEXTITEM.VIT, Hero.Hunter) => [TEXTITEM.HIT, TEXTITEM.HP, TEXTITEM.MDEF],
        (TEXTITEM.VIT, _) => [TEXTITEM.HIT, TEXTITEM.HP, TEXTITEM.DEF],
        _ => [],
    };

    private void BuildNotices() => uiRoot.With(
        panelNotices.With(uigridTextItem.At(-880, -560)),
        new Panel("Panel Toasts", Depth.Toasts).With(uigridTextItemRed.At(0, 290)));
}
