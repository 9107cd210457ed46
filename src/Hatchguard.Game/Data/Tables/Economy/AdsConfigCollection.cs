namespace Hatchguard.Game.Data;

/// <summary>The bonus for a video after a battle, by how many the player has watched.</summary>
public sealed class AdsConfigCollection : RowTable<AdsConfigData>
{
    /// <summary>Counts past the end of the table keep its last bonus.</summary>
    public AdsConfigData? GetAdsConfigData(int id) => dataGroups.FirstWith(Math.Min(id, dataGroups.Length), static row => row.id);
}

/// <summary>The bonus for the video of one number.</summary>
public sealed class AdsConfigData
{
    public int id;
    public Reward[] Rewards = [];
}
