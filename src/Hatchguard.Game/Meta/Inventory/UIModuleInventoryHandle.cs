/*
 * Joins the views of the hero window: equipment and stats on one side, the hero grid or the bag on
 * the other. A tap on an item opens a tooltip, and the tooltip's action calls Equip or Unequip,
 * which change the equipment, pass the change to the stats and save. A tap on a hero or an arrow
 * goes through UpdateCharacter, which changes the current hero before the views are redrawn.
 * OnCreated has to connect the handlers before OnPropertiesSet selects the first tab and grid.
 */
namespace Hatchguard.Game.Meta;

/// <summary>The grid that the inventory shows.</summary>
public enum InventoryType { None = 0, Item = 1, Character = 2 }

/// <summary>The inventory window: the current hero in its equipment, beside the grid of heroes or the bag.</summary>
public sealed class UIModuleInventoryHandle : AWindowController<SlideProperty>
{
    public const int HeroColumns = 5;

    public required UIModuleEquipmentView equipmentView;
    public required UIModuleInventoryView inventoryView;
    public required UIModuleCharacterInfoView characterInfoView;
    public required UIModuleInventoryCommonView characterView;
    public required UICharacterInfoButton characterInfoButton;
    public required TabPair gridTabs;
    public required Button previousButton;
    public required Button nextButton;

    private readonly PlayerInventory playerInventory = DataPlayer.GetModule<PlayerInventory>();
    private readonly PlayerCharacter playerCharacter = DataPlayer.GetModule<PlayerCharacter>();
    /// <summary>
    /// None means that no grid has been chosen since the window was last disabled.
    /// </summary>
    private InventoryType currentType;

    public void OnClickInventoryCharacter() => Filter(InventoryType.Character);

    public void OnClickInventoryItem() => Filter(InventoryType.Item);

    public void OnNextCharacterLeft() => ShowNeighbour(isLeft: true);

    public void OnNextCharacterRight() => ShowNeighbour(isLeft: false);

    public void Equip(ItemResource item)
    {
        // ShowSwap takes a replaced item out of the stats, while the lines below add the new one.
        // A refused item ends here, with no save.
        if (!equipmentView.AddToEquip(item, inventoryView.ReloadData, ShowSwap))
            return;
        characterInfoView.Equip(item);
        playerInventory.Save();
    }

    public void Unequip(ItemResource item)
    {
        // This hands over ShowStatModifier itself and not ShowSwap, because UnEquip is called
        // below; with ShowSwap, an item reported as taken off would be passed to UnEquip twice.
        if (!equipmentView.RemoveToUnequip(item, ScrollToItem, characterInfoView.ShowStatModifier))
            return;
        characterInfoView.UnEquip(item);
        playerInventory.Save();

        void ScrollToItem() => inventoryView.ReloadDataWithInventoryId(item.inventoryId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        equipmentView.OnRightClickEvent = EquipmentOnClickItem;
        // The delegate's parameter type picks between the two InventoryOnClickItem overloads: the
        // bag gets the one for ItemResource, the hero grid the one for Resource.
        inventoryView.OnRightClickEvent = InventoryOnClickItem;
        characterView.OnRightClickEvent = InventoryOnClickItem;
        characterInfoButton.AddButtonListener(characterInfoView.ShowStatsTab, characterInfoView.ShowSkillTab);
        characterInfoView.LevelledUp += characterView.Refresh;
        gridTabs.first.AddListener(OnClickInventoryCharacter);
        gridTabs.second.AddListener(OnClickInventoryItem);
        previousButton.Clicked += OnNextCharacterLeft;
        nextButton.Clicked += OnNextCharacterRight;
    }

    /// <summary>
    /// Without this reset, a window closed on the hero grid would make Filter return early at the
    /// next opening, and the grids and tabs would not be set again.
    /// </summary>
    protected override void OnDisabled() => currentType = InventoryType.None;

    protected override void OnPropertiesSet()
    {
        inventoryView.InitData();
        characterView.InitData(HeroColumns);
        ShowCurrentHero();
        // Returns to the stats tab at each opening, through the actions that OnCreated registered.
        characterInfoButton.OnPropertiesSet();
        Filter(InventoryType.Character);
        OnChangePositionInOut(Properties.In, Properties.Out);
    }

    private void Filter(InventoryType type)
    {
        // A tap on the tab that is already open stops here.
        if (type == currentType)
            return;
        currentType = type;
        characterView.Owner.IsActive = type == InventoryType.Character;
        inventoryView.Owner.IsActive = type == InventoryType.Item;
        gridTabs.Select(isFirst: type == InventoryType.Character);
    }

    private void InventoryOnClickItem(Resource tapped)
    {
        // A tapped resource that is not a hero is ignored.
        if (tapped is CharacterResource)
            UpdateCharacter(playerCharacter.GetIndexWithCharacterId(tapped.id));
    }

    private void InventoryOnClickItem(ItemResource item) => ShowToolTip(item, Equip, isInInventory: true);

    private void EquipmentOnClickItem(ItemResource item) => ShowToolTip(item, Unequip, isInInventory: false);

    /// <summary>
    /// The tap itself moves nothing: the move is wrapped in a closure that the tooltip is given to
    /// run. Without a UIFrame no tooltip opens, and the item stays where it is.
    /// </summary>
    private void ShowToolTip(ItemResource item, Action<ItemResource> move, bool isInInventory) =>
        UIFrame.Instance?.ShowPanel(
            PanelIds.ItemToolTip, new ItemToolTipProperties(OnItemChanged, () => move(item), item, isInInventory));

    /// <summary>An item was levelled or sold: that shows in its cell, and in the stats of a hero who wears it.</summary>
    private void OnItemChanged()
    {
        inventoryView.Refresh();
        ShowCurrentHero();
    }

    private void ShowNeighbour(bool isLeft)
    {
        // UpdateCharacter redraws the bag, the equipment and the stats but not the hero grid, so
        // the arrows reload that themselves.
        UpdateCharacter(playerCharacter.GetIndexNextCharacterWithCharacterId(isLeft));
        characterView.ReloadData();
    }

    private void UpdateCharacter(int heroId)
    {
        // NoHero leaves the current hero and the views as they are.
        if (heroId == PlayerCharacter.NoHero)
            return;
        // The new hero has to be current before the views reload, since none of the calls below
        // says which hero to show.
        playerCharacter.SetCurrentCharacter(heroId);
        inventoryView.ReloadData();
        ShowCurrentHero();
    }

    private void ShowCurrentHero()
    {
        equipmentView.InitOrUpdateView();
        characterInfoView.UpdateCharacterView();
    }

    /// <summary>
    /// Either item may be null: putting an item into an empty slot takes nothing off, so there is
    /// just the modifier to show.
    /// </summary>
    private void ShowSwap(ItemResource? putOn, ItemResource? takenOff)
    {
        characterInfoView.ShowStatModifier(putOn, takenOff);
        if (takenOff is not null)
            characterInfoView.UnEquip(takenOff);
    }
}
