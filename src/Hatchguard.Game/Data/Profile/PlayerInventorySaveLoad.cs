namespace Hatchguard.Game.Data;

/// <summary>The saved items: those in the bag and those that heroes wear.</summary>
public sealed class PlayerInventorySaveLoad : DataSave<ItemResource>
{
    /// <summary>Past this many ids handed out, the items are numbered afresh, long before a new id would not load.</summary>
    private const int RenumberPast = Plausible.MaxCount / 2;

    /// <summary>The highest inventory id handed out so far.</summary>
    public int inventoryIdMax;

    public List<PlayerEquipment> playerEquipments = [];

    public void AddNewData(ItemResource item)
    {
        item.inventoryId = ++inventoryIdMax;
        AddData(item);
    }

    public PlayerEquipment? EquipmentOf(int characterId) =>
        playerEquipments.FirstWith(characterId, static worn => worn.characterId);

    public void Wear(int characterId, ItemResource item) => EquipmentFor(characterId).AddData(item);

    /// <summary>
    /// Renumbers an item whose id is taken, and keeps new ids clear of those in use. Once the ids handed out near the
    /// most that a save holds, every item is numbered afresh.
    /// </summary>
    public void MakeInventoryIdsUnique()
    {
        var items = dataList.Concat(playerEquipments.SelectMany(worn => worn.itemResources)).ToList();
        foreach (var item in items)
            inventoryIdMax = Math.Max(inventoryIdMax, item.inventoryId);

        if (inventoryIdMax > RenumberPast)
        {
            inventoryIdMax = 0;
            foreach (var item in items)
                item.inventoryId = ++inventoryIdMax;
            return;
        }

        var taken = new HashSet<int>();
        foreach (var item in items.Where(item => !taken.Add(item.inventoryId)))
            item.inventoryId = ++inventoryIdMax;
    }

    /// <summary>
    /// Leaves each hero one list of what it wears, with one item of each kind: the first, which its slot shows.
    /// Any other could neither be seen nor taken off, and goes back into the bag.
    /// </summary>
    /// <returns>Whether an item went back.</returns>
    public bool ReturnSpareWornItems()
    {
        var isBagChanged = false;
        var heroes = new List<PlayerEquipment>();
        foreach (var entry in playerEquipments)
        {
            var worn = heroes.FirstWith(entry.characterId, static hero => hero.characterId);
            if (worn is null)
                heroes.Add(worn = new PlayerEquipment { characterId = entry.characterId });
            foreach (var item in entry.itemResources)
            {
                if (worn.itemResources.Exists(other => KindOf(other) == KindOf(item)))
                {
                    AddData(item);
                    isBagChanged = true;
                }
                else
                {
                    worn.AddData(item);
                }
            }
        }

        playerEquipments = heroes;
        return isBagChanged;

        static int KindOf(ItemResource item) => PlayerMoney.GetRealItemId(item.id);
    }

    /// <summary>Moves the matching items, each to its same place, into a body of their own.</summary>
    public PlayerInventorySaveLoad TakeOut(Predicate<ItemResource> matches)
    {
        var taken = new PlayerInventorySaveLoad { dataList = dataList.FindAll(matches) };
        dataList.RemoveAll(matches);
        foreach (var worn in playerEquipments)
        {
            foreach (var item in worn.itemResources.FindAll(matches))
                taken.Wear(worn.characterId, item);
            worn.itemResources.RemoveAll(matches);
        }

        return taken;
    }

    /// <summary>A new body that holds the items of both.</summary>
    public PlayerInventorySaveLoad Joined(PlayerInventorySaveLoad other)
    {
        var joined = new PlayerInventorySaveLoad { dataList = [.. dataList, .. other.dataList], inventoryIdMax = inventoryIdMax };
        foreach (var worn in playerEquipments.Concat(other.playerEquipments))
            joined.EquipmentFor(worn.characterId).itemResources.AddRange(worn.itemResources);
        return joined;
    }

    /// <summary>An implausible count of ids handed out is recounted from the items themselves.</summary>
    public override int SetAsideImplausible()
    {
        var setAside = base.SetAsideImplausible() + playerEquipments.RemoveAll(worn => worn is null);
        foreach (var worn in playerEquipments)
            setAside += worn.itemResources.RemoveAll(item => !Plausible.Resource(item));
        if (Plausible.Count(inventoryIdMax))
            return setAside;

        inventoryIdMax = 0;
        return setAside + 1;
    }

    public override bool IsSound() =>
        base.IsSound() && Plausible.Count(inventoryIdMax)
        && playerEquipments.All(worn => worn is not null && worn.itemResources.All(Plausible.Resource));

    private PlayerEquipment EquipmentFor(int characterId)
    {
        var equipment = EquipmentOf(characterId);
        if (equipment is null)
            playerEquipments.Add(equipment = new PlayerEquipment { characterId = characterId });
        return equipment;
    }
}

/// <summary>The items that one hero wears.</summary>
public sealed class PlayerEquipment
{
    public int characterId;
    public List<ItemResource> itemResources = [];

    public void AddData(ItemResource equipItem) => itemResources.Add(equipItem);
}
