/*
 * Drives the developer hub through taps and checks which screens open, what the balances become
 * and whether the hub can be used again. xUnit builds a new instance of the class for each test
 * case, so each case starts its own game in the hub scene and disposes it at the end, and no case
 * inherits another's open screens or spending. A wait runs the game on between a tap and the check
 * of its screen, as the outcome may take several frames to show.
 */
using Hatchguard.Content;
using Tolvane.ContextSystem;
using Tolvane.Update;

namespace Hatchguard.Game.Tests.Developer;

public sealed class HubTests : IDisposable
{
    private const string Hub = "ui_home_main_demo";

    private readonly TestGame game = TestGame.InScene(DeveloperScenes.Hub);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("campaign_button", "ui_stage_campaign", "back_button")]
    [InlineData("inventory_button", "ui_inventory", "hub_button")]
    [InlineData("item_tooltip_button", "ui_item_tooltip", "close_button")]
    [InlineData("shop_button", "ui_shop", "hub_button")]
    [InlineData("gacha_button", "ui_gacha", "close_button")]
    [InlineData("daily_reward_button", "ui_daily_reward", "close_button")]
    [InlineData("quest_button", "ui_quest", "close_button")]
    [InlineData("gift_code_button", "ui_gift_code", "close_button")]
    [InlineData("ads_button", "ui_ads", "back_button")]
    [InlineData("settings_button", "ui_setting", "close_button")]
    [InlineData("old_reward_button", "ui_show_reward", "yes_button")]
    [InlineData("old_result_button", "ui_result_campaign", "close_button")]
    public void Each_button_opens_its_screen_and_leads_back_twice_over(string button, string screen, string wayOut)
    {
        // The second visit meets whatever the first left behind, so a screen that opens once but
        // cannot be reopened fails here.
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.True(game.Tap(button).Wait(1).Shows(screen));

            game.Tap(wayOut).Wait(1);

            Assert.False(game.Shows(screen));
            // Closing the screen is not enough: the hub's own button has to be tappable again.
            Assert.True(game.CanTap($"{Hub}/send_button"));
        }
    }

    [Fact]
    public void A_picked_language_holds_and_the_services_are_registered_anew()
    {
        game.Tap("settings_button").Tap("language_button");
        game.Find<LanguageView>().list.JumpTo((int)DeviceLanguage.Indonesian);

        // The enum's number is both the position jumped to and the cell's name; the step gives the
        // list a frame to bring that cell in before it is tapped.
        game.Step().Tap($"Cell {(int)DeviceLanguage.Indonesian}").Wait(1);

        Assert.True(game.ShowsText("Pusat Pengembang"));
        Assert.Same(UIFrame.Instance, Context.Current.GetService<UIFrame>());
        Assert.NotNull(Context.Current.GetService<Tolvane.Sound.SoundManager>());
    }

    [Fact]
    public void A_second_bootstrap_stops_at_the_first_name_that_is_taken()
    {
        // Taken before the second bootstrap, so the checks below can tell that neither instance
        // was replaced or lost when the duplicate was spawned and destroyed.
        var (frame, loop) = (UIFrame.Instance, Context.Current.GetService<GlobalUpdateSystem>());
        game.ExpectError("Duplicate key GlobalUpdateSystem");

        new SceneObject().Add(new DemoAllUI()).Owner.Spawn().Destroy();
        game.Step();

        Assert.Contains(game.Logged, line => line.Message.Contains("Duplicate key"));
        Assert.Same(frame, UIFrame.Instance);
        Assert.Same(loop, Context.Current.GetService<GlobalUpdateSystem>());
    }

    [Fact]
    public void A_video_shows_its_bonus_and_counts_but_grants_nothing()
    {
        var purse = (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem));

        game.Tap("ads_button").Tap("interstitial_button").Wait(3).Tap("ad_close_button").Wait(1);
        // The interstitial brings no bonus screen, yet it counts: with the video after it the ads
        // count reaches 2.
        Assert.False(game.Shows("ui_show_reward"));

        game.Tap("video_button").Wait(3).Tap("ad_close_button").WaitFor("ui_show_reward/icon_view");
        Assert.Equal(2, game.Profile<PlayerAds>().GetAdsCount());
        Assert.Equal(purse, (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem)));
    }

    [Fact]
    public void A_passed_stage_is_played_for_its_stamina_and_the_result_leads_home()
    {
        var stamina = game.Balance(MoneyType.Stamina);
        // Read from the config, so that the expected price and charge follow its data.
        var cost = LoadResourceController.GetCampaignConfigCollection().GetStageCampaignWithStageId(101001)!.GetEntryCost();
        game.Tap("campaign_button").Wait(1);
        Assert.Equal("State: Lock", game.TextOf("Cell 0/state"));

        // A price, not a share of the stamina that the player can hold.
        Assert.Equal($"{cost.number}", game.TextOf("Cell 0/cost/amount"));
        Assert.False(game.Shows("Cell 0/cost/fill"));

        game.Tap("pass_stage_button").Wait(1);
        Assert.Equal("State: Opening", game.TextOf("Cell 0/state"));

        game.Tap("Cell 0/play_button").WaitFor("ui_battle_result_campaign");
        Assert.Equal(stamina - cost.number, game.Balance(MoneyType.Stamina));
        game.Tap("home_button").WaitForHome().WaitFor("ui_world");
    }

    [Fact]
    public void A_stage_without_the_stamina_for_it_is_refused_and_costs_nothing()
    {
        // The stage is still opened below, so that stamina is what stands in the way; the balance
        // must then stay at 0, not fall below it.
        game.Profile<PlayerMoney>().SetOne(MoneyType.Stamina, 0);
        game.Tap("campaign_button").Wait(1).Tap("pass_stage_button").Wait(1);

        game.Tap("Cell 0/play_button").Wait(0.5f);

        Assert.StartsWith("Not enough, you need", game.TextOf("notice"));
        Assert.False(game.Shows("ui_battle_result_campaign"));
        Assert.Equal(0, game.Balance(MoneyType.Stamina));
    }

    [Fact]
    public void The_mode_picker_leads_through_the_map_picker_back_to_the_hub()
    {
        game.Tap("campaign_button").Tap("modes_button").Wait(1);
        Assert.True(game.ShowsText("Length: 6"));

        game.Tap("go_button").Tap("enter_button").Wait(1);

        Assert.True(game.CanTap($"{Hub}/campaign_button"));
    }
}
