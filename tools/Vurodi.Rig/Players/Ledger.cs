using System.Reflection;

namespace Vurodi.Rig;

/// <summary>
/// Keeps what the player held when the state was last opened, and what has been granted and spent since, as the game
/// tells it through <see cref="Goods"/>; and the gifts that each save took to the disk, so that one granted again after a
/// crash is caught even though the state it lands in was opened anew.
/// </summary>
public sealed class Ledger : IGoodsSink, IDisposable
{
    private static readonly Dictionary<string, FieldInfo> Fields = FieldJson.Fields(typeof(KvoCommon))
        .Where(member => member.Name is nameof(KvoCommon.GOLD) or nameof(KvoCommon.DIA) or nameof(KvoCommon.DIA_LOCK)
            or nameof(KvoCommon.KILL_POINT) || member.Name.EndsWith("_TICKET"))
        .ToDictionary(member => member.Name);

    private readonly Dictionary<Good, Account> accounts = [];
    private readonly Dictionary<Good, long> held = [];
    private readonly HashSet<string> committed = [];
    private readonly List<string> unsaved = [];

    public Ledger() => Goods.Sink = this;

    public LedgerTotals Totals { get; } = new();

    public void Changed(Good good, long amount, string reason)
    {
        if (!accounts.TryGetValue(good, out var account)) accounts[good] = account = new Account(0, Limit(good));
        account.Change(amount, reason);
        Totals.Change(good.Name, amount);
    }

    public void Gift(string id)
    {
        Require(!committed.Contains(id) && !unsaved.Contains(id), $"the gift {id} was granted twice");
        unsaved.Add(id);
        Totals.CountGift();
    }

    /// <summary>Starts the accounts afresh from a state that replaced the last one whole; its unsaved gifts went with it.</summary>
    public void Opened(KvoCommon state)
    {
        if (ScenePlayUI.Existing is { } ui && ui.kvoCommon != state) return;

        accounts.Clear();
        unsaved.Clear();
        foreach (var (good, amount) in Read(state)) accounts[good] = new Account(amount, Limit(good));
        Totals.CountOpening();
    }

    /// <summary>Hears a write that is about to be made: the state it writes holds every gift granted since the last.</summary>
    public void Writing(string path)
    {
        if (Path.GetFileName(path) != KvoCommon.FileName) return;

        foreach (var id in unsaved) committed.Add(id);
        unsaved.Clear();
    }

    /// <summary>Every good in the state is what it was at the opening, with every gain and spending since.</summary>
    public void Check(KvoCommon state)
    {
        var counted = 0;
        foreach (var (good, amount) in Read(state))
        {
            var expected = accounts.TryGetValue(good, out var account) ? account.Balance : 0;
            if (account is not null) counted++;
            Require(amount == expected, $"{good} is {amount:N0} where the ledger holds {expected:N0}{account?.Last}");
        }

        if (counted == accounts.Count) return;

        foreach (var (good, account) in accounts)
            Require(account.Balance == 0 || held.ContainsKey(good), $"{good} is gone where the ledger holds {account.Balance:N0}{account.Last}");
    }

    public void Dispose()
    {
        if (Goods.Sink == this) Goods.Sink = null;
    }

    private static long Limit(Good good) => good.Name == nameof(KvoCommon.GOLD) ? long.MaxValue : int.MaxValue;

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new InvalidOperationException($"Broken: {otherwise}");
    }

    /// <summary>The goods of the state; a stack of loot or jewels that is held in two rows counts once with both.</summary>
    private Dictionary<Good, long> Read(KvoCommon state)
    {
        held.Clear();
        foreach (var (name, field) in Fields) held[new Good(name)] = Convert.ToInt64(field.GetValue(state));
        foreach (var stack in state.lstLootDataInvenR_1) Add(new Good(Good.Loot, stack.LootID), stack.LootAmount);
        foreach (var stack in state.lstJewelDataInvenR_1) Add(new Good(Good.Jewel, stack.JewelIdx), stack.JewelAmount);
        return held;

        void Add(Good good, long amount) => held[good] = held.GetValueOrDefault(good) + amount;
    }

    private sealed class Account(long opening, long limit)
    {
        public long Balance { get; private set; } = opening;

        private (long Amount, string Reason) last;

        /// <summary>The last change, to show beside a fault.</summary>
        public string Last => last.Reason is null ? "" : $" (last {last.Amount:+#,0;-#,0} by {last.Reason})";

        /// <summary>What would pass the good's type's limit stops there, as the game's own sums do.</summary>
        public void Change(long amount, string reason)
        {
            Balance = (long)Int128.Clamp((Int128)Balance + amount, -limit - 1, limit);
            last = (amount, reason);
        }
    }
}

/// <summary>What ledgers heard: the sums granted and spent of each kind of good, the gifts granted and the states opened.</summary>
public sealed class LedgerTotals
{
    private readonly Dictionary<string, (Int128 Granted, Int128 Spent)> sums = [];

    public int Gifts { get; private set; }

    public int Openings { get; private set; }

    public (Int128 Granted, Int128 Spent) this[string kind] => sums.GetValueOrDefault(kind);

    public void Change(string kind, long amount)
    {
        var (granted, spent) = this[kind];
        sums[kind] = amount > 0 ? (granted + amount, spent) : (granted, spent - amount);
    }

    public void CountGift() => Gifts++;

    public void CountOpening() => Openings++;

    public void Add(LedgerTotals other)
    {
        foreach (var (kind, (granted, spent)) in other.sums) sums[kind] = (this[kind].Granted + granted, this[kind].Spent + spent);
        Gifts += other.Gifts;
        Openings += other.Openings;
    }

    public override string ToString() =>
        string.Concat(sums.OrderBy(sum => sum.Key).Select(sum => $"  {sum.Key,-24} +{sum.Value.Granted,28:N0}  -{sum.Value.Spent,28:N0}\n"))
        + $"  {Gifts:N0} server gifts granted, {Openings:N0} states opened";
}
