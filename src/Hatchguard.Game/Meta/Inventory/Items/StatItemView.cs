namespace Hatchguard.Game.Meta;

/// <summary>One stat of an item, with what the next level adds to it.</summary>
public sealed class StatItemView : Component
{
    public required Image icon;
    public required Text value;

    public void SetData(ItemStat itemStat, int itemLevel, int rarity, bool isMax)
    {
        icon.Picture = LoadResourceController.GetStatIcon(itemStat.statType);
        value.Value = itemStat.GetLocalizeItemView() + (isMax ? "" : Gain(itemStat, itemStat.GetStatNextLevel(itemLevel, rarity)));
    }

    // As decimals, so that no noise of binary fractions reaches the text.
    private static string Gain(ItemStat now, ItemStat next) =>
        ColorUtils.GetStringWithColor(ColorUtils.Color3, $" (+{(decimal)next.baseStat.Value - (decimal)now.baseStat.Value:0.#####})");
}
