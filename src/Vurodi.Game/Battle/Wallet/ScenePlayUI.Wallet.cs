/*
 * Changes the stored gold and diamonds and redraws their labels. Animated gold takes a detour:
 * AddGold starts earnedGold, which registers the gain as pending, counts the label up and then
 * settles, and settling calls AddGold again without animation. SpendDiamond checks the balance and
 * splits the price between the two kinds, and all diamond changes end in ChangeDiamonds.
 */
using System.Runtime.CompilerServices;

namespace Vurodi.Game;

// The only place where gold and diamonds change.
public sealed partial class ScenePlayUI
{
    private const int CountUpSteps = 20;
    private const float CountUpStepSeconds = 0.04f;

    private readonly Label lblGold = Text(Styles.Value with { Color = Palette.Gold });
    private readonly Label lblDiamond = Text(Styles.Value with { Color = Palette.Diamond });
    private readonly Label lblDiamondLock = Text(Styles.Value with { Color = Palette.BoundDiamond });
    private readonly Sprite sprDiamondLock = new("icon_bound_diamond");

    public void AddGold(long amount, bool isAnim, [CallerMemberName] string reason = "")
    {
        // Spending and zero take the direct path below even when animation is asked for.
        if (amount > 0 && isAnim)
        {
            AddTextItem(TEXTITEM.GOLD, amount);
            StartRoutine(earnedGold(amount, reason));
            return;
        }

        Goods.Change(nameof(kvoCommon.GOLD), amount, reason);
        kvoCommon.GOLD = Capped.Add(kvoCommon.GOLD, amount);
        lblGold.ShowFitted($"{kvoCommon.GOLD:N0}");
    }

    /// <summary>Counts the label up and then adds the gold, unless a save has added it by then.</summary>
    public IEnumerable<Wait> earnedGold(long amount, string reason = "")
    {
        // Registered before the first wait, so a save during the count can settle it. The reason
        // is passed on by hand, or the default would name this method instead of the one that
        // earned the gold.
        var gain = pending.Add(() => AddGold(amount, isAnim: false, reason));
        var began = Clock.Time;
        for (var step = 1; step <= CountUpSteps && !gain.IsSettled; step++)
        {
            // Only the label moves here. The balance is read afresh at each step, so spending
            // during the count shows; the double keeps a large amount times the step from
            // overflowing.
            lblGold.ShowFitted($"{Capped.Add(kvoCommon.GOLD, (long)((double)amount * step / CountUpSteps)):N0}");
            // Timed from the start, so late frames do not add up; the count takes 20 * 0.04 = 0.8
            // seconds.
            yield return Wait.UntilTime(began + step * CountUpStepSeconds);
        }
        gain.Settle();
    }

    public void AddDiamond(int amount, [CallerMemberName] string reason = "") => ChangeDiamonds(amount, bound: 0, reason);

    public void AddDiamondLock(int amount, [CallerMemberName] string reason = "") => ChangeDiamonds(plain: 0, amount, reason);

    /// <summary>
    /// Widened to long because two large int balances could overflow when added.
    /// </summary>
    public bool IsDiaEnought(int amount) => (long)kvoCommon.DIA + kvoCommon.DIA_LOCK >= amount;

    /// <summary>Spends bound diamonds first, or plain ones only; or refuses, and returns false.</summary>
    public bool SpendDiamond(int amount, bool isUnlockOnly, [CallerMemberName] string reason = "")
    {
        if (isUnlockOnly ? kvoCommon.DIA < amount : !IsDiaEnought(amount)) return RefuseForDiamonds();

        Play(SFX_TAG.GOLD_SPEND);
        var bound = isUnlockOnly ? 0 : Math.Min(amount, kvoCommon.DIA_LOCK);
        // With a price of 30 and 20 bound diamonds held, bound is 20, so plain changes by -10 and
        // bound by -20.
        ChangeDiamonds(bound - amount, -bound, reason);
        return true;
    }

    private bool RefuseForDiamonds() => Refuse(VOICE_TAG.NEGATIVE, NOT_ENOUGH_DIA_KOR, NOT_ENOUGH_DIA_ENG);

    private void ChangeDiamonds(int plain, int bound, string reason)
    {
        if (plain + bound != 0) AddTextItem(TEXTITEM.DIA, plain + bound);
        Goods.Change(nameof(kvoCommon.DIA), plain, reason);
        Goods.Change(nameof(kvoCommon.DIA_LOCK), bound, reason);
        kvoCommon.DIA = Capped.Add(kvoCommon.DIA, plain);
        kvoCommon.DIA_LOCK = Capped.Add(kvoCommon.DIA_LOCK, bound);
        lblDiamond.ShowFitted($"{kvoCommon.DIA:N0}");
        lblDiamondLock.ShowFitted($"{kvoCommon.DIA_LOCK:N0}");
    }

    private void ShowWallet()
    {
        // A zero amount changes nothing but redraws the label.
        AddGold(0, isAnim: true);
        ChangeDiamonds(0, 0, "");
    }
}
