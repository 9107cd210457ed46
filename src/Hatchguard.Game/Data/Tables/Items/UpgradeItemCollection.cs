namespace Hatchguard.Game.Data;

/// <summary>What an item's next level costs, and how far items go.</summary>
public sealed class UpgradeItemCollection : SingleRowTable<UpgradeItemData>;

/// <summary>The formulas for an item's level price and top level.</summary>
public sealed class UpgradeItemData
{
    private const int LevelsPerRarity = 10;

    public int id;

    /// <summary>The price at level 0.</summary>
    public Reward[] rewards = [];

    /// <summary>What each level adds to the price.</summary>
    public float option1;

    /// <summary>The top level of an item of the lowest rarity.</summary>
    public int maxLevel;

    public Resource[] GetPrices(int level) =>
        Array.ConvertAll(rewards, price => new Resource(price.resType, price.resId, price.resNumber + level * (long)option1));

    public int GetMaxLevel(int rarity) => maxLevel + LevelsPerRarity * (rarity - 1);
}
