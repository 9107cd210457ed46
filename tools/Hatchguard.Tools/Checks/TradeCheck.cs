using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>No round of buying, merging, replaying and selling brings back more of a currency than went in.</summary>
public sealed class TradeCheck : IContentCheck
{
    /// <summary>The longest chain that is followed: more than it takes from gems through every item tier and back.</summary>
    private const int MostTradesInALoop = 12;

    public void Run(Findings findings)
    {
        var trades = Trades().ToList();
        foreach (var trade in trades.Where(trade => trade.Price.Type == (int)ResourceType.MoneyType))
        {
            var back = trade.Yield(Values(trades, inTermsOf: trade.Price));
            findings.At(trade.Table, trade.Row).Expect(back < 1, $"a loop that starts here pays back {back:P0} of its price");
        }
    }

    /// <summary>The most of one currency that a unit of each other thing can be traded into.</summary>
    private static Dictionary<(int, int), double> Values(List<Trade> trades, Amount inTermsOf)
    {
        var values = new Dictionary<(int, int), double> { [inTermsOf.Kind] = 1 };
        for (var length = 0; length < MostTradesInALoop; length++)
        {
            foreach (var trade in trades.Where(trade => trade.Price.Kind != inTermsOf.Kind))
                values[trade.Price.Kind] = Math.Max(values.GetValueOrDefault(trade.Price.Kind), trade.Yield(values));
        }
        return values;
    }

    private static IEnumerable<Trade> Trades() =>
        [.. Pulls(), .. Cards(), .. StaminaPacks(), .. Replays(), .. Sales(), .. Merges()];

    // A pull is worth what it gives on average.
    private static IEnumerable<Trade> Pulls() =>
        from pack in GetGachaConfigCollection().dataGroups
        let prizes = pack.rewardGroup.SelectMany(each => each.subDatas).ToList()
        let weight = (double)prizes.Sum(prize => prize.weight)
        select new Trade(GetGachaConfigCollection(), pack, Amount.Of(pack.consumeGacha),
            [.. prizes.Select(prize => new Amount(prize.rewardType, prize.rewardId, prize.weight / weight))]);

    private static IEnumerable<Trade> Cards() =>
        from card in GetDailyCardCollection().Source.Records.OfType<DailyCardData>()
        select new Trade(GetDailyCardCollection(), card, Amount.Of(card.GetRequire()), [Amount.Of(card.reward)]);

    private static IEnumerable<Trade> StaminaPacks() =>
        GetShopWithType<StaminaPackCollection>() is not { } shop ? [] :
        from pack in shop.dataGroups
        let price = new Amount((int)ResourceType.MoneyType, pack.requireId, pack.requireValue)
        select new Trade(shop, pack, price, [.. pack.rewards.Select(Amount.Of)]);

    // A stage that has been passed can be fought again, and pays again, won or lost.
    private static IEnumerable<Trade> Replays() =>
        from table in (CampaignConfigCollection[])[GetCampaignConfigCollection(), GetCampaignLoseConfigCollection()]
        from stage in table.dataGroups
        select new Trade(table, stage, Amount.Of(stage.GetEntryCost()), [.. stage.rewards.Select(Amount.Of)]);

    private static IEnumerable<Trade> Sales() =>
        from item in GetItemStat().dataGroups
        let price = GetSellItemCollection().GetSellData(item.rarity)?.GetPrice()
        where price is not null
        select new Trade(GetItemStat(), item, Amount.Items(item.id, 1), [Amount.Of(price)]);

    private static IEnumerable<Trade> Merges() =>
        from item in GetItemStat().dataGroups
        where item.rarity < GameConstant.MAX_ITEM_UPGRADE
        select new Trade(GetItemStat(), item, Amount.Items(item.id, Armoury.ItemsInAMerge), [Amount.Items(item.id + 1, 1)]);

    private sealed record Amount(int Type, int Id, double Number)
    {
        public (int, int) Kind => (Type, Id);

        public static Amount Of(Reward reward) => new(reward.resType, reward.resId, reward.resNumber);

        public static Amount Of(Resource resource) => new(resource.type, resource.id, resource.number);

        public static Amount Items(int id, int number) => new((int)ResourceType.ItemType, id, number);
    }

    private sealed record Trade(Table Table, object Row, Amount Price, Amount[] Goods)
    {
        /// <summary>What the goods are worth for each unit of the price.</summary>
        public double Yield(Dictionary<(int, int), double> values) =>
            Goods.Sum(good => good.Number * values.GetValueOrDefault(good.Kind)) / Price.Number;
    }
}
