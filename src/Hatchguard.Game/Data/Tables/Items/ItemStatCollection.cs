namespace Hatchguard.Game.Data;

/// <summary>Which stats each item has, and its rarity.</summary>
public sealed class ItemStatCollection : RowTable<ItemStatData>
{
    public ItemStatData? GetItemStatDataWithItemId(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>One kind of item.</summary>
public class ItemStatData
{
    public int id;
    public int[] statTypes = [];
    public int rarity;

    [NonSerialized] private StatConfigCollection? statConfigCollection;

    public void SetStatConfigCollection(StatConfigCollection growth) => statConfigCollection = growth;

    /// <summary>Gives the stats their base values for a level, adding those that are missing.</summary>
    public virtual void UpdateItemStats(List<ItemStat> stats, int level)
    {
        statConfigCollection ??= LoadResourceController.GetStatConfigCollection();
        foreach (var type in statTypes)
        {
            var value = statConfigCollection.GetStatConfigData(type)?.GetBaseValueWithRarity(level, rarity) ?? 0;
            if (stats.FirstWith(type, static stat => stat.statType) is { } known)
                known.baseStat.baseValue = value;
            else
                stats.Add(new ItemStat(value, type));
        }
    }
}
