using System.Globalization;

namespace Vurodi.Game;

/// <summary>One item of the list that an operator leaves for a player, such as "GOLD_5000!DIA_30!PET_XP_2".</summary>
public static class ServerGift
{
    /// <summary>A shorter text holds no gift.</summary>
    public const int ShortestList = 5;

    public const char Separator = '!';

    /// <summary>More items than any operator sends; the rest of a longer list is not read, so it cannot stall a frame.</summary>
    public const int MostItems = 1000;

    private static readonly Dictionary<string, int> Keys = new()
    {
        ["ENHANCE"] = LootId.EnhanceGem,
        ["SMELT"] = LootId.SmeltGem,
        ["MAGIC"] = LootId.MagicGem,
        ["BLESS"] = LootId.BlessGem,
        ["UNSEAL"] = LootId.UnsealScroll,
        ["SKILL"] = LootId.SkillStone,
        ["MASTERY"] = LootId.MasteryGem,
        ["STEELBOX"] = LootId.SteelChest,
        ["GOLDBOX"] = LootId.GoldenChest,
        ["DEVILBOX"] = LootId.UltimateChest,
        ["KEY"] = LootId.MasterKey,
        ["ARTIFACT"] = LootId.ArtifactPiece,
        ["SPIRIT"] = LootId.SpiritOfRelic,
        ["SKULL"] = LootId.Skull,
        ["LEAF"] = LootId.Leaf,
        ["HEROGEM"] = LootId.HeroGem,
        ["ANTIDEST"] = LootId.AntiDestruction,
        ["POTION"] = LootId.LuckyPotion,
        ["RELIC"] = LootId.RelicPiece,
        ["METAL"] = LootId.Metal,
        ["TOME"] = LootId.TomePiece,
        ["GEM1"] = LootId.GemPack,
        ["GEM2"] = LootId.PremierGemPack,
        ["PET1"] = LootId.ShirePet,
        ["PET2"] = LootId.LionPet,
        ["PET3"] = LootId.FortuneCard,
        ["PET_XP"] = LootId.EnhanceChest,
        ["VIRTUE"] = LootId.BagOfVirtue,
        ["PASSION"] = LootId.BagOfPassion,
        ["BOUQUET"] = LootId.Bouquet,
        ["LEVEL"] = LootId.HeroLevel,
        ["GOLD"] = LootId.Gold,
        ["DIA"] = LootId.BoundDiamond,
        ["QUICK"] = LootId.QuickTicket,
        ["BOSSRUSH"] = LootId.BossRushTicket,
        ["REALDIA"] = LootId.Diamond,
    };

    /// <summary>The gifts of a list. An item with an unknown key or an impossible amount is skipped.</summary>
    public static IEnumerable<Reward> Parse(string content) =>
        content.Length < ShortestList ? [] : Items(content).Select(ParseItem).OfType<Reward>();

    /// <summary>How many items of the list lie past those that are read.</summary>
    public static int LeftOut(string content) =>
        content.Length < ShortestList ? 0 : Math.Max(0, CountItems(content) - MostItems);

    /// <summary>
    /// Whether a list still holds every item of another, as one does that an operator added to while the other waited.
    /// </summary>
    public static bool Holds(string content, string gifts)
    {
        var left = content.Split(Separator, StringSplitOptions.RemoveEmptyEntries).CountBy(item => item)
            .ToDictionary(count => count.Key, count => count.Value);
        foreach (var item in gifts.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (left.GetValueOrDefault(item) == 0) return false;
            left[item]--;
        }
        return true;
    }

    /// <summary>The items to read. An empty one is no item, so it takes no place among them.</summary>
    private static IEnumerable<string> Items(string content)
    {
        for (var (start, read) = (0, 0); start < content.Length && read < MostItems;)
        {
            var end = content.IndexOf(Separator, start);
            if (end < 0) end = content.Length;
            if (end > start)
            {
                read++;
                yield return content[start..end];
            }
            start = end + 1;
        }
    }

    /// <summary>The items of a list, however long, counted without taking them out.</summary>
    private static int CountItems(string content)
    {
        var count = 0;
        for (var start = 0; start < content.Length;)
        {
            var end = content.IndexOf(Separator, start);
            if (end < 0) end = content.Length;
            if (end > start) count++;
            start = end + 1;
        }
        return count;
    }

    private static Reward? ParseItem(string item)
    {
        var split = item.LastIndexOf('_');
        if (split < 0 || !Keys.TryGetValue(item[..split], out var itemType)) return null;

        var most = itemType == LootId.HeroLevel ? Balance.HighestHeroLevel : int.MaxValue;
        return int.TryParse(item[(split + 1)..], NumberStyles.Integer, null, out var amount) && amount >= 1 && amount <= most
            ? new Reward(itemType, amount)
            : null;
    }
}
