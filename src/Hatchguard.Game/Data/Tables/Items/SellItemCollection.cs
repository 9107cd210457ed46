namespace Hatchguard.Game.Data;

/// <summary>What an item of each rarity sells for.</summary>
public sealed class SellItemCollection : RowTable<SellItemData>
{
    public SellItemData? GetSellData(int rarity) => dataGroups.FirstWith(rarity, static row => row.rarity);
}

/// <summary>The selling price at one rarity.</summary>
public sealed class SellItemData
{
    public int rarity;
    public Reward sellRequire = new();

    /// <summary>What each step of rarity adds to the price.</summary>
    public float option1;

    public Resource GetPrice() => new(sellRequire.resType, sellRequire.resId, sellRequire.resNumber + rarity * (long)option1);
}
