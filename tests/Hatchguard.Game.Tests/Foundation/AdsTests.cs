namespace Hatchguard.Game.Tests.Foundation;

public sealed class AdsTests
{
    private const string CloseButton = "ad_close_button";

    private static AdsManager Ads => Sole<AdsManager>.Required;

    [Fact]
    public void A_video_runs_out_before_it_closes_and_pays_the_latest_request_once()
    {
        using var game = TestGame.Boot().WaitOutLoading();
        var quest = LoadResourceController.GetDailyQuestCollection().dataGroups
            .First(row => row.type == (int)QuestType.WATCH_ADS);
        var paid = "";
        Ads.ShowRewardedVideo(() => paid += "first");
        Ads.ShowRewardedVideo(() => paid += "second");

        Assert.False(game.Wait(HouseAds.VideoSeconds - 0.1f).Shows(CloseButton));
        game.Wait(0.2f).Tap(CloseButton);
        Assert.Equal(("second", 1L), (paid, quest.GetProgress()?.progress));

        // A video that no request of the game is behind.
        Ads.network.Show(new AdSlot(AdFormat.RewardedVideo));
        game.Wait(HouseAds.VideoSeconds + 0.1f).Tap(CloseButton);
        Assert.Equal("second", paid);
    }

    [Fact]
    public void An_interstitial_closes_at_once_and_the_next_is_loaded()
    {
        using var game = TestGame.Boot().WaitOutLoading();

        Ads.ShowInterstitial();
        Assert.False(Ads.isInterstitialReady());
        game.Step().Tap(CloseButton);

        Assert.True(Ads.isInterstitialReady());
    }

    [Fact]
    public void Without_a_network_no_video_is_shown()
    {
        using var game = new TestGame(new TestSetup { Now = null }).WaitOutLoading();

        Ads.ShowRewardedVideo(null);

        Assert.False(game.Wait(HouseAds.VideoSeconds + 1).Shows(CloseButton));
    }
}
