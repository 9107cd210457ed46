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

    public Dictionary<int, ItemStat> CreateStats(int level, int star)
    {
        statConfigCollection ??= LoadResourceController.GetEnemyConfigCollection();
        var stats = new Dictionary<int, ItemStat> { [(int)StatType.Range] = new(rangeAttack, StatType.Range) };
        foreach (var type in statTypes)
            stats[type] = new ItemStat(statConfigCollection.GetStatConfigData(id, type)?.GetBaseValue(level, star) ?? 0, type);
        return stats;
    }
}
