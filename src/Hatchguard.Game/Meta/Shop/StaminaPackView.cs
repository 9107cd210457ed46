/*
 * Sells a stamina pack for an in-game resource, on top of the card it extends. InitView takes the
 * price from the pack's data; OnClickTake checks it against PlayerMoney, runs the base purchase
 * and then subtracts it.
 */
namespace Hatchguard.Game.Meta;

/// <summary>A stamina pack, bought with one of the game's currencies.</summary>
public sealed class StaminaPackView : RawPackView
{
    public required MoneyBarView moneyBar;

    /// <summary>The price.</summary>
    private Resource? resource;

    public StaminaPackView()
        : base(ShopEnum.STAMINA_PACK)
    {
    }

    protected override string NameKey => "stamina_pack_";

    public override void InitView(RawPackInfo info, int id)
    {
        base.InitView(info, id);
        // Stays null when the info is no StaminaPackData or has no price; the price bar is then
        // hidden and OnClickTake does nothing.
        resource = (info as StaminaPackData)?.GetRequire();
        moneyBar.Owner.IsActive = resource is not null;
        if (resource is not null)
            moneyBar.SetPrice(resource);
    }

    public override void OnClickTake()
    {
        var money = DataPlayer.GetModule<PlayerMoney>();
        // The money is asked about last, so a pack without a price or already spent returns before
        // that check can show its popup.
        if (resource is null || IsSpent || !money.IsEnoughMoney(resource, showPopup: true))
            return;
        base.OnClickTake();
        this.PushEvent(EventTracking.button_click);
        money.SubOne(resource);
    }

    protected override void SetupIcon(int id) => icon.Picture = LoadResourceController.GetStaminaPackIcon(id);
}
