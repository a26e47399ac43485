/*
 * Handles the mastery levels in kvoCommon.MASTERY. CheckMasteryUI writes them on the tiles and
 * sets the locks. MasterySlotSelect remembers the chosen mastery and fills the offer, and
 * ProcessMasteryUpgrade charges for one level, then runs both again so that the offer shows the
 * next step. A reset is paid in diamonds, returns gems and clears the levels.
 */
namespace Vurodi.Game;

// The two trees of masteries, which all heroes share.
public sealed partial class ScenePlayUI
{
    private const int HighestMastery = 100;

    /// <summary>Each lock: the masteries behind it, and the level that any one of some others must reach.</summary>
    private static readonly (int[] Locked, int[] Keys, int Level)[] MasteryLocks =
    [
        ([Mastery.Cri, Mastery.Hit, Mastery.Damage], [Mastery.Str, Mastery.Dex, Mastery.Int], 30),
        ([Mastery.Pen], [Mastery.Cri], 60),
        ([Mastery.AttackSpeed], [Mastery.Hit], 60),
        ([Mastery.MagicPen], [Mastery.Damage], 60),
        ([Mastery.Res, Mastery.Eva, Mastery.Vit], [Mastery.Def, Mastery.MagicDef], 30),
        ([Mastery.Reflect], [Mastery.Res], 60),
        ([Mastery.Bloodsuck], [Mastery.Vit], 60),
    ];

    private readonly UpgradeOffer masteryOffer = new("Mastery", LootId.MasteryGem);
    private readonly Panel panelMasteryReset = new("Panel Mastery Reset", Depth.Confirmation);
    private readonly Button[] btnMasteryItem = Many(Mastery.Count, mastery => Clickable($"Sprite Mastery {mastery + 1}"));
    private readonly Label[] lblMasteryLv = Texts(Mastery.Count, Styles.Small);
    private readonly Widget[] goMasteryLock = Many(MasteryLocks.Length, () => new Widget());
    private readonly Label lblMasteryUpgradeStat = Text(Styles.Value);

    /// <summary>
    /// Set by MasterySlotSelect and read by ProcessMasteryUpgrade, so a mastery must be selected
    /// before an upgrade is confirmed.
    /// </summary>
    private int currentSelectedMasteryIdx;

    public void TogglePanelMasteryUpgrade(bool flag) => Show(masteryOffer.Panel, flag);

    public void TogglePanelMasteryReset(bool flag) => Show(panelMasteryReset, flag);

    public void CheckMasteryUI()
    {
        foreach (var (mastery, level) in kvoCommon.MASTERY.Index()) lblMasteryLv[mastery].Text = $"{level}/{HighestMastery}";
        foreach (var (cover, (locked, keys, level)) in goMasteryLock.Zip(MasteryLocks))
        {
            // The cover stays only while every key is below the level. With Str at 30 and Dex and
            // Int at 0, the first lock is already open.
            cover.SetActive(keys.All(key => kvoCommon.MASTERY[key] < level));
            // Each mastery stands behind one lock at most. If it were listed under two, the later
            // lock would overwrite what the earlier one set here.
            foreach (var mastery in locked) btnMasteryItem[mastery].IsEnabled = !cover.ActiveSelf;
        }
    }

    public void MasterySlotSelect(int masteryIdx)
    {
        currentSelectedMasteryIdx = masteryIdx;
        var level = kvoCommon.MASTERY[masteryIdx];
        var name = Balance.MASTERY_NAME(masteryIdx);
        var step = Balance.GetMasteryActualValue(masteryIdx);
        // At the highest level the offer still opens, but its confirm button is off.
        masteryOffer.Confirm.IsEnabled = level < HighestMastery;
        masteryOffer.Show(Balance.MASTERY_SPRITENAME(masteryIdx), name, $"{level}/{HighestMastery}",
            StonesHeldOf(LootId.MasteryGem, Balance.GetMasteryGemAmount(level)), Balance.GetMasteryUpgGoldPrice(level));
        lblMasteryUpgradeStat.Text =
            $"[FF8300]{name}  [00ff00]+{Worth(level)}  [ffff00]→  [FF8300]{name} [00ff00] +{Worth(level + 1)}";
        TogglePanelMasteryUpgrade(true);

        // The size of one step decides the decimals, so both sides of the arrow look alike: a step
        // of 0.5 gives "3.5" at level 7, a step of 2 gives "14".
        string Worth(int levels) => (step * levels).ToString(step < 1 ? "N1" : "N0");
    }

    public void ProcessMasteryUpgrade()
    {
        // A reference into the array, so that level++ below raises the stored level itself. The
        // prices are worked out before that, from the level being left.
        ref var level = ref kvoCommon.MASTERY[currentSelectedMasteryIdx];
        var (gems, gold) = (Balance.GetMasteryGemAmount(level), Balance.GetMasteryUpgGoldPrice(level));
        // The tests stop at the first that fails, so the player is told of one obstacle at a time.
        var mayRise = (level < HighestMastery || Refuse(VOICE_TAG.IMPOSSIBLE, MAX_UPGRADE_KOR, MAX_UPGRADE_ENG))
            && HasLoot(LootId.MasteryGem, gems, "특성석이 부족함", "Not enough Mastery Gem") && HasGold(gold);
        if (!mayRise) return;

        Pay(gold, LootId.MasteryGem, gems);
        level++;
        AddTextItem(Lang.Pick("[00ffea]특성 강화 완료", "[00ffea]Mastery Upgraded"));
        CheckMasteryUI();
        MasterySlotSelect(currentSelectedMasteryIdx);
    }

    public void ProcessMasteryReset()
    {
        // Payment comes first: if it fails, levels and gems stay as they were.
        if (!SpendDiamond(ResetDiamonds, isUnlockOnly: false)) return;

        // Must come before the clearing, because the gems to return are summed from the levels.
        Refund(LootId.MasteryGem, kvoCommon.MASTERY.Sum(Balance.GetMasteryGemReturn));
        Array.Clear(kvoCommon.MASTERY);
        AddTextItem(Lang.Pick("[00ffea]특성 초기화 완료", "[00ffea]Mastery has been reset"));
        TogglePanelMasteryReset(false);
        CheckMasteryUI();
    }
}
