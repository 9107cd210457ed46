using System.Text.Json.Serialization;

namespace Hatchguard.Game.Data;

/// <summary>The ways of taking a pack, each of which is counted by itself.</summary>
public enum ShopEnum
{
    /// <summary>A gem pack taken without a video.</summary>
    RAW_PACK = 0,
    RAW_PACK_FREE = 1,
    BUNDLE = 2,
    STAMINA_PACK = 3,
}

/// <summary>How often each pack was taken, which its stock holds to, and when the bundle offer ends.</summary>
public sealed class PlayerShop
{
    private const long BundleOfferLength = 3 * TimeSpan.SecondsPerDay;

    private readonly DataSaveShop dataShop = SaveDocument.LoadOrCreate(KeyUtils.SHOP_DATA, OpenShop);

    public void AddBought(ShopEnum type, int idPack)
    {
        dataShop.AddBought(type, idPack);
        Save();
    }

    public int GetBoughtCount(ShopEnum type, int idPack) => dataShop.GetBoughtCount(type, idPack);

    public bool IsAvailableForBuying(ShopEnum type, int idPack, int stock) => dataShop.IsAvailableForBuying(type, idPack, stock);

    public long GetTimeFinishBundle() => dataShop.timeFinishBundle;

    /// <summary>A new day refills the free packs.</summary>
    public void UpdateFreeShop(long oldLastTimeOnline, long lastTimeOnline)
    {
        if (!PlayerTime.IsReturningOnNewDay(oldLastTimeOnline, lastTimeOnline))
            return;

        dataShop.ResetFree();
        Save();
    }

    public void Save() => SaveDocument.Save(KeyUtils.SHOP_DATA, dataShop);

    /// <summary>Before the clock is set, the offer runs from the device's time, unless no save could hold that.</summary>
    private static DataSaveShop OpenShop()
    {
        var device = TimeUtils.TotalSecondTimeStamp(Engine.Current.Host.LocalNow);
        var now = PlayerTime.ClockTime ?? (Plausible.ClockTime(device) ? device : 0);
        return new DataSaveShop { timeFinishBundle = now + BundleOfferLength, staminaPackBoughtCount = [] };
    }
}

/// <summary>The document of <see cref="PlayerShop"/>.</summary>
public sealed class DataSaveShop : ISaveBody
{
    public Dictionary<int, int> rawPackFreeCount = [];
    public Dictionary<int, int> bundlePackBoughtCount = [];
    public Dictionary<int, int> rawPackBoughtCount = [];
    [JsonRequired] public long timeFinishBundle;

    /// <summary>A document written before stamina packs were counted apart from gem packs lacks these counts.</summary>
    public Dictionary<int, int> staminaPackBoughtCount
    {
        get;
        set => (field, countsStaminaApart) = (value, true);
    } = [];

    private readonly Dictionary<ShopEnum, Dictionary<int, int>> shopDic = [];

    /// <summary>Whether the document had <see cref="staminaPackBoughtCount"/>, or is a new one.</summary>
    private bool countsStaminaApart;

    /// <summary>Files the count maps by kind, which has to wait until the document has replaced them.</summary>
    public void UpdateShopDict()
    {
        if (shopDic.Count > 0)
            return;

        if (!countsStaminaApart)
        {
            // An older document counted a stamina pack's takes with the gem pack of the same number, at a time when
            // nothing ran out: its counts can't tell what a pack has given, so every pack is there to be taken.
            rawPackBoughtCount.Clear();
            bundlePackBoughtCount.Clear();
            staminaPackBoughtCount = [];
        }

        shopDic[ShopEnum.RAW_PACK] = rawPackBoughtCount;
        shopDic[ShopEnum.STAMINA_PACK] = staminaPackBoughtCount;
        shopDic[ShopEnum.BUNDLE] = bundlePackBoughtCount;
        shopDic[ShopEnum.RAW_PACK_FREE] = rawPackFreeCount;
    }

    public void AddBought(ShopEnum type, int id) => CountsOf(type)[id] = Plausible.CountAfter(GetBoughtCount(type, id), 1);

    public int GetBoughtCount(ShopEnum type, int id) => CountsOf(type).GetOrAdd(id, 0);

    public bool IsAvailableForBuying(ShopEnum type, int id, int stock) =>
        stock == RawPackInfo.Unlimited || GetBoughtCount(type, id) < stock;

    public void ResetFree() => rawPackFreeCount.Clear();

    public bool IsSound() =>
        Plausible.Time(timeFinishBundle) && Enum.GetValues<ShopEnum>().All(type => CountsOf(type).Values.All(Plausible.Count));

    public int SetAsideImplausible() =>
        Enum.GetValues<ShopEnum>().Sum(type => CountsOf(type).RemoveWhere(pack => !Plausible.Count(pack.Value)));

    private Dictionary<int, int> CountsOf(ShopEnum type)
    {
        UpdateShopDict();
        return shopDic[type];
    }
}
