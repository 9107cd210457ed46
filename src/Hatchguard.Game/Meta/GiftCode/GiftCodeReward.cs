namespace GiftCode;

/// <summary>What a redeemed code would hand over.</summary>
public sealed class GiftCodeReward
{
    public List<GiftCodeItem> items { get; set; } = [];
}

public sealed class GiftCodeItem
{
    public int id { get; set; }
    public int number { get; set; }

    /// <summary>A <see cref="ResourceType"/> value.</summary>
    public int type { get; set; }

    public Reward GetReward() => Reward.CreateInstanceReward(type, id, number);
}
