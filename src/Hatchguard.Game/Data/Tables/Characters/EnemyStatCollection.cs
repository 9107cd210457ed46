namespace Hatchguard.Game.Data;

/// <summary>Who each enemy is.</summary>
public sealed class EnemyStatCollection : RowTable<EnemyStatData>
{
    public EnemyStatData? GetItemStatDataWithItemId(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>One kind of enemy.</summary>
public sealed class EnemyStatData
{
    public int id;
    public int coolDown;

    /// <summary>The stats that grow with level and star.</summary>
    public int[] statTypes = [];

    public float rangeAttack;

    /// <summary>How many targets the enemy attacks at once.</summary>
    public int target;

    [NonSerialized] private EnemyStatConfigCollection? statConfigCollection;

    public void SetStatConfigCollection(EnemyStatConfigCollection growth) => statConfigCollection = growth;

    /// <summary>Sets the stats to their values at that level and star, without any modifier, keeping the stat objects.</summary>
    public void UpdateStats(Dictionary<int, ItemStat> stats, int level, int star)
    {
        statConfigCollection ??= LoadResourceController.GetEnemyConfigCollection();
        Set(stats, (int)StatType.Range, rangeAttack);
        foreach (var type in statTypes)
            Set(stats, type, statConfigCollection.GetStatConfigData(id, type)?.GetBaseValue(level, star) ?? 0);
    }

    private static void Set(Dictionary<int, ItemStat> stats, int type, float value)
    {
        if (stats.TryGetValue(type, out var stat))
        {
            stat.baseStat.baseValue = value;
            stat.baseStat.RemoveAllModifiers();
        }
        else
        {
            stats[type] = new ItemStat(value, type);
        }
    }
}
