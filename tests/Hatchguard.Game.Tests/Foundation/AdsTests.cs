/*
 * Drives rewarded videos and interstitials through a booted game. A test asks for an ad through
 * AdsManager or a button, lets game time pass, taps the close button, and then checks what was
 * paid, counted or saved. The manager is looked up afresh at each use, so it is the running game's
 * own, and a game must be booted before it is touched. The longer tests also restart the game to
 * see which counts the save carries over.
 */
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

        // Looks 0.1 seconds before the end of the video and then 0.1 seconds after it, so the
        // button has to appear in between.
        Assert.False(game.Wait(HouseAds.VideoSeconds - 0.1f).Shows(CloseButton));
        game.Wait(0.2f).Tap(CloseButton);
        // Both requests were made before the video closed. The later callback replaces the earlier
        // one, and the quest counts one video, not two.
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
        // The interstitial on show has used up the loaded one. The next is ready only after the
        // close.
        Assert.False(Ads.isInterstitialReady());
        game.Step().Tap(CloseButton);

        Assert.True(Ads.isInterstitialReady());
    }

    [Fact]
    public void The_days_videos_are_shared_by_the_bonus_and_the_shop_outlast_a_restart_and_come_again_the_next_day()
    {
        const string FreePack = "gems_section/raw_pack_view/free_count";
        // This shop video is the first of the day's allowance, which is why the loop below counts
        // from 1: with an allowance of 5 it would watch 4 more.
        using var game = TestGame.PastTutorial().VisitShop("gems").Tap("free_button").Wait(HouseAds.VideoSeconds);
        game.Tap(CloseButton).CloseRewards().Tap("tab_world").StartBattle().EndBattle(isWin: false);
        var bonuses = LoadResourceController.GetAdsConfigCollection();
        var videosADay = LoadResourceController.GetVideoSupplyConfig().VideosADay;

        for (var watched = 1; watched < videosADay; watched++)
        {
            // The bonus is chosen by the number of ads watched so far, so it and the expected
            // balance must be read before the tap that raises that number.
            var bonus = bonuses.GetAdsConfigData(game.Profile<PlayerAds>().GetAdsCount())!.Rewards;
            var expected = game.Balance(MoneyType.Coin) + bonus.Where(IsCoins).Sum(coins => coins.resNumber);
            game.Tap("ads_button").Wait(HouseAds.VideoSeconds).Tap(CloseButton).CloseRewards();
            Assert.Equal(expected, game.Balance(MoneyType.Coin));
        }

        var spent = (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem), game.Profile<PlayerAds>().GetAdsCount());
        game.Tap("ads_button").Wait(0.5f);
        Assert.Equal(R.ads.no_video, game.TextOf("notice"));
        // Waits a whole video's length, since a video that had started after all would show its
        // button only at its end.
        Assert.False(game.Wait(HouseAds.VideoSeconds).Shows(CloseButton));
        Assert.Equal(spent, (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem), game.Profile<PlayerAds>().GetAdsCount()));
        Assert.True(game.CanTap("ads_button"));

        game.Restart().WaitForHome().VisitShop("gems").Tap("free_button").Wait(0.5f);
        Assert.Equal(R.ads.no_video, game.TextOf("notice"));
        Assert.StartsWith("1/", game.TextOf(FreePack));

        // The new day resets the shop's count as well: this video makes it 1 again, not 2.
        game.Restart(TimeSpan.FromDays(1)).WaitForHome().VisitShop("gems").Tap("free_button").Wait(HouseAds.VideoSeconds);
        game.Tap(CloseButton).CloseRewards();
        Assert.StartsWith("1/", game.TextOf(FreePack));

        static bool IsCoins(Reward reward) => reward is { resType: (int)ResourceType.MoneyType, resId: (int)MoneyType.Coin };
    }

    [Fact]
    public void A_save_from_before_videos_were_counted_by_the_day_keeps_its_next_bonus_and_has_the_days_videos()
    {
        using var game = TestGame.PastTutorial();
        // The stored text has a total but no count for the day. The total must survive the restart
        // and the missing count must read as 0, without a warning in the log.
        Preferences.Current.Set(KeyUtils.ADS_DATA, """{"adsCount":4}""");

        game.Step().Restart();

        Assert.Equal((4, 0), (game.Profile<PlayerAds>().GetAdsCount(), game.Profile<PlayerAds>().GetVideosToday()));
        Assert.True(Ads.IsVideoRewardReady());
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Without_a_network_no_video_is_shown()
    {
        using var game = new TestGame(new TestSetup { Now = null }).WaitOutLoading();

        Ads.ShowRewardedVideo(null);

        Assert.False(game.Wait(HouseAds.VideoSeconds + 1).Shows(CloseButton));
    }
}
