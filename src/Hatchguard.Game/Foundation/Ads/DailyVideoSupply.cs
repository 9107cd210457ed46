namespace Hatchguard.Game.Foundation;

/// <summary>The house network's videos: as many a day as the table says, counted in the profile, so a restart keeps them.</summary>
public sealed class DailyVideoSupply : IVideoSupply
{
    private static PlayerAds Ads => DataPlayer.GetModule<PlayerAds>();

    public bool HasVideo => Ads.GetVideosToday() < LoadResourceController.GetVideoSupplyConfig().VideosADay;

    public void Spend() => Ads.CountVideo();
}
