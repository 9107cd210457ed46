/*
 * Boots the game and waits for set moments of the loading screen and of the ad card, which
 * WithVideo opens only after loading has been waited out; the last visit goes one second past the
 * video's length.
 */
namespace Hatchguard.Tools;

/// <summary>The loading screen and the ad card.</summary>
internal sealed class BootShots : IVisitList
{
    public IEnumerable<Visit> Visits =>
    [
        new("boot/loading", studio => studio.Boot().Wait(1)),
        new("boot/loading_done", studio => studio.Boot().Wait(2)),
        new("boot/ad_running", studio => WithVideo(studio).Wait(1.2f)),
        new("boot/ad_over", studio => WithVideo(studio).Wait(HouseAds.VideoSeconds + 1)),
    ];

    private static TestGame WithVideo(Studio studio)
    {
        var game = studio.Boot().WaitOutLoading();
        AdsManager.instance?.ShowRewardedVideo(null);
        return game;
    }
}
