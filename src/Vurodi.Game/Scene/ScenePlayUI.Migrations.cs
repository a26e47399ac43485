/*
 * Brings older saves up to date by testing one field for each repair. It needs the loaded state,
 * for on an unloaded one the markers would be missing.
 */
namespace Vurodi.Game;

// Repairs of older saves. Each runs once and leaves its marker in the state.
public sealed partial class ScenePlayUI
{
    private const int SpiritsReturned = 999;
    private const int StagesBackedUp = 666;
    private const int TinyWarriorsReset = 3;
    private const int DiamondsPerSpirit = 10;

    private void MigrateOldState()
    {
        if (kvoCommon.SPIRIT_RETURN == 0) ReturnSpirits();
        if (kvoCommon.LAST_STAGE_BACKUP == 0) BackUpStages();
        if (kvoCommon.MINIMI_SPAWN_MAX == 0) kvoCommon.MINIMI_SPAWN_MAX = Chance.Range(55, 62);
        // Comes after the line above because it sets MINIMI_SPAWN_MAX again: when both are due,
        // the range from 82 holds.
        if (kvoCommon.TEM_CHECK <= 0) ResetTinyWarriors();
    }

    private void ReturnSpirits()
    {
        // Marked before the count is checked, so a save without spirits is done with too. Three
        // spirits bring 30 bound diamonds by post.
        kvoCommon.SPIRIT_RETURN = SpiritsReturned;
        var spirits = GetLootAmount(LootId.SpiritOfRelic);
        if (spirits < 1) return;

        AddPostboxItemOffline(LootId.BoundDiamond, DiamondsPerSpirit * spirits, Balance.POSTBOX_PREFIX(MailReason.SpiritRefund));
    }

    private void BackUpStages()
    {
        kvoCommon.LAST_STAGE_BACKUP = StagesBackedUp;
        // The target must be at least as long as the source, or CopyTo throws.
        kvoCommon.CURRENT_STAGE_IDX_NORMAL.CopyTo(kvoCommon.LAST_STAGE_IDX_NORMAL, 0);
    }

    private void ResetTinyWarriors()
    {
        kvoCommon.TEM_CHECK = TinyWarriorsReset;
        kvoCommon.TINY_SKILL_MASTERY = 0;
        kvoCommon.TINY_RELIC = 0;
        kvoCommon.MINIMI_SPAWN_MAX = Chance.Range(82, 109);
    }
}
