namespace Hatchguard.Game.Data;

/// <summary>The companions, in the order in which zones test them and the collection lists them.</summary>
public sealed class CompanionBuffCollection : RowTable<CompanionBuffData>
{
    public CompanionBuffData? GetCompanionBuffData(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>One companion: whom a zone needs to call it, and what its discovery pays.</summary>
public sealed class CompanionBuffData
{
    public int id;
    public int[] trueFactions = [];
    public int[] trueRoles = [];
    public Reward[] rewards = [];

    private static PlayerCompanionBuff Collection => DataPlayer.GetModule<PlayerCompanionBuff>();

    public CompanionBuffState GetStatus() => Collection.GetCompanionBuffState(id);

    public bool IsReceived() => GetStatus() == CompanionBuffState.Claimed;

    public bool IsOpened() => GetStatus() == CompanionBuffState.Claim;

    public bool IsLocked() => GetStatus() == CompanionBuffState.Locked;

    /// <summary>The caller makes sure that the rewards are due.</summary>
    public void Claim()
    {
        Reward.RecieveManyRewards(rewards);
        Collection.SetCompanionBuff(id, CompanionBuffState.Claimed);
    }
}
