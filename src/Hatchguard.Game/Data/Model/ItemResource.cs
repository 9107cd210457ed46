using System.Text;
using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>One piece of equipment; its id is its slot times 1000 plus its tier.</summary>
public sealed class ItemResource : Resource
{
    public int inventoryId;

    /// <summary>Counted from 0, and shown from 1.</summary>
    public int level;

    [JsonIgnore] public int rarity;

    /// <summary>Whether the item lies in a slot of the merge screen.</summary>
    [JsonIgnore] public bool isEquipUpgradeItem;

    [JsonIgnore] public readonly List<ItemStat> itemStats = [];

    private readonly ItemStatCollection itemStatCollection = LoadResourceController.GetItemStat();
    private readonly UpgradeItemCollection upgradeItemCollection = LoadResourceController.GetUpgradeItemCollection();
    private StringBuilder? localize;
    private StringBuilder? localizeNextLevel;

    [JsonConstructor]
    public ItemResource(int type, int id, long number, int inventoryId, int level) : base(type, id, number)
    {
        this.inventoryId = inventoryId;
        this.level = level;
        ReloadItemStats();
    }

    /// <summary>An item always takes its stats from the tables, never from <paramref name="itemStats"/>.</summary>
    public ItemResource(int type, int id, long number, int inventoryId, int level, List<ItemStat>? itemStats)
        : this(type, id, number, inventoryId, level)
    {
    }

    /// <summary>An item at level 0 that has no place in the bag yet.</summary>
    public static ItemResource New(int id) => new((int)ResourceType.ItemType, id, number: 1, inventoryId: 0, level: 0);

    public static ItemResource CreateInstance(
        int type, int id, long number, int inventoryId, int level, List<ItemStat>? itemStats = null) =>
        new(type, id, number, inventoryId, level, itemStats);

    public static ItemResource CreateInstance(ItemResource itemResource) => itemResource.GetCopy();

    public ItemResource GetCopy() => new(type, id, number, inventoryId, level);

    public void ReloadItemStats()
    {
        if (itemStatCollection.GetItemStatDataWithItemId(id) is not { } row)
            return;

        rarity = row.rarity;
        row.UpdateItemStats(itemStats, level);
    }

    public bool IsMaxLevel() => level >= upgradeItemCollection.dataGroups.GetMaxLevel(rarity);

    /// <summary>The item's tier.</summary>
    public int GetPriority() => id % GameConstant.ITEM_ID_CONSTANT;

    /// <summary>The value of each stat, followed by <paramref name="option"/>.</summary>
    public string GetStatLocalize(string option)
    {
        (localize ??= new StringBuilder()).Clear();
        (localizeNextLevel ??= new StringBuilder()).Clear();
        foreach (var stat in itemStats)
        {
            localize.Append(stat.GetLocalize(option)).Append(option);
            if (!IsMaxLevel())
                localizeNextLevel.Append(stat.GetStatNextLevel(level, rarity).GetLocalize(option)).Append('\n');
        }

        return localize.ToString();
    }

    /// <summary>The value of each stat at the next level, one a line; empty at the top level.</summary>
    public string GetStatLocalizeNextLevel(string option)
    {
        if (localizeNextLevel is null)
            GetStatLocalize(option);
        return $"{localizeNextLevel}";
    }
}
