/*
 * Builds the mastery page and its two popups. The page has an attack and a defence tree, each of
 * three tiers of tiles, with lock covers laid over the middle and top tiers. Tiles, level labels
 * and covers are fields of the class, which CheckMasteryUI later fills, enables or hides.
 */
namespace Vurodi.Game;

public sealed partial class ScenePlayUI
{
    private void BuildMasteryPopups()
    {
        AddPopup(masteryOffer.Panel, Veil(), masteryOffer.Layout(
            SkillCaption("Upgrade this mastery?", 39), lblMasteryUpgradeStat,
            "Sprite Masteries Loot 6", SkillCaption("Cancel", 40), Caption("Upgrade", "강화")));
        AddPopup(panelMasteryReset, ResetDialog("Mastery", LootId.MasteryGem,
            "Reset all masteries for diamonds?", "Every Mastery Gem spent comes back", firstCaption: 36));
    }

    private Widget MasteryPage() => Group(
        MasteryTree(SkillCaption("Attack", 4), [[0, 1, 2], [3, 4, 5], [6, 7, 8]], firstLock: 0, lockCaption: 22).At(-405, -20),
        MasteryTree(SkillCaption("Defence", 5), [[9, 10], [11, 12, 13], [14, 15]], firstLock: 4, lockCaption: 23).At(317, -20),
        Note(SkillCaption("※ Masteries apply to all heroes", 24), 800).Left().At(-350, -510),
        TextButton("Sprite Mastery Reset", SkillCaption("Reset masteries", 25), width: 360).At(490, -510));

    /// <summary>
    /// From firstLock on, the covers follow the order of MasteryLocks: one for the whole middle
    /// tier, then one for each top tile. The attack tree takes locks 0 to 3, the defence tree 4 to
    /// 6. The levels 30 and 60 in the captions must be kept equal to those in MasteryLocks by hand.
    /// </summary>
    private Widget MasteryTree(Label title, int[][] tiers, int firstLock, int lockCaption)
    {
        const float Pitch = 216;
        var top = tiers[2].Select((mastery, i) => Group(
            MasteryTile(mastery),
            goMasteryLock[firstLock + 1 + i].With(LockMark(Text(Styles.SmallOutlined, "↑ Lv.60"), 190))));
        var middleLock = LockMark(SkillCaption("Needs Lv.30 in the row above", lockCaption, Styles.SmallOutlined), 620);
        // Two top tiles are set at twice the pitch, 432 apart, which is also the distance between
        // the outer tiles of a middle tier of three.
        return Well(700, 790).With(
            Heading(title, 500).At(0, 346),
            Row(Pitch, tiers[0].Select(MasteryTile)).At(0, 184),
            Row(Pitch, tiers[1].Select(MasteryTile)).At(0, -44),
            goMasteryLock[firstLock].At(0, -44).With(middleLock),
            Row(tiers[2].Length == 2 ? 2 * Pitch : Pitch, top).At(0, -272));

        static Widget LockMark(Label text, float width) =>
            Strip(width, 56, Palette.Night.WithAlpha(0.85f)).At(0, 24).With(new Amount("icon_lock", text, width - 20));
    }

    /// <summary>
    /// Captions of masteries 0 to 15 use entries 6 to 21 of lang.panelSkill; the lock captions
    /// follow at 22 and 23.
    /// </summary>
    private Button MasteryTile(int mastery) => btnMasteryItem[mastery].Sized(200, 214).With(
        Card(200, 214),
        Icon(Balance.MASTERY_SPRITENAME(mastery), 116).At(0, 36),
        SkillCaption(MASTERY_TYPE_ENG[mastery], 6 + mastery, Styles.Value with { Size = 26 }).Sized(180, 32).At(0, -44),
        lblMasteryLv[mastery].Colored(Palette.Gold).Sized(180, 32).At(0, -78));
}
