namespace Hatchguard.Game.Data;

/// <summary>How many videos the house network has for a player.</summary>
public sealed class VideoSupplyConfig : SingleRowTable<VideoSupplyData>
{
    public int VideosADay => dataGroups.videosADay;
}

/// <summary>The one row of <see cref="VideoSupplyConfig"/>.</summary>
public sealed class VideoSupplyData
{
    /// <summary>Shared by the bonus after a battle and the shop's packs for a video; a new day brings them all again.</summary>
    public int videosADay;
}
