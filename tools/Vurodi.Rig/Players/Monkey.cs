/*
 * Plays one seeded round of random actions and stops at the first fault. Begin prepares a save,
 * listens for writes and launches the game; then each action is followed by a wait for the scene,
 * the state checks and the ledger's count, with the slower checks at every 400th. A fault is
 * thrown again with the seed, the action's number and the last actions, which is what it takes to
 * replay it.
 */
namespace Vurodi.Rig;

/// <summary>Does anything a player could, and checks the <see cref="Invariants"/>. A seed always plays the same round.</summary>
public sealed partial class Monkey(int seed) : IDisposable
{
    private const int ActionsBetweenPauses = 400;
    private const int RememberedActions = 25;

    private readonly GameRig game = new(seed % 2 == 0 ? Language.English : Language.Korean, seed) { Records = false };
    private readonly RandomStream dice = new(seed);
    private readonly Queue<string> trail = [];
    private readonly Ledger ledger = new();
    /// <summary>
    /// Writing ignores other threads, so Play has to run on the thread that made the monkey.
    /// </summary>
    private readonly int thread = Environment.CurrentManagedThreadId;

    /// <summary>How often it got to click each button.</summary>
    public Dictionary<string, int> Clicked { get; } = [];

    /// <summary>What was granted and spent in the round.</summary>
    public LedgerTotals Totals => ledger.Totals;

    public void Play(int actions)
    {
        var done = 0;
        try
        {
            Begin();
            // Counts from 1; a fault in Begin is reported as action 0.
            while (++done <= actions)
            {
                Act();
                AwaitScene();
                Invariants.CheckState(game);
                ledger.Check(game.State);
                if (done % ActionsBetweenPauses == 0) Pause();
            }
        }
        catch (Exception fault)
        {
            var lastActions = string.Join(" > ", trail);
            throw new InvalidOperationException($"Seed {seed}, action {done}: {fault.Message}\nafter {lastActions}", fault);
        }
    }

    public void Dispose()
    {
        // Goes first, so that the ledger no longer listens while the game shuts down.
        ledger.Dispose();
        game.Dispose();
    }

    /// <summary>One round in five is a new game; the others start anywhere from there to the end, poor or rich.</summary>
    private void Begin()
    {
        if (seed % 5 != 0) FileManager.JsonSaveData(KvoCommon.FileName, Veteran());
        // Set before the launch, so that the writes made while starting are heard too.
        SafeFile.Writing = Writing;
        game.Launch();
    }

    private KvoCommon Veteran()
    {
        var state = States.Settled()
            .WithTickets()
            .WithMoney(dice.Pick([0, 500_000, 9_000_000_000]), dice.Pick([0, 300, 200_000]));
        state.CURRENT_CHAR_IDX = dice.Range(0, Hero.Count);
        state.Outfitted(dice.Pick([3, 26, Balance.GetMaxInventory()]));
        state.AtLevel(dice.Pick([20, 64, 99, 150]), stage: dice.Range(0, 200));
        // Cut to the limit, as CheckShelf fails a storage that holds more than fits.
        state.lstGearDataStorage = [.. state.lstGearDataStorage.Take(Balance.GetMaxSharedStorage())];
        state.KILL_POINT = dice.Range(0, 15_000);
        state.MEMBERSHIP_POINT = dice.Pick([0, 3_000, 900_000]);
        state.MEMBERSHIP_GRADE_PRIOR = Balance.GET_MEMBERSHIP_GRADE(state.MEMBERSHIP_POINT);
        state.VURODI_LV = dice.Pick([0, 20, 200]);
        state.REVIEWCHECK = false;
        var stars = state.CHAR_STAR[state.CURRENT_CHAR_IDX] = dice.Pick([0, 3, 20]);
        state.Mighty(Balance.GetDrillMaxStat(stars));
        Array.Fill(state.MASTERY, dice.Pick([0, 58, 98]));
        for (var loot = 0; loot < LootId.HeroLevel; loot++) state.WithLoot(loot, dice.Pick([1, 10, 9_999]));
        // Steps of 1 to 3 leave gaps but never repeat a jewel, and each amount is at least 1, as
        // CheckBalances demands.
        for (var jewel = 0; jewel < Jewel.Colors * Jewel.Classes; jewel += dice.Range(1, 4))
            state.lstJewelDataInvenR_1.Add(new JewelDataItem { JewelIdx = jewel, JewelAmount = dice.Range(1, 12) });
        return state;
    }

    /// <summary>A click may have quit the game or reloaded it.</summary>
    private void AwaitScene()
    {
        // A quit game needs a restart; waiting is only for one that is still loading.
        if (Device.QuitRequested) game.Restart();
        else if (!game.IsPlaying) game.WaitForPlayScene();
    }

    private void Pause()
    {
        Note("pause");
        game.WaitForPlayScene();
        Invariants.CheckSave(game);
        Invariants.CheckReadings(game);
        // Comes last because it closes the panels and runs the game on.
        if (game.State.FF != 0) Invariants.CheckPlayGoesOn(game);
    }

    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > RememberedActions) trail.Dequeue();
    }
}
