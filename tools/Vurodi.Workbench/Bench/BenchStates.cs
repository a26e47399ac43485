namespace Vurodi.Workbench;

/// <summary>The heavy end of the game.</summary>
internal static class BenchStates
{
    /// <summary>A strong hero with four skills, far up the tower, and every bag of every hero full.</summary>
    public static KvoCommon LateGame(this KvoCommon state)
    {
        for (var hero = Hero.Count - 1; hero >= 0; hero--)
        {
            state.CURRENT_CHAR_IDX = hero;
            state.Outfitted(Balance.GetMaxInventory()).AtLevel(150, stage: 60).Mighty();
        }

        state.lstGearDataStorage = state.lstGearDataStorage[..Balance.GetMaxSharedStorage()];
        state.lstJewelDataInvenR_1 =
            [.. Kit.Many(KvConst.JEWEL_NAME_ENG.Length, jewel => new JewelDataItem { JewelIdx = jewel, JewelAmount = 99 })];
        for (var loot = 0; loot < LootId.HeroLevel; loot++) state.WithLoot(loot, 999);
        state.SELECTED_SKILL_IDX_1 = [0, 3, 6, 8];
        return state.WithMoney();
    }
}
