namespace Hatchguard.Game.Meta;

/// <summary>The grid of the items in the bag. It holds the bag's live list, so a reload shows whatever has changed.</summary>
public class UIModuleInventoryView : ResourceGrid<ItemResource, InventoryItemContainer, UIModuleInventoryMasterCellView>
{
    public const int COLUMN = 5;

    /// <summary>Whether the cells mark the items that lie in a merge slot.</summary>
    public bool hasHideItem;

    /// <summary>Shown while there is no item.</summary>
    public SceneObject? emptyHint;

    protected override int Columns => COLUMN;

    public void SetupItemData(List<ItemResource> items) => itemDatas = items;

    public void InitData() => ShowFromTheTop();

    public void ReloadData() => this.RunOnHost(_ReloadDataWithUpdate());

    /// <summary>Reloads with the item in the second row in sight, or from the top when the bag doesn't hold it.</summary>
    public void ReloadDataWithInventoryId(int inventoryId) => this.RunOnHost(_ReloadDataAndJumping(inventoryId));

    protected override void OnCreated()
    {
        base.OnCreated();
        itemDatas = DataPlayer.GetModule<PlayerInventory>().GetItemResources();
    }

    protected override void OnAfterUpdate() => emptyHint?.IsActive = itemDatas.Count == 0;

    protected override InventoryItemContainer NewRow() => new() { isHideItem = hasHideItem };

    private IEnumerable<Wait> _ReloadDataAndJumping(int inventoryId)
    {
        UpdateData();
        var row = Math.Max(itemDatas.FindIndex(item => item.inventoryId == inventoryId), 0) / COLUMN;
        yield return Wait.EndOfFrame;
        masterScroller.Reload();
        masterScroller.JumpTo(Math.Max(row - 1, 0));
    }
}

/// <summary>The item grid of the merge window.</summary>
public sealed class UIModuleInventoryUpgradeITem : UIModuleInventoryView;
