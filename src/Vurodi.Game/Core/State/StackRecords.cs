namespace Vurodi.Game;

/// <summary>A stack in the loot bag.</summary>
public sealed class LootDataItem
{
    public int LootID;
    public int LootAmount;

    public void SetItemDetails(int lootID, int lootAmount) => (LootID, LootAmount) = (lootID, lootAmount);
}

/// <summary>A stack in the jewel bag. The index is the colour times five plus the class.</summary>
public sealed class JewelDataItem
{
    public int JewelIdx;
    public int JewelAmount;

    public void SetItemDetails(int jIndex, int jAmount) => (JewelIdx, JewelAmount) = (jIndex, jAmount);
}

/// <summary>A mail: a loot id, an amount, and the line that says why it came.</summary>
public sealed class PostboxDataItem
{
    public int ItemType;
    public int ItemAmount;
    public string ItemPrefix = "";

    public void SetItemDetails(int itemType, int itemAmount, string itemPrefix) =>
        (ItemType, ItemAmount, ItemPrefix) = (itemType, itemAmount, itemPrefix);
}
