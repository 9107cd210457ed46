namespace Hatchguard.Game.Data;

/// <summary>The companions, in the order in which zones test them and the collection lists them.</summary>
public sealed class CompanionBuffCollection : RowTable<CompanionBuffData>
{
    public CompanionBuffData? GetCompanionBuffData(int id) => dataGroups.FirstWith(id, static row => row.id);
}

/// <summary>One companion: whom a zone needs to call it, and what its discovery pays.</summary>
public sealed class CompanionBuffData
{
    public const string TextCategory = "companion_buff";

    public int id;
    public int[] trueFactions = [];
    public int[] trueRoles = [];
    public Reward[] rewards = [];

    public string Name => Localization.Current.Get(TextCategory, $"name_{id}");
    public string Description => Localization.Current.Get(TextCategory, $"companion_{id}");
    public Picture? Emblem => LoadResourceController.GetCompanionIcon(id);

    private static PlayerCompanionBuff Collection => DataPlayer.GetModule<PlayerCompanionBuff>();

    public CompanionBuffState GetStatus() => Collection.GetCompanionBuffState(id);

    public bool IsReceived() => GetStatus() == CompanionBuffState.Claimed;

    public bool IsOpened() => GetStatus() == CompanionBuffState.Claim;

    public bool IsLocked() => GetStatus() == CompanionBuffState.Locked;

    /// <summary>Makes the rewards due, the first time only.</summary>
    public void Discover()
    {
        if (IsLocked())
            Collection.SetCompanionBuff(id, CompanionBuffState.Claim);
    }

    /// <summary>The caller makes sure that the rewards are due.</summary>
    public void Claim()
    {
        Reward.RecieveManyRewards(rewards);
        Collection.SetCompanionBuff(id, CompanionBuffState.Claimed);
    }
}
