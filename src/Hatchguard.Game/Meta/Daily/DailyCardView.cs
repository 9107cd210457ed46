/*
 * Sells one hero card from the day's offer. SetData stores the slot and its offer, and UpdateView
 * draws them, asking the player's record whether the slot is already bought. A purchase marks the
 * slot, adds the hero, redraws, and then takes the price.
 */
namespace Hatchguard.Game.Meta;

/// <summary>One of today's hero cards; it can be bought once.</summary>
public sealed class DailyCardView : Component
{
    public required IconView iconView;
    public required Text heroName;
    public required MoneyBarView moneyBarView;
    public required SceneObject hide;
    public required Button buyBtn;

    /// <summary>The card's slot in the day's offer.</summary>
    private int id;

    private DailyCardData data = new();

    private static PlayerDailyCard playerCard => DataPlayer.GetModule<PlayerDailyCard>();

    public void SetData(int id, DailyCardData data)
    {
        (this.id, this.data) = (id, data);
        UpdateView();
    }

    public void UpdateView()
    {
        var hero = data.reward.GetResource();
        iconView.SetData(hero);
        heroName.Value = IconView.NameOf(hero);
        moneyBarView.SetPrice(data.GetRequire());
        // The slot number, not the hero, decides whether the card counts as bought, so the same
        // hero in two slots is sold separately.
        hide.IsActive = playerCard.SlotIsBought(id);
        buyBtn.Owner.IsActive = !hide.IsActive;
    }

    public void OnClickBuy()
    {
        var money = DataPlayer.GetModule<PlayerMoney>();
        var price = data.GetRequire();
        // The bought check comes first, so a tap on a sold slot ends here without the money check
        // and its popup.
        if (playerCard.SlotIsBought(id) || !money.IsEnoughMoney(price, showPopup: true))
            return;

        // Must precede UpdateView, which reads this mark to swap the buy button for the sold
        // cover.
        playerCard.AddSlotBuy(id, isBuy: true);
        DataPlayer.GetModule<PlayerCharacter>().AddCharacter(CharacterResource.CreateInstance(data.reward));
        UpdateView();
        money.SubOne(price);
        Popup.Rewards(data.reward);
        this.PushEvent(EventTracking.shop_click, new TrackingShopClick(idPack: id, idHero: data.reward.resId));
    }

    protected override void OnCreated() => buyBtn.Clicked += OnClickBuy;
}
