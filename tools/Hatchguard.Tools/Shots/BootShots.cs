namespace Hatchguard.Tools;

/// <summary>The loading screen and the ad card.</summary>
internal sealed class BootShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot/loading", () => TestGame.Boot().Wait(1)),
        new("boot/loading_done", () => TestGame.Boot().Wait(2)),
        new("boot/ad_running", () => WithVideo().Wait(1.2f)),
        new("boot/ad_over", () => WithVideo().Wait(HouseAds.VideoSeconds + 1)),
    ];

    private static TestGame WithVideo()
    {
        var game = TestGame.Boot().WaitOutLoading();
        AdsManager.instance?.ShowRewardedVideo(null);
        return game;
    }
}
