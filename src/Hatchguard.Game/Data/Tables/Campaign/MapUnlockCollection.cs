namespace Hatchguard.Game.Data;

/// <summary>The rewards that each map's card advertises.</summary>
public sealed class MapUnlockCollection : RowTable<MapUnlockData>
{
    public MapUnlockData? GetMapUnlockData(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>What one map's card advertises.</summary>
public sealed class MapUnlockData
{
    public int id;
    public Reward[] rewards = [];
}
