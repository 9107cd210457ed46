using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>Which hero cards the shop offers today, and which of them are bought.</summary>
public sealed class PlayerDailyCard
{
    private readonly DailyCardSaveLoad dailyCard = SaveDocument.LoadOrCreate(KeyUtils.DAILY_CARD_DATA, FirstOffer);

    public DailyCardPoolData GetDailyCardPoolData() => dailyCard.GetDailyCardPoolData();

    public bool SlotIsBought(int id) => dailyCard.SlotIsBought(id);

    public void AddSlotBuy(int id, bool isBuy)
    {
        dailyCard.AddBuySlot(id, isBuy);
        Save();
    }

    public void Reset() => dailyCard.Reset();

    /// <summary>A new day brings other cards.</summary>
    public void UpdateDailyCard(long oldLastTimeOnline, long lastTimeOnline)
    {
        if (!PlayerTime.IsReturningOnNewDay(oldLastTimeOnline, lastTimeOnline))
            return;

        Reset();
        Save();
        EventDispatcherExtension.PostEvent(EventID.DailyCardReset);
    }

    public void Save() => SaveDocument.Save(KeyUtils.DAILY_CARD_DATA, dailyCard);

    private static DailyCardSaveLoad FirstOffer()
    {
        var offer = new DailyCardSaveLoad();
        offer.UpdateDailyCardPoolData();
        return offer;
    }
}

/// <summary>The document of <see cref="PlayerDailyCard"/>.</summary>
public sealed class DailyCardSaveLoad : ISaveBody
{
    public Dictionary<int, bool> buyDict = [];
    [JsonRequired] public DailyCardPoolData data = new();

    public DailyCardPoolData GetDailyCardPoolData() => data;

    /// <summary>Picks a card set of the area reached: never the same twice running, when there is a choice.</summary>
    public void UpdateDailyCardPoolData()
    {
        data.idPool = DataPlayer.GetModule<PlayerCampaign>().GetAreaIdReached();
        if (LoadResourceController.GetDailyCardCollection().GetDailyCardDataContainer(data.idPool) is not { } pool)
            return;

        var others = Enumerable.Range(0, pool.dataCards.Length).Where(set => set != data.subIdPool).ToList();
        data.subIdPool = others.Count == 0 ? 0 : Dice.Pick(others);
    }

    public void Reset()
    {
        UpdateDailyCardPoolData();
        buyDict.Clear();
    }

    public bool SlotIsBought(int id) => buyDict.GetOrAdd(id, false);

    public void AddBuySlot(int id, bool isBuy) => buyDict[id] = isBuy;

    public bool IsSound() => data is { idPool: >= DailyCardPoolData.NotChosen, subIdPool: >= DailyCardPoolData.NotChosen };
}

/// <summary>Today's cards: an area and the index of one of its sets.</summary>
public sealed class DailyCardPoolData
{
    public const int NotChosen = -1;

    public int idPool = NotChosen;
    public int subIdPool = NotChosen;
}
