/*
 * Works out the temple's level and bonuses from experience, and the jewel bonuses from the seated
 * jewels, replacing the earlier totals each time.
 */
namespace Vurodi.Game;

// What the temple adds to whichever hero is played.
public sealed partial class KvoCommon
{
    /// <summary>Returns whether the temple rose by a level or more.</summary>
    public bool GainTempleExperience(int xp)
    {
        var before = VURODI_LV;
        VURODI_XP += xp;
        // One gain can raise several levels, and the rest carries over: 130 against a need of 100
        // leaves 30.
        while (VURODI_XP >= Balance.GetVurodiReqXp(VURODI_LV))
        {
            VURODI_XP -= Balance.GetVurodiReqXp(VURODI_LV);
            VURODI_LV++;
        }

        VURODI_DEF_MDEF_HP = Balance.GetVurodiStat(VURODI_LV);
        return VURODI_LV > before;
    }

    public void SumUpJewels()
    {
        // A colour with no jewel yields an empty group, so its bonus falls back to 0.
        var effects = VURODI_INVENL.Where(index => index != Jewel.None)
            .Select(index => new Jewel(index))
            .ToLookup(jewel => jewel.Color, jewel => jewel.Effect);
        GEM_VIT = effects[Jewel.Red].Sum();
        GEM_INT = effects[Jewel.Yellow].Sum();
        GEM_DEX = effects[Jewel.Green].Sum();
        GEM_STR = effects[Jewel.Blue].Sum();
        GEM_LUC = effects[Jewel.Purple].Sum();
        GEM_DMG = effects[Jewel.Black].Sum();
        GEM_DEF_MDEF = effects[Jewel.White].Sum();
    }
}
