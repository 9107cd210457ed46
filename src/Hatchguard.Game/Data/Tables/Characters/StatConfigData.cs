namespace Hatchguard.Game.Data;

/// <summary>How one stat grows: a base value and two steps, whose meaning depends on what is growing.</summary>
public class StatConfigData
{
    /// <summary>An item's growth steps count once more for every this many levels.</summary>
    private const int LevelsPerItemBracket = 10;

    public int statType;
    public float baseValue;

    /// <summary>The step per level.</summary>
    public float option1;

    /// <summary>The step per star of a hero or enemy; for an item, a further step per level and rarity.</summary>
    public float option2;

    public virtual float GetBaseValue(int level) => BaseStat.Round(baseValue + option1 * level);

    /// <summary>The value of a hero's or an enemy's stat.</summary>
    public float GetBaseValue(int level, int star) => BaseStat.Round(baseValue + option1 * (level - 1) + option2 * (star - 1));

    /// <summary>The value of an item's stat.</summary>
    public virtual float GetBaseValueWithRarity(int level, int rarity)
    {
        var bracket = level / LevelsPerItemBracket + 1;
        return BaseStat.Round(baseValue + option1 * (level - 1) * bracket + option2 * rarity * (level - 1) * bracket);
    }
}

/// <summary>The growth of one stat of a hero.</summary>
public sealed class CharacterStatConfigData : StatConfigData;

/// <summary>The growth of one stat of an enemy.</summary>
public sealed class EnemyStatConfigData : StatConfigData;
