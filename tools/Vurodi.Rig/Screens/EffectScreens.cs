/*
 * Shows short-lived effects over an otherwise untouched state, by calling the game's effect
 * methods directly instead of playing until they occur. Each Settling is the time between the last
 * call and the end of Screen.Open, so it decides how far the effects have moved or faded.
 */
namespace Vurodi.Rig;

internal sealed class EffectScreens : IScreens
{
    public IEnumerable<Screen> Screens =>
    [
        new("effects-hits", _ => { }, Exchange) { Settling = 0.17f },
        new("effects-finds", _ => { }, Finds) { Settling = 0.5f },
        new("effects-quest", _ => { }, game => game.UI.myAHL.showQuestComplete(3)) { Settling = 0.6f },
        new("effects-level-up", _ => { }, LevelUp) { Settling = 1 },
    ];

    private static void Exchange(GameRig game)
    {
        var effects = game.UI.myAHL;
        game.UI.AddGold(1204, isAnim: true);
        effects.showDMG_MonsterGot(11_370, KvConst.AHL_TXT_COLOR.NORMAL);
        effects.showDMG_CharacterGot(842, KvConst.AHL_TXT_COLOR.NORMAL);
        // Parts the two bursts: with the settling of 0.17 seconds, the first is about 0.57 seconds
        // old at the end and the second 0.17.
        game.Run(0.4);
        effects.showDMG_DOT_MonsterGot(310);
        effects.showDMG_CharacterGot(96, KvConst.AHL_TXT_COLOR.BLD);
        effects.showDMG_MonsterGot(48_216, KvConst.AHL_TXT_COLOR.CRITICAL);
        effects.showFX_MonsterGot(KvConst.SLASH_CODE.CRIT1);
        effects.showCritical_MonsterGot();
    }

    private static void Finds(GameRig game)
    {
        game.UI.myAHL.showLoot(LootId.GoldenChest);
        // Takes the first design that belongs to a set; First throws if there is none.
        game.UI.myAHL.showDropAnItem(KvConst.hashEquipName.First(gear => gear.Value.eqSet != 0).Key, forceUnseal: true);
    }

    private static void LevelUp(GameRig game)
    {
        game.UI.myAHL.showSkillUnlock(3, job: 2);
        game.UI.myAHL.showLevelUp();
        game.UI.myAHL.showFX_HeroBuff(KvConst.HERO_BUFF.LEVEL_UP);
    }
}
