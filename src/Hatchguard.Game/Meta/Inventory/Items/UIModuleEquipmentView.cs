namespace Hatchguard.Game.Meta;

/// <summary>Is told of a change of equipment just before it happens.</summary>
public delegate void EquipmentChange(ItemResource? putOn, ItemResource? takenOff);

/// <summary>The slots of what the current hero wears. They move items between hero and bag; the caller saves.</summary>
public class UIModuleEquipmentView : Component
{
    public required UIModuleEquipmentItemView[] equipments;

    /// <summary>Hears of a tap on a filled slot.</summary>
    public Action<ItemResource>? OnRightClickEvent;

    protected readonly PlayerInventory playerInventory = DataPlayer.GetModule<PlayerInventory>();

    private readonly PlayerCharacter playerCharacter = DataPlayer.GetModule<PlayerCharacter>();
    private CharacterResource? currentCharacter;

    public virtual void SetupEvent()
    {
        foreach (var slot in equipments)
            slot.SetData(null, OnRightClickEvent, isHide: false);
    }

    public virtual void InitOrUpdateView()
    {
        currentCharacter = playerCharacter.GetCurrentCharacter();
        var worn = playerInventory.GetEquipmentItemWithIdCharacter(currentCharacter?.id ?? PlayerCharacter.NoHero);
        foreach (var slot in equipments)
            slot.SetupItem(worn.Find(slot.Takes));
    }

    /// <summary>Puts an item of the bag on; what its slot held goes into the bag.</summary>
    public virtual bool AddToEquip(ItemResource item, Action? reloadData = null, EquipmentChange? showStats = null)
    {
        if (currentCharacter is null || GetSlot(item) is not { } slot || !playerInventory.RemoveItem(item))
            return false;
        showStats?.Invoke(item, slot.itemResource);
        ReturnToBag(currentCharacter, slot);
        slot.SetupItem(item);
        playerInventory.AddEquipmentItem(currentCharacter.id, item);
        reloadData?.Invoke();
        return true;
    }

    public virtual bool RemoveToUnequip(ItemResource item, Action? reloadData = null, EquipmentChange? showStats = null)
    {
        if (currentCharacter is null || GetSlot(item) is not { } slot || slot.itemResource != item)
            return false;
        showStats?.Invoke(null, item);
        ReturnToBag(currentCharacter, slot);
        reloadData?.Invoke();
        return true;
    }

    /// <summary>The slot that takes items of this kind.</summary>
    public virtual UIModuleEquipmentItemView? GetSlot(ItemResource item) => Array.Find(equipments, slot => slot.Takes(item));

    protected override void OnCreated() => SetupEvent();

    private void ReturnToBag(CharacterResource hero, UIModuleEquipmentItemView slot)
    {
        playerInventory.RemoveEquipmentItem(hero.id, slot.itemResource);
        playerInventory.AddItem(slot.itemResource);
        slot.SetupItem(null);
    }
}
