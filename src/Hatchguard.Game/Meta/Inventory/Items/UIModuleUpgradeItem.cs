/*
 * Wires the bag and the merge slots together, so that taps in either end in Equip or Unequip. Both
 * hand the move to the equipment view, with a callback that reloads the bag at the item's
 * inventory id. OnCreated sets the handlers, and OnPropertiesSet then fills the bag and the slots.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The merge window: a tap moves an item between the bag and the merge slots.</summary>
public sealed class UIModuleUpgradeItem : AWindowController<SlideProperty>
{
    public required UIModuleEquipmentUpgradeItem equipmentView;
    public required UIModuleInventoryView inventoryView;

    public void Equip(ItemResource item) => equipmentView.AddToEquip(item, ScrollTo(item));

    public void Unequip(ItemResource item) => equipmentView.RemoveToUnequip(item, ScrollTo(item));

    protected override void OnCreated()
    {
        base.OnCreated();
        equipmentView.OnRightClickEvent = EquipmentOnClickItem;
        equipmentView.SetupReloadData(inventoryView.ReloadData);
        inventoryView.OnRightClickEvent = InventoryOnClickItem;
    }

    protected override void OnPropertiesSet()
    {
        inventoryView.InitData();
        equipmentView.InitOrUpdateView();
        OnChangePositionInOut(Properties.In, Properties.Out);
    }

    private void InventoryOnClickItem(ItemResource item)
    {
        // The bag can still list an item that sits in a merge slot, so the flag decides the
        // direction of the move.
        if (item.isEquipUpgradeItem)
            Unequip(item);
        else
            Equip(item);
    }

    private void EquipmentOnClickItem(ItemResource item) => Unequip(item);

    private Action ScrollTo(ItemResource item) => () => inventoryView.ReloadDataWithInventoryId(item.inventoryId);
}
