namespace Hatchguard.Game.Meta;

/// <summary>One stat of an item, with what the next level adds to it.</summary>
public sealed class StatItemView : Component
{
    public required Image icon;
    public required Text value;

    public void SetData(ItemStat itemStat, int itemLevel, int rarity, bool isMax)
    {
        icon.Picture = LoadResourceController.GetStatIcon(itemStat.statType);
        value.Value = itemStat.GetLocalizeItemView();
        if (isMax)
            return;

        // As decimals, so that no noise of binary fractions reaches the text.
        var gain = (decimal)itemStat.GetStatNextLevel(itemLevel, rarity).baseStat.Value - (decimal)itemStat.baseStat.Value;
        value.Value += ColorUtils.GetStringWithColor(ColorUtils.Color3, $" (+{gain:0.#####})");
    }
}
