namespace Hatchguard.Game.Data;

/// <summary>The bag of equipment and what each hero wears.</summary>
/// <remarks>Only <see cref="AddNewItem"/> saves by itself, so that a move between bag and hero is saved as one.</remarks>
public sealed class PlayerInventory
{
    private readonly PlayerInventorySaveLoad playerData;
    private readonly Dictionary<int, ItemResource> inventoryDic;

    /// <summary>Saved items without a table row: no screen sees them, and they go back into every save.</summary>
    private readonly PlayerInventorySaveLoad unknownItems;

    public PlayerInventory()
    {
        playerData = SaveDocument.LoadOrCreate(KeyUtils.INVENTORY_DATA, FirstTimeBag);
        playerData.MakeInventoryIdsUnique();

        var table = LoadResourceController.GetItemStat();
        unknownItems = playerData.TakeOut(item => table.GetItemStatDataWithItemId(item.id) is null);
        if (playerData.ReturnSpareWornItems())
            Sort();
        inventoryDic = playerData.dataList.ToDictionary(item => item.inventoryId);
    }

    /// <summary>The bag's order: the higher tier first, then the higher id, then the higher level.</summary>
    public static int CompareItem(ItemResource a, ItemResource b) =>
        (b.GetPriority(), b.id, b.level).CompareTo((a.GetPriority(), a.id, a.level));

    /// <summary>Gives the item its inventory id and puts it into the bag.</summary>
    public bool AddNewItem(ItemResource? itemResource)
    {
        if (itemResource is null)
            return false;

        playerData.AddNewData(itemResource);
        inventoryDic[itemResource.inventoryId] = itemResource;
        Sort();
        Save();
        return true;
    }

    /// <summary>Puts an item back into the bag, unless it is there.</summary>
    public bool AddItem(ItemResource? itemResource)
    {
        if (itemResource is null || !inventoryDic.TryAdd(itemResource.inventoryId, itemResource))
            return false;

        playerData.AddData(itemResource);
        Sort();
        return true;
    }

    /// <summary>An item that leaves the bag leaves its merge slot too.</summary>
    public bool RemoveItem(ItemResource? itemResource)
    {
        if (itemResource is null || !inventoryDic.Remove(itemResource.inventoryId, out var inBag))
            return false;

        playerData.RemoveData(inBag);
        inBag.isEquipUpgradeItem = false;
        return true;
    }

    public bool AddEquipmentItem(int characterId, ItemResource? itemResource)
    {
        if (itemResource is null)
            return false;

        playerData.Wear(characterId, itemResource);
        return true;
    }

    /// <summary>False when the hero has never worn anything.</summary>
    public bool RemoveEquipmentItem(int characterId, ItemResource? itemResource)
    {
        if (itemResource is null || playerData.EquipmentOf(characterId) is not { } equipment)
            return false;

        equipment.itemResources.Remove(itemResource);
        return true;
    }

    public List<ItemResource> GetEquipmentItemWithIdCharacter(int characterId) =>
        playerData.EquipmentOf(characterId)?.itemResources ?? [];

    /// <summary>An index past the end wraps round.</summary>
    public ItemResource? GetItem(int index) =>
        playerData.dataList.Count == 0 ? null : playerData.dataList.ElementAtOrDefault(index % playerData.dataList.Count);

    /// <summary>The live bag.</summary>
    public List<ItemResource> GetItemResources() => playerData.dataList;

    /// <summary>The items that lie in the slots of the merge screen.</summary>
    public List<ItemResource> GetItemEquipmentsInUpgradeItem() => playerData.dataList.FindAll(item => item.isEquipUpgradeItem);

    public void Sort() => playerData.dataList.Sort(CompareItem);

    public void Save() => SaveDocument.Save(KeyUtils.INVENTORY_DATA, playerData.Joined(unknownItems));

    private static PlayerInventorySaveLoad FirstTimeBag()
    {
        var bag = new PlayerInventorySaveLoad();
        foreach (var gift in LoadResourceController.GetFirstTimeCollection().GetFirstTimeData().GetItemList())
        {
            for (var i = 0; i < gift.number; i++)
                bag.AddData(new ItemResource(gift.type, gift.id, number: 1, inventoryId: bag.inventoryIdMax++, level: 0));
        }

        return bag;
    }
}
