namespace Vurodi.Rig;

/// <summary>Player states to start a rig from.</summary>
public static partial class States
{
    /// <summary>
    /// A new hero past naming, the guide, the one-time repairs and today's reset. The first event day that follows is 1.
    /// </summary>
    public static KvoCommon Settled() => new()
    {
        CHAR_NAME = "Nightwarden",
        FF = 80,
        QUICK_GUIDE = 23,
        SPIRIT_RETURN = 999,
        LAST_STAGE_BACKUP = 666,
        TEM_CHECK = 3,
        ABSORBED_RETURN = [-7, -7, -7],
        ATTENDANCE_DATE = Clock.Now.ToShortDateString(),
        REVIEWCHECK = true,
    };

    public static KvoCommon AtLevel(this KvoCommon state, int level, int stage = 0)
    {
        var hero = state.CURRENT_CHAR_IDX;
        state.LV[hero] = level;
        state.CURRENT_STAGE_IDX_NORMAL[hero] = state.LAST_STAGE_IDX_NORMAL[hero] = state.LAST_BOSS_BEAT[hero] = stage;
        return state;
    }

    public static KvoCommon WithLoot(this KvoCommon state, int lootId, int amount)
    {
        state.lstLootDataInvenR_1.RemoveAll(stack => stack.LootID == lootId);
        state.lstLootDataInvenR_1.Add(new LootDataItem { LootID = lootId, LootAmount = amount });
        return state;
    }

    public static KvoCommon WithJewels(this KvoCommon state, Jewel jewel, int amount)
    {
        state.lstJewelDataInvenR_1.Add(new JewelDataItem { JewelIdx = jewel.Index, JewelAmount = amount });
        return state;
    }

    public static KvoCommon WithMoney(this KvoCommon state, long gold = 100_000_000, int diamonds = 10_000)
    {
        state.GOLD = gold;
        state.DIA = diamonds;
        return state;
    }

    public static KvoCommon WithTickets(this KvoCommon state, int each = 3)
    {
        state.CONQUER_DAILY_TICKET = state.MINE_DAILY_TICKET = state.WORLDBOSS_DAILY_TICKET = state.DUNGEON_DAILY_TICKET = each;
        state.QUICK_TICKET = state.BOSS_RUSS_TICKET = each;
        state.TINY_TIMER = 10_800;
        return state;
    }

    /// <summary>Drilled so far that the hero wins any early fight in a blow or two.</summary>
    public static KvoCommon Mighty(this KvoCommon state, int points = 50_000)
    {
        foreach (var drilled in new[] { state.CHAR_STR, state.CHAR_DEX, state.CHAR_INT, state.CHAR_VIT })
        {
            drilled[state.CURRENT_CHAR_IDX] = points;
        }
        return state;
    }

    public static int Loot(this KvoCommon state, int lootId) =>
        state.lstLootDataInvenR_1.Find(stack => stack.LootID == lootId)?.LootAmount ?? 0;

    public static int Jewels(this KvoCommon state, Jewel jewel) =>
        state.lstJewelDataInvenR_1.Find(stack => stack.JewelIdx == jewel.Index)?.JewelAmount ?? 0;

    /// <summary>The sum of the waiting mails of one kind.</summary>
    public static int Mailed(this KvoCommon state, int lootId) =>
        state.lstPostboxData.Where(mail => mail.ItemType == lootId).Sum(mail => mail.ItemAmount);
}
