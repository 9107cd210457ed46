using System.Globalization;

namespace Hatchguard.Game.Data;

/// <summary>Every currency balance, and the regeneration of stamina.</summary>
public sealed class PlayerMoney
{
    /// <summary>A last-online time below this means that the player has never been online.</summary>
    private const long EarliestRealTime = 10000;

    private readonly DataSave<Resource> resourceList;
    private readonly Dictionary<MoneyType, Resource> resourceDic = [];

    public PlayerMoney()
    {
        var saved = SaveDocument.Load<DataSave<Resource>>(KeyUtils.RESOURCE_DATA);
        resourceList = saved ?? new DataSave<Resource>();
        foreach (var balance in resourceList.dataList)
            resourceDic.TryAdd((MoneyType)balance.id, balance);
        if (saved is null)
            GrantFirstTimeMoney();
    }

    private static StaminaConfigData StaminaRules => LoadResourceController.GetStaminaConfigCollection().GetStaminaConfigData();

    /// <summary>The equipment slot of an item id.</summary>
    public static int GetRealItemId(int id) => id / GameConstant.ITEM_ID_CONSTANT;

    /// <summary>The live balance, for reading: only this module changes it.</summary>
    public Resource GetMoney(MoneyType id)
    {
        if (resourceDic.TryGetValue(id, out var balance))
            return balance;

        balance = BalanceOf(id);
        Save();
        return balance;
    }

    public List<Resource> GetMoneyList() => resourceList.dataList;

    public bool AddOne(MoneyType id, long value)
    {
        if (value < 0)
            return false;

        BalanceOf(id).Add(value);
        if (id == MoneyType.Coin)
            BalanceOf(MoneyType.EarnCoin).Add(value);
        if (id == MoneyType.Gem)
            BalanceOf(MoneyType.EarnGem).Add(value);
        SaveAndAnnounce();
        return true;
    }

    /// <summary>Fails, taking nothing, when the balance is short.</summary>
    public bool SubOne(MoneyType id, long value)
    {
        if (value < 0)
            return false;

        var isPaid = BalanceOf(id).Sub(value);
        EventDispatcherExtension.PostEvent(EventID.UpdateResource);
        if (id == MoneyType.Stamina)
            EventDispatcherExtension.PostEvent(EventID.ReduceStamina);
        if (!isPaid)
            return false;

        if (id == MoneyType.Coin)
            BalanceOf(MoneyType.SpentCoin).Add(value);
        if (id == MoneyType.Gem)
            BalanceOf(MoneyType.SpentGem).Add(value);
        Save();
        return true;
    }

    /// <inheritdoc cref="SubOne(MoneyType, long)"/>
    public bool SubOne(Resource cost) => SubOne((MoneyType)cost.id, cost.number);

    public void SetOne(MoneyType id, long value)
    {
        BalanceOf(id).Set(value);
        SaveAndAnnounce();
    }

    /// <summary>Adds several amounts without counting them as earned.</summary>
    public void AddManyMoney(Resource[] dataList)
    {
        foreach (var amount in dataList)
            BalanceOf((MoneyType)amount.id).Add(amount.number);
        SaveAndAnnounce();
    }

    /// <summary>Skips an amount that is not covered: ask <see cref="IsEnoughManyMoney"/> first.</summary>
    public void SubManyMoney(Resource[] dataList)
    {
        foreach (var amount in dataList)
            BalanceOf((MoneyType)amount.id).Sub(amount.number);
        SaveAndAnnounce();
    }

    /// <param name="showPopup">Whether to tell the player how much is missing.</param>
    public bool IsEnoughMoney(Resource resource, bool showPopup)
    {
        if (ShortfallNotice(resource) is not { } notice)
            return true;
        if (showPopup)
        {
            var properties = new RewardRequirementProperties(notice, resource.id, impactUiMain: false);
            UIFrame.Instance?.ShowPanel(PanelIds.RewardRequirement, properties);
        }
        return false;
    }

    /// <summary>What the player is told of how much is missing, or none when the amount is covered.</summary>
    public string? ShortfallNotice(Resource resource)
    {
        var shortfall = resource.number - GetMoney((MoneyType)resource.id).number;
        return shortfall > 0 ? string.Format(CultureInfo.InvariantCulture, R.common.not_enough_you_need, shortfall) : null;
    }

    /// <summary>Stops at the first amount that is not covered.</summary>
    public bool IsEnoughManyMoney(Resource[] dataList, bool showPopup) => dataList.All(cost => IsEnoughMoney(cost, showPopup));

    public bool StaminaIsMax() => GetMoney(MoneyType.Stamina).number >= StaminaRules.maxStamina;

    /// <summary>The clock calls this once a second.</summary>
    public void AddStaminaPerTimeInterval(long currentTime)
    {
        if (currentTime % StaminaRules.timeInterval == 0 && !StaminaIsMax())
            AddOne(MoneyType.Stamina, StaminaRules.staminaBonus);
    }

    /// <summary>Catches up on an absence: one stamina for each step that was missed, up to the cap.</summary>
    public void AddStaminaOffLine(long oldTime, long currentTime)
    {
        if (StaminaIsMax() || oldTime < EarliestRealTime)
            return;

        var rules = StaminaRules;
        var gain = currentTime / rules.timeInterval - oldTime / rules.timeInterval;
        AddOne(MoneyType.Stamina, Math.Min(gain, rules.maxStamina - GetMoney(MoneyType.Stamina).number));
    }

    public void Save() => SaveDocument.Save(KeyUtils.RESOURCE_DATA, resourceList);

    private void GrantFirstTimeMoney()
    {
        var start = LoadResourceController.GetFirstTimeCollection().GetFirstTimeData();

        // Silently: a listener would ask for this module, which is not registered before its constructor ends.
        BalanceOf(MoneyType.Coin).Add(start.coinStart);
        BalanceOf(MoneyType.EarnCoin).Add(start.coinStart);
        BalanceOf(MoneyType.Gem).Add(start.gemStart);
        BalanceOf(MoneyType.EarnGem).Add(start.gemStart);
        BalanceOf(MoneyType.Stamina).Add(start.staminaStart);
        Save();
    }

    /// <summary>A currency never held starts at 0.</summary>
    private Resource BalanceOf(MoneyType id)
    {
        if (resourceDic.TryGetValue(id, out var balance))
            return balance;

        resourceDic[id] = balance = Resource.Money(id, 0);
        resourceList.AddData(balance);
        return balance;
    }

    private void SaveAndAnnounce()
    {
        Save();
        EventDispatcherExtension.PostEvent(EventID.UpdateResource);
    }
}
