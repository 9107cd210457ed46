namespace Hatchguard.Game.Data;

/// <summary>What a hero's next level costs. Each step of rarity pays the prices of five levels further down.</summary>
public sealed class CharacterLevelCollection : RowTable<CharacterLevelData>
{
    private const int RowsPerRarity = 5;

    /// <summary>The row that holds the price of this level for a hero of this rarity.</summary>
    public CharacterLevelData? GetCharacterLevelData(int level, int rarity) =>
        GetCharacterLevelData(level + RowsPerRarity * (rarity - 1));

    /// <summary>The row that holds the pieces this level needs, whatever the rarity.</summary>
    public CharacterLevelData? GetCharacterLevelData(int level) => dataGroups.FirstWith(level, static row => row.level);

    public int GetMaxLevel() => dataGroups.Length;
}

/// <summary>The price of one level and the pieces that it needs.</summary>
public sealed class CharacterLevelData
{
    public int level;
    public Reward[] rewardDatas = [];
    public int fragment;

    [NonSerialized] public Resource[] resources = [];

    /// <summary>The price, as amounts to check and spend.</summary>
    public Resource[] GetResources() => resources = Reward.GetResources(rewardDatas);
}
