namespace Hatchguard.Game.Data;

/// <summary>The gacha packs, numbered from 0: two for each area of the campaign.</summary>
public sealed class GachaCollection : RowTable<GachaData>
{
    public const int PacksPerArea = 2;

    public List<GachaData> GetGachaData(int areaId) => [.. dataGroups.Where(pack => pack.id / PacksPerArea + 1 == areaId)];
}

/// <summary>One pack: its price and its rewards, drawn by weight first among groups and then within one.</summary>
public sealed class GachaData
{
    private const int BigPull = 10;

    public int id;
    public Reward consumeGacha = new();

    /// <summary>Seconds between two free pulls.</summary>
    public long timeConfig;

    public GachaSubData[] rewardGroup = [];
    public bool isGacha1;

    [NonSerialized] private List<Resource>? resourceList;
    [NonSerialized] private Dictionary<int, Reward>? rewardDict;

    private IEnumerable<GachaSubSubData> Entries => rewardGroup.SelectMany(group => group.subDatas);

    public Reward[] GetGacha1() => [GetReward()];

    public Reward[] GetGacha10() => [.. Enumerable.Range(0, BigPull).Select(_ => GetReward())];

    public Reward GetRequireGacha1() => consumeGacha;

    public Reward GetRequireGacha10() => new(consumeGacha.resType, consumeGacha.resId, consumeGacha.resNumber * BigPull);

    public long GetTimeConfig() => timeConfig;

    /// <summary>Everything the pack can give, each once.</summary>
    public Reward[] GetRewardList()
    {
        rewardDict ??= Entries.Select(entry => entry.GetReward())
            .DistinctBy(prize => prize.resId)
            .ToDictionary(prize => prize.resId);
        return [.. rewardDict.Values];
    }

    /// <summary>The rewards that the pack's card shows.</summary>
    public List<Resource> GetResourceDisplayList() =>
        resourceList ??= [.. Entries.Where(entry => entry.isDisplay).Select(entry => entry.GetReward().GetResource())];

    public Reward GetReward() => rewardGroup[WeightedDraw.Index(rewardGroup, static group => group.GetWeight())].GetReward();
}

/// <summary>A group of a pack's rewards, such as the heroes of one rarity.</summary>
public sealed class GachaSubData
{
    private const int NotSummed = -1;

    public int group;
    public GachaSubSubData[] subDatas = [];

    [NonSerialized] private int sum = NotSummed;

    public int GetWeight() => sum == NotSummed ? sum = subDatas.Sum(entry => entry.weight) : sum;

    public Reward GetReward() => subDatas[WeightedDraw.Index(subDatas, static entry => entry.weight)].GetReward();
}

/// <summary>One reward of a pack, with its weight.</summary>
public sealed class GachaSubSubData
{
    public int rewardType;
    public int rewardId;
    public int weight;
    public bool isDisplay;

    public Reward GetReward() => Reward.CreateInstanceReward(rewardType, rewardId, 1);
}
