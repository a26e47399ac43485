/*
 * Pays out a kill and moves the game on. SettleKill counts the kill point, rolls gear, gives
 * experience and gold, ends the fight, and then passes to the handler of the mode that was fought.
 * Which rewards apply depends on the mode and on isLocalBossMonster, which SetUpEnemy set for this
 * monster.
 */
namespace Vurodi.Game;

// What every kill pays. What it means for the mode is with each mode.
public sealed partial class ScenePlayUI
{
    private const int MostKillPoints = 15_000;

    private void SettleKill()
    {
        // Kept in a local because SettleMode may set CURRENT_GAME_MODE back to normal.
        var mode = CURRENT_GAME_MODE;
        var isHunt = mode is GAME_MODE.NORMAL or GAME_MODE.BOSS or GAME_MODE.TINY;
        CountKillPoint();
        if (isHunt) TakeKillDrop(RollKillDrop());
        // Mine, dungeon and conquest kills give zero here and skip the call.
        if (KillExperience(mode) is > 0 and var xp) ProcessXPGain(xp);
        if (isHunt || mode == GAME_MODE.CONQUER) AddGold(Balance.GetGold_Hunt(isLocalBossMonster), isAnim: true);

        if (!IsInventoryOpen && !kvoCommon.FX_BONE) myAHL.showFX_MonsterDead();
        EndFight();
        SettleMode(mode);
        BeginWaitingMode();
    }

    private void SettleMode(GAME_MODE mode)
    {
        var isSingleFight = mode is GAME_MODE.BOSS or GAME_MODE.MINE or GAME_MODE.WORLDBOSS or GAME_MODE.CONQUER;
        // Set before the handlers below, so they already run in normal mode; dungeon and tiny
        // fights keep their mode.
        if (isSingleFight) CURRENT_GAME_MODE = GAME_MODE.NORMAL;
        switch (mode)
        {
            case GAME_MODE.NORMAL: WinWave(); break;
            case GAME_MODE.BOSS: WinBoss(); break;
            case GAME_MODE.MINE: WinMine(); break;
            case GAME_MODE.WORLDBOSS: WinWorldBoss(); break;
            case GAME_MODE.DUNGEON: WinDungeonWave(); break;
            case GAME_MODE.CONQUER: WinRewardMatch(); break;
            case GAME_MODE.TINY: CheckHuntRewardForTinyWarriors(); break;
        }
    }

    /// <summary>
    /// A world boss pays many kills' worth by tier: tier 2 gives 75 * 2 + 150 = 300 times, and the
    /// cap of 900 is reached at tier 10.
    /// </summary>
    private long KillExperience(GAME_MODE mode) => mode switch
    {
        GAME_MODE.NORMAL or GAME_MODE.TINY or GAME_MODE.BOSS =>
            Balance.CharacterRetrievedXP(isLocalBossMonster) * (kvoCommon.EVENT_WHICHDAY == EventDay.DoubleExp ? 2 : 1),
        GAME_MODE.WORLDBOSS => Balance.CharacterRetrievedXP(false) * Math.Min(75 * kvoCommon.WORLDBOSS_TIER + 150, 900),
        _ => 0,
    };

    private void CountKillPoint()
    {
        // Either counter at the limit stops both. A trade lowers KILL_POINT but not
        // KILL_POINT_FIX, so spending points does not make room under the second.
        if (kvoCommon.KILL_POINT_FIX >= MostKillPoints || kvoCommon.KILL_POINT >= MostKillPoints) return;

        kvoCommon.KILL_POINT++;
        Goods.Change(nameof(KvoCommon.KILL_POINT), 1);
        kvoCommon.KILL_POINT_FIX++;
        ShowKillPoints();
        if (panelSwap.ActiveSelf) CheckSwapUI();
    }

    private string RollKillDrop() => Balance.DropGear(kvoCommon.HeroLevel, GearClass.Common, forceDrop: false, Balance.AnyClass);

    private void TakeKillDrop(string code)
    {
        // The room check comes before the melt check, so a drop that fails it is not melted
        // either.
        if (code == EquipCode.None || !HasRoomOrWarn(code)) return;

        if (IsAutoMelted(code))
        {
            MeltKillDrop(code);
            return;
        }

        // A gear that only the filter has saved from melting goes into the bag unannounced.
        if (!MeltsClassOf(code)) DropAnItem(code, false);
        AddEquipToInvenR(code);
    }

    private void MeltKillDrop(string code)
    {
        var gearClass = EquipCode.Parse(code).Class;
        AddLootToInvenR(LootId.Metal, Balance.GetMetalByClass(gearClass));
        AnnounceAutoMelt(code);
        DropGearByMelt(gearClass);
        CountQuest(Quest.Salvage);
    }

    private void AnnounceAutoMelt(string code) =>
        AddTextItem(string.Format(Lang.Pick("[ffff00][자동분해] {0}", "[ffff00][Auto Melt] {0}"), hashEquipName[code].eqName));
}
