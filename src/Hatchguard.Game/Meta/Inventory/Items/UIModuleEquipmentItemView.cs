namespace Hatchguard.Game.Meta;

/// <summary>The kinds of equipment; an item's kind is the thousands of its id.</summary>
public enum ItemType { None = 0, Weapon = 1, Armor = 2, Armulet = 3, Ring = 4 }

/// <summary>A slot for an item: a cell that is there only while it holds one.</summary>
public sealed class UIModuleEquipmentItemView : UIModuleInventoryItemView
{
    /// <summary>The kind that the slot takes.</summary>
    public ItemType id;

    public bool Takes(ItemResource item) => PlayerMoney.GetRealItemId(item.id) == (int)id;

    public override void SetupItem(ItemResource? shown)
    {
        base.SetupItem(shown);
        Owner.IsActive = shown is not null;
    }
}
