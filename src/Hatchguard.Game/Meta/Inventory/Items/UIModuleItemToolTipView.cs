/*
 * Shows the item handed over in Properties and acts on it, so nothing here can read Item until the
 * properties are set. UpdateView redraws the whole panel, both on opening and after a level-up,
 * which leaves the panel open. Selling and equipping close it. What equipping means is left to the
 * caller's action, while levelling and selling are done here and then reported through
 * reloadCharacter.
 */
namespace Hatchguard.Game.Meta;

/// <summary>One item up close, to be levelled, sold, put on or taken off.</summary>
public sealed class UIModuleItemToolTipView : APanelController<ItemToolTipProperties>
{
    public required UIModuleInventoryItemView itemView;
    public required Text localizeDescribeItem;
    public required Text levelTxt;
    public required Text equipOrUnequipTxt;
    public required Button upgradeBtn;
    public required Button sellItemBtn;
    public required Button equipBtn;
    public required MoneyBarRequireView sellPrice;
    public required Image frame;
    public required SceneObject statAnchor;
    public required SceneObject materialAnchor;

    private readonly UpgradeItemCollection upgradeCollection = LoadResourceController.GetUpgradeItemCollection();
    private readonly SellItemCollection sellCollection = LoadResourceController.GetSellItemCollection();
    private readonly ViewList<StatItemView> statItemViews = new();
    private readonly ViewList<RequireIconView> requireViews = new();
    private readonly PlayerMoney playerMoney = DataPlayer.GetModule<PlayerMoney>();
    private readonly PlayerInventory playerInventory = DataPlayer.GetModule<PlayerInventory>();

    private ItemResource Item => Properties.itemResource;
    /// <summary>
    /// Looked up anew at each read, by the item's level at that moment.
    /// </summary>
    private Resource[] LevelCost => upgradeCollection.dataGroups.GetPrices(Item.level);

    /// <summary>None for an item that can't be sold: one that is worn, or whose rarity has no price.</summary>
    private Resource? Price => Properties.isInInventory ? sellCollection.GetSellData(Item.rarity)?.GetPrice() : null;

    public void OnClickEquip()
    {
        Properties.equipOrUneqip?.Invoke();
        Close();
    }

    public void OnClickUpgrade()
    {
        if (Item.IsMaxLevel())
        {
            Popup.Notice(R.inventory.reach_max);
            return;
        }
        // Held in a local because the level rises before the money is taken. An item at level 3 is
        // checked against and charged the price for level 3; reading LevelCost again after the
        // rise would give that of level 4.
        var cost = LevelCost;
        if (!playerMoney.IsEnoughManyMoney(cost, showPopup: true))
            return;

        Item.level++;
        playerMoney.SubManyMoney(cost);
        playerInventory.Save();

        UpdateView();
        Properties.reloadCharacter?.Invoke();
        this.PushEvent(EventTracking.item_upgrade, new TrackingItemUpgrade(Item.id, Item.level));
    }

    public void OnClickSellItem()
    {
        // The item leaves the bag before any coins are paid, and a failed removal pays nothing.
        // Without a price the removal isn't even tried. The panel closes in each case.
        if (Price is { } price && playerInventory.RemoveItem(Item))
        {
            playerInventory.Save();
            playerMoney.AddOne(MoneyType.Coin, price.number);
            Properties.reloadCharacter?.Invoke();
        }
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        upgradeBtn.Clicked += OnClickUpgrade;
        sellItemBtn.Clicked += OnClickSellItem;
        equipBtn.Clicked += OnClickEquip;
    }

    protected override void OnPropertiesSet() => UpdateView();

    private void UpdateView()
    {
        // Comes first, because UpdateStats draws from Item.itemStats, which must match the level
        // that has just been reached.
        Item.ReloadItemStats();
        // No tap handler is passed, as the cell only displays the item here.
        itemView.SetData(Item, onTapped: null, isHide: false);
        UpdateMaterial();
        UpdateUI();
        UpdateStats();
    }

    private void UpdateMaterial() =>
        requireViews.Show(LevelCost, LoadResourceController.GetRequireIconView(), materialAnchor,
            (view, cost) => view.SetData(cost));

    private void UpdateUI()
    {
        // Levels are stored from 0 and shown from 1, so the cap is raised by one just like the
        // level below: a stored 0 with a maximum of 9 reads 1/10.
        var shownCap = upgradeCollection.dataGroups.GetMaxLevel(Item.rarity) + 1;
        var cap = ColorUtils.GetStringWithColor(Item.IsMaxLevel() ? ColorUtils.Color3 : ColorUtils.Color4, $"/{shownCap}");
        levelTxt.Value = $"{R.common.level} :{Item.level + 1}{cap}";
        localizeDescribeItem.Value = IconView.NameOf(Item);
        equipOrUnequipTxt.Value = Properties.isInInventory ? R.inventory.equip : R.inventory.unequip;
        frame.Picture = LoadResourceController.GetFrameItemToolTip(Item.rarity);

        var price = Price;
        // A worn item or one without a price hides the button, and sellPrice is then left
        // unfilled.
        sellItemBtn.Owner.IsActive = price is not null;
        if (price is not null)
            sellPrice.SetData(price);
    }

    /// <summary>
    /// At the highest level the rows are told so and leave out the gain of a next level.
    /// </summary>
    private void UpdateStats() =>
        statItemViews.Show(Item.itemStats, LoadResourceController.GetStatItemView(), statAnchor,
            (view, stat) => view.SetData(stat, Item.level, Item.rarity, Item.IsMaxLevel()));
}
