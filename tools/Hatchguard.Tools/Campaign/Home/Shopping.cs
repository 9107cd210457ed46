/*
 * Visits the shop once for each round of chores, buying cards first and then spending the
 * remaining gems on chests. Prices and balances are read again before each purchase, so the
 * spending stops when the purse no longer allows it.
 */
namespace Hatchguard.Tools;

/// <summary>Spends on the day's hero cards and on chests. Packs without a price, videos and stamina are left alone.</summary>
internal sealed class Shopping(TestGame game, Hand hand, Roster roster)
{
    /// <summary>Every so many stages the gems go into equipment; otherwise into heroes.</summary>
    private const int StagesPerEquipmentChest = 3;

    public void Visit()
    {
        hand.Tap("tab_shop");
        var shop = game.Find<UIModuleShopView>();
        BuyCards(shop);
        Pull(shop);
        hand.Tap("tab_world");
    }

    private void BuyCards(UIModuleShopView shop)
    {
        hand.Tap("daily_sign");
        // Views and offers are paired by position, so both must be in the same order; a view
        // without an offer is passed over.
        foreach (var (card, offer) in shop.dailyCardShop.Owner.GetAllBelow<DailyCardView>().Zip(CardsOnShow()))
        {
            var price = offer.GetRequire();
            var canBuy = card.buyBtn.IsRunning && game.Balance((MoneyType)price.id) >= price.number;
            if (!canBuy || !roster.WouldUse(offer.reward.resId))
                continue;
            hand.Tap(card.buyBtn);
            hand.Tap("ui_show_reward/close_button");
        }
    }

    private void Pull(UIModuleShopView shop)
    {
        hand.Tap("chests_sign");
        var chests = shop.gachaHeroShop.Owner.GetAllBelow<GachaView>().ToList();
        // After stage 6 the last chest is chosen, after stages 7 and 8 the first. The choice holds
        // for the whole visit.
        var chest = game.Profile<PlayerCampaign>().GetLastStagePass() % StagesPerEquipmentChest == 0 ? chests[^1] : chests[0];
        while (game.Balance(MoneyType.Gem) >= long.Parse(chest.banner.priceGacha10.Value))
        {
            hand.Tap(chest.banner.gacha10Btn);
            game.WaitFor("open_again_button");
            hand.Tap("ui_open_gacha/close_button");
        }
    }

    /// <summary>
    /// A pool that cannot be found gives an empty array, and then no card is bought.
    /// </summary>
    private DailyCardData[] CardsOnShow()
    {
        var today = game.Profile<PlayerDailyCard>().GetDailyCardPoolData();
        var pool = LoadResourceController.GetDailyCardCollection().GetDailyCardDataContainer(today.idPool);
        return pool?.GetDailyCardSubDataContainer(today.subIdPool)?.dataCards ?? [];
    }
}
