namespace Hatchguard.Game.Meta;

/// <summary>The shop window: it builds its sections once and brings them up to date at each showing.</summary>
public sealed class UIModuleShopView : AWindowController<SlideProperty>
{
    public required UIModuleBundleShop bundleShop;
    public required UIModuleRawPackShop rawPackShop;
    public required UIModuleShopStamina staminaShop;
    public required UIModuleGachaHeroShop gachaHeroShop;
    public required UIModuleDailyCard dailyCardShop;

    /// <summary>A plain list of packs that a layout may add; the window leaves it alone.</summary>
    public UIModuleGachaShop? gachaShop;

    protected override void OnCreated()
    {
        base.OnCreated();
        InitData();
    }

    protected override void OnPropertiesSet()
    {
        OnChangePositionInOut(Properties.In, Properties.Out);
        gachaHeroShop.InitOrUpdateGachaPack();
        dailyCardShop.UpdateTime();
        bundleShop.UpdateTime();
        rawPackShop.RefreshUI();
        staminaShop.RefreshUI();
    }

    private void InitData()
    {
        bundleShop.InitBundleItems();
        rawPackShop.InitRawPacks();
        dailyCardShop.InitOrUpdateData();
        staminaShop.InitRawPacks();
    }
}

/// <summary>A window that opens over the shop.</summary>
public sealed class ShopPopupController : AWindowController
{
    public void ClosePopup() => UIFrame.Instance?.CloseCurrentWindow();
}
