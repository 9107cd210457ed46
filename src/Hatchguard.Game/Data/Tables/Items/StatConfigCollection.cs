namespace Hatchguard.Game.Data;

/// <summary>How each stat of an item grows with level and rarity.</summary>
public sealed class StatConfigCollection : RowTable<StatConfigData>
{
    public StatConfigData? GetStatConfigData(int statType) => dataGroups.FirstWith(statType, static row => row.statType);
}
