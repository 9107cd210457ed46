namespace Hatchguard.Game.Data;

/// <summary>The experience at which each player level starts, in ascending order.</summary>
public sealed class LevelConfigCollection : RowTable<LevelConfigData>
{
    public LevelConfigData GetCurrentLevelConfig(long exp) =>
        dataGroups.TakeWhile(row => row.exp <= exp).LastOrDefault() ?? dataGroups[0];

    /// <summary>None at the top level.</summary>
    public LevelConfigData? GetNextLevelConfig(long exp) => Array.Find(dataGroups, row => row.exp > exp);
}

/// <summary>One player level and the experience at which it starts.</summary>
public sealed class LevelConfigData
{
    public long exp;
    public int level;
}
