namespace Hatchguard.Game.Meta;

/// <summary>The merge slots: filled with equal items, they make one of the next tier at the best of their levels.</summary>
/// <remarks>A material stays in the bag, marked, until the merge uses it up.</remarks>
public sealed class UIModuleEquipmentUpgradeItem : UIModuleEquipmentView
{
    public const int MaterialEffect = 0;
    public const int ResultEffect = 2;

    private const float SecondsPerMaterial = 0.5f;
    private const float SecondsBeforeResult = 0.4f;
    private const float EffectSeconds = 1.5f;

    /// <summary>The cell that shows what the last merge made.</summary>
    public required UIModuleEquipmentItemView itemUpgrade;

    public required Button upgradeBtn;
    public required Button filterBtn;

    /// <summary>Keeps the pointer from the whole screen while a merge plays.</summary>
    public required SceneObject pretend;

    private Action? reloadData;
    private Action? reloadData2;

    /// <summary>Takes the way to reload the bag's grid from its top.</summary>
    public void SetupReloadData(Action reload) => reloadData2 = reload;

    public override void InitOrUpdateView()
    {
        itemUpgrade.SetupItem(null);
        pretend.IsActive = false;
        var materials = playerInventory.GetItemEquipmentsInUpgradeItem();
        foreach (var (index, slot) in equipments.Index())
            slot.SetupItem(materials.ElementAtOrDefault(index));
        UpdateButtonUpgrade();
    }

    public override bool AddToEquip(ItemResource item, Action? reloadData = null, EquipmentChange? showStats = null) =>
        Move(item, GetSlot(), isMaterial: true, reloadData);

    public override bool RemoveToUnequip(ItemResource item, Action? reloadData = null, EquipmentChange? showStats = null) =>
        Move(item, GetSlot(item), isMaterial: false, reloadData);

    /// <summary>The first empty slot.</summary>
    public UIModuleEquipmentItemView? GetSlot() => Array.Find(equipments, slot => slot.itemResource is null);

    /// <summary>The slot that holds this very item.</summary>
    public override UIModuleEquipmentItemView? GetSlot(ItemResource item) =>
        Array.Find(equipments, slot => slot.itemResource == item);

    public void UpdateButtonUpgrade()
    {
        upgradeBtn.Owner.IsActive = CanUpgrade();
        if (!upgradeBtn.Owner.IsActive)
            itemUpgrade.SetupItem(null);
    }

    public bool CanUpgrade() => Result() is not null;

    public void OnClickBtnUpgrade()
    {
        this.PushEvent(EventTracking.button_click);
        pretend.IsActive = true;
        upgradeBtn.Owner.IsActive = false;
        this.RunOnHost(PlayMerge());
    }

    public void OnClickFilterBtn()
    {
        playerInventory.Sort();
        reloadData2?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        upgradeBtn.Clicked += OnClickBtnUpgrade;
        filterBtn.Clicked += OnClickFilterBtn;
        filterBtn.Owner.IsActive = false;
    }

    private static void ShowEffect(EffectType kind, int number, Component cell, float seconds) =>
        EffectPool.instance?.Show(kind, number, cell.Owner.Position, seconds);

    private bool Move(ItemResource item, UIModuleEquipmentItemView? slot, bool isMaterial, Action? reload)
    {
        reloadData = reload;
        if (slot is not null)
        {
            item.isEquipUpgradeItem = isMaterial;
            slot.SetupItem(isMaterial ? item : null);
            reload?.Invoke();
        }
        UpdateButtonUpgrade();
        return slot is not null;
    }

    /// <summary>What the slots would make now, if anything. An item that has left the bag has lost its mark.</summary>
    private ItemResource? Result()
    {
        if (equipments is not [{ itemResource: { } first }, ..] || first.GetPriority() >= GameConstant.MAX_ITEM_UPGRADE)
            return null;

        var level = 0;
        foreach (var slot in equipments)
        {
            if (slot.itemResource is not { isEquipUpgradeItem: true } material || material.id != first.id)
                return null;
            level = Math.Max(level, material.level);
        }
        return ItemResource.CreateInstance(first.type, first.id + 1, first.number, inventoryId: 0, level);
    }

    private IEnumerable<Wait> PlayMerge()
    {
        foreach (var slot in equipments)
        {
            ShowEffect(EffectType.Upgrade, MaterialEffect, slot, SecondsPerMaterial + EffectSeconds);
            yield return Wait.Seconds(SecondsPerMaterial);
        }
        yield return Wait.Seconds(SecondsBeforeResult);

        if (Result() is { } result)
            Merge(result);
        else
            InitOrUpdateView();

        // Slots that were filled in an earlier scene have no reload of their own.
        (reloadData ?? reloadData2)?.Invoke();
        pretend.IsActive = false;
    }

    private void Merge(ItemResource result)
    {
        foreach (var slot in equipments)
        {
            playerInventory.RemoveItem(slot.itemResource);
            slot.SetupItem(null);
        }
        playerInventory.AddNewItem(result);
        itemUpgrade.SetupItem(result);
        ShowEffect(EffectType.Explosion, ResultEffect, itemUpgrade, EffectSeconds);
    }
}
