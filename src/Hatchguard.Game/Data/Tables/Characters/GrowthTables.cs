namespace Hatchguard.Game.Data;

/// <summary>The growth rows of one hero or enemy.</summary>
public abstract class StatContainer<TGrowth>
    where TGrowth : StatConfigData
{
    public int id;
    public TGrowth[] characterStat = [];

    public TGrowth? GetStatConfigData(int statType) => characterStat.FirstWith(statType, static row => row.statType);
}

/// <summary>How the stats of each hero, or of each enemy, grow with level and star.</summary>
public abstract class GrowthTable<TContainer, TGrowth> : RowTable<TContainer>
    where TContainer : StatContainer<TGrowth>
    where TGrowth : StatConfigData
{
    public TGrowth? GetStatConfigData(int id, int statType) =>
        dataGroups.FirstWith(id, static row => row.id)?.GetStatConfigData(statType);
}

/// <summary>The growth rows of one hero.</summary>
public sealed class CharacterStatContainer : StatContainer<CharacterStatConfigData>;

/// <summary>The growth of all heroes.</summary>
public sealed class CharacterStatConfigCollection : GrowthTable<CharacterStatContainer, CharacterStatConfigData>;

/// <summary>The growth rows of one enemy.</summary>
public sealed class EnemyStatContainer : StatContainer<EnemyStatConfigData>;

/// <summary>The growth of all enemies.</summary>
public sealed class EnemyStatConfigCollection : GrowthTable<EnemyStatContainer, EnemyStatConfigData>;
