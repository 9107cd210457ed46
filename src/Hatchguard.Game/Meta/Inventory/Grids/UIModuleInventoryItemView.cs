namespace Hatchguard.Game.Meta;

/// <summary>An item's cell: icon and level in the frame of its rarity.</summary>
public class UIModuleInventoryItemView : GridCell<ItemResource>
{
    public ItemResource? itemResource;

    /// <summary>Whether the cell marks an item that lies in a merge slot.</summary>
    public bool isHide;

    protected override ItemResource? Shown => itemResource;

    public void SetData(ItemResource? item, Action<ItemResource>? onTapped, bool isHide)
    {
        this.isHide = isHide;
        OnRightClickEvent = onTapped;
        SetupItem(item);
    }

    /// <summary>Given none, the cell keeps its look but no longer answers taps.</summary>
    public override void SetupItem(ItemResource? shown)
    {
        itemResource = shown;
        if (shown is null)
            return;
        _level?.Value = $"{R.common.level_short_cut}{shown.level + 1}";
        _icon?.Picture = LoadResourceController.GetItemIcon(shown.id);
        _frame?.Picture = LoadResourceController.GetFrameWithRarity(shown.rarity);
        hide?.IsActive = isHide && shown.isEquipUpgradeItem;
    }
}
