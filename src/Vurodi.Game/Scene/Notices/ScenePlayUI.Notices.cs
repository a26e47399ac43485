namespace Vurodi.Game;

// Gain notices, which drift up the main screen, and toasts, which show above everything.
public sealed partial class ScenePlayUI
{
    private const int HpPerVit = 14;
    private const float NoticeSeconds = 3.5f;
    private const float PlacingSeconds = 0.2f;

    private static readonly Vector2 NoticesHome = new(-880, -560);
    private static readonly Vector2 ToastsHome = new(0, 290);

    internal readonly NoticeColumn uigridTextItem = new(capacity: 6, pitch: 44, NoticeSeconds, () =>
        Frame("well", 0, 42).With(Text(Styles.Small).Left().Sized(640, 38)));

    internal readonly NoticeColumn uigridTextItemRed = new(capacity: 3, pitch: 72, lifetime: 2.6f, () =>
        Frame("plate_toast", 0, 66).With(Text(Styles.Value with { Size = 32 }).Sized(1500, 56)));

    private readonly List<string> lstTextItem = [];
    private readonly List<string> lstTextItemRed = [];
    private readonly Panel panelNotices = new("Panel Notices", Depth.Notices);

    // The number of the last line that a click earned; the column stays over the panels until it has gone.
    private long raisedThrough;
    private long placedThrough;
    private double nextPlacing;
    private (List<Area> Taken, (Area, Area, int) Lines) placedFor = ([], default);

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
    /// What a click has just earned shows above the open panel, where it hides none of its texts and controls, until it has
    /// been read; the fight's own gains stay beneath.
    /// </summary>
    internal void RaiseNewNotices()
    {
        if (lstTextItem.Count == 0) return;

        panelNotices.Depth = Depth.Effects;
        raisedThrough = uigridTextItem.Last + lstTextItem.Count(line => line != "");
    }

    private void FlushNotices()
    {
        foreach (var line in lstTextItem) uigridTextItem.Push(line);
        foreach (var line in lstTextItemRed) uigridTextItemRed.Push(line);
        lstTextItem.Clear();
        lstTextItemRed.Clear();
        PlaceNotices();
    }

    private void PlaceNotices()
    {
        if (panelNotices.Depth != Depth.Notices && !uigridTextItem.Holds(raisedThrough)) panelNotices.Depth = Depth.Notices;
        var pushed = uigridTextItem.Last + uigridTextItemRed.Last;
        if (Clock.Time < nextPlacing && pushed == placedThrough) return;

        (nextPlacing, placedThrough) = (Clock.Time + PlacingSeconds, pushed);
        if (panelNotices.Depth == Depth.Notices && !uigridTextItemRed.Holds(uigridTextItemRed.Last))
        {
            // Beneath the panels and with no toast to place, both columns stay home: no need to look for room.
            (uigridTextItem.Position, uigridTextItem.Rows) = (NoticesHome, uigridTextItem.Capacity);
            (uigridTextItemRed.Position, uigridTextItemRed.Rows) = (ToastsHome, uigridTextItemRed.Capacity);
            placedFor = ([], default);
            return;
        }

        var taken = Room.Taken(Depth.Effects);
        // Finding room takes time, so it is looked for again only when something has moved.
        var lines = (uigridTextItem.Extent(uigridTextItem.Capacity), uigridTextItemRed.Extent(uigridTextItemRed.Capacity),
            panelNotices.Depth);
        if (lines == placedFor.Lines && taken.SequenceEqual(placedFor.Taken)) return;

        placedFor = (taken, lines);
        var toasts = Place(uigridTextItemRed, ToastsHome, taken);
        Place(uigridTextItem, NoticesHome, panelNotices.Depth == Depth.Notices ? [] : [.. taken, .. toasts]);
    }

    /// <summary>
    /// Keeps a column where it is while that hides nothing, and otherwise moves it to the room nearest home, showing fewer
    /// lines at once where room is short. Gives what the column then covers.
    /// </summary>
    private static List<Area> Place(NoticeColumn column, Vector2 home, List<Area> taken)
    {
        if (column.Holds(column.Last))
        {
            for (var rows = column.Capacity; rows >= 1; rows--)
            {
                var extent = column.Extent(rows);
                var stays = Room.IsFree(extent.Moved(column.Position), taken) &&
                    (column.Position == home || !Room.IsFree(extent.Moved(home), taken));
                if ((stays ? column.Position : Room.Find(home, extent.Moved, taken)) is not { } place) continue;

                (column.Position, column.Rows) = (place, rows);
                return [extent.Moved(place)];
            }
        }
        (column.Position, column.Rows) = (home, column.Capacity);
        return [];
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
