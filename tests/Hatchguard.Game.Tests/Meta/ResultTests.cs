/*
 * Covers the end of a campaign battle: what a win, a loss, a replay or a quit pays, and where the
 * world screen stands afterwards. The tests work out the expected balance from the config tables
 * before the battle, force an outcome, leave the result window and compare. Rewards must arrive
 * once whichever way the player leaves, and the stage progress must reach the save along with
 * them.
 */
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta;

public sealed class ResultTests
{
    private const string Close = "ui_battle_result_campaign/close_button";

    /// <summary>
    /// The ways of leaving a won result. CloseAndHome closes the window and then calls its home
    /// handler directly, so both exits run for one result; Midnight touches nothing and lets the
    /// change of day send the game back to the boot scene.
    /// </summary>
    public enum Exit { Home, Close, CloseAndHome, Quit, Midnight }

    [Theory]
    [InlineData(Exit.Home)]
    [InlineData(Exit.Close)]
    [InlineData(Exit.CloseAndHome)]
    [InlineData(Exit.Quit)]
    [InlineData(Exit.Midnight)]
    public void A_win_pays_once_however_its_result_is_left(Exit exit)
    {
        // Starting 300 seconds before midnight lets the day change while the result is still open.
        using var game = TestGame.PastTutorial(setup: exit == Exit.Midnight ? TestSetup.BeforeMidnight(seconds: 300) : null);
        // Taken before the battle, because a win moves GetStageToPlay on to the next stage and its
        // rewards.
        var expected = game.Balance(MoneyType.Coin) + CoinsIn(game.Profile<PlayerCampaign>().GetStageToPlay().rewards);
        Assert.Equal("Victory", game.StartBattle().EndBattle(isWin: true).Wait(1).TextOf("result"));

        switch (exit)
        {
            case Exit.Home: game.Tap("home_button"); break;
            case Exit.Close: game.Tap(Close); break;
            case Exit.CloseAndHome: game.Tap(Close).Find<UIModuleResultCampaign>().OnClickHome(); break;
            case Exit.Quit: game.Restart(); break;
            case Exit.Midnight: game.WaitUntil(() => game.Scene == GameConstant.BOOT_SCENE, seconds: 300); break;
        }

        game.WaitForHome();
        Assert.Equal((expected, "Map 1 - Stage 2"), (game.Balance(MoneyType.Coin), game.TextOf("ui_world/stage")));
        Assert.True(game.Wait(1).CanTap("play_campaign_button"));
    }

    [Fact]
    public void A_win_reaches_the_save_with_its_rewards_and_its_progress_together()
    {
        using var game = TestGame.PastTutorial().StartBattle();

        // The coins and the last passed stage are compared as a pair, so a save that has one
        // without the other fails.
        game.AssertSavedTogether(
            () => game.EndBattle(isWin: true).Wait(1),
            saved => (saved.Coins, saved.Profile<PlayerCampaign>().GetLastStagePass()));
    }

    /// <summary>
    /// With 101003 passed, the front is 101004. The third column picks the table the pay is looked
    /// up in: the losses at 101004 and 101003 pay from the campaign table, the loss at 101002 from
    /// the lose table. A loss stays on its stage, while a replayed win offers the following one.
    /// </summary>
    [Theory]
    [InlineData(101004, false, true, "Map 1 - Stage 4")]
    [InlineData(101003, false, true, "Map 1 - Stage 3")]
    [InlineData(101002, false, false, "Map 1 - Stage 2")]
    [InlineData(101002, true, true, "Map 1 - Stage 3")]
    public void Losses_and_replays_pay_but_never_move_the_front(int stage, bool isWin, bool paysInFull, string next)
    {
        const int LastPassed = 101003;
        using var game = TestGame.PastTutorial(() => PassStage(LastPassed))
            .Tap("map_button");
        // The picker opens on the front stage, 101004, so reaching 101002 takes two taps.
        for (var picked = LastPassed + 1; picked > stage; picked--)
            game.Tap("previous_stage_button");
        var table = paysInFull
            ? LoadResourceController.GetCampaignConfigCollection()
            : LoadResourceController.GetCampaignLoseConfigCollection();
        var expected = game.Balance(MoneyType.Coin) + CoinsIn(table.GetStageCampaignWithStageId(stage)!.rewards);

        game.Tap("enter_button").StartBattle().EndBattle(isWin).Wait(1);
        Assert.Equal(isWin ? "Victory" : "Lose", game.TextOf("result"));
        game.Tap("home_button").WaitForHome();

        Assert.Equal((expected, next), (game.Balance(MoneyType.Coin), game.TextOf("ui_world/stage")));
        Assert.Equal(LastPassed, game.Profile<PlayerCampaign>().GetLastStagePass());
    }

    [Fact]
    public void Quitting_a_battle_costs_its_stamina_and_pays_nothing()
    {
        using var game = TestGame.PastTutorial();
        // The entry cost is spent when the battle starts and is not given back on quitting.
        var left = game.Balance(MoneyType.Stamina) - game.Profile<PlayerCampaign>().GetStageToPlay().GetEntryCost().number;
        var coins = game.Balance(MoneyType.Coin);

        game.StartBattle().Roll(3).Wait(12).Tap("back_button").Tap("yes_button").WaitForHome();

        Assert.Equal((coins, left), (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Stamina)));
        Assert.StartsWith($"{left}/", game.TextOf("stamina_bar"));
        Assert.Equal("Map 1 - Stage 1", game.TextOf("ui_world/stage"));
        // A second start shows that the abandoned battle leaves nothing behind that blocks a new
        // one.
        game.StartBattle();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_decided_battle_shows_its_result_and_pays_it_once_though_the_player_tries_to_quit(bool isWin, bool askedBefore)
    {
        using var game = TestGame.PastTutorial();
        var stage = game.Profile<PlayerCampaign>().GetStageToPlay();
        var expected = game.Balance(MoneyType.Coin) + CoinsIn(isWin ? stage.rewards : stage.GetRewardsOfLoss());
        game.StartBattle().Roll(3);

        // The battle waits while the question stands, so it can only be decided after a no.
        if (askedBefore)
            game.Tap("back_button").Wait(1).Tap("no_button");
        // Back is tapped right after the decision, before the result has appeared; the quit
        // question must no longer open then.
        game.DecideBattle(isWin).Tap("back_button");

        Assert.False(game.Wait(1).Shows("yes_button"));
        Assert.Equal(isWin ? "Victory" : "Lose", game.WaitFor("home_button").Wait(1).TextOf("result"));
        game.Tap("home_button").WaitForHome();
        Assert.Equal(expected, game.Balance(MoneyType.Coin));
    }

    [Fact]
    public void Each_video_pays_the_next_bonus()
    {
        using var game = TestGame.PastTutorial().StartBattle().EndBattle(isWin: false);

        foreach (var row in LoadResourceController.GetAdsConfigCollection().dataGroups[..2])
        {
            var bonus = row.Rewards.First(reward => reward.resType == (int)ResourceType.MoneyType);
            // Read afresh in each round, because the two rows may pay in different currencies and
            // the first bonus is already in the balance.
            var expected = game.Balance((MoneyType)bonus.resId) + bonus.resNumber;

            game.Tap("ads_button").Wait(HouseAds.VideoSeconds).Tap("ad_close_button").CloseRewards();

            Assert.Equal(expected, game.Balance((MoneyType)bonus.resId));
        }
    }

    [Fact]
    public void Offline_the_bonus_says_that_there_is_no_video_and_pays_nothing()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { Now = null }).StartBattle().EndBattle(isWin: false);
        // The count of watched ads is part of the comparison, so a failed attempt must not use up
        // a bonus either.
        var before = (game.Coins, game.Balance(MoneyType.Gem), game.Profile<PlayerAds>().GetAdsCount());

        game.Tap("ads_button").Wait(0.5f);

        Assert.Equal(R.ads.no_video, game.TextOf("notice"));
        Assert.Equal(before, (game.Coins, game.Balance(MoneyType.Gem), game.Profile<PlayerAds>().GetAdsCount()));
    }

    /// <summary>
    /// Adds up the coin rewards and ignores other currencies and items; without any coins the sum
    /// is 0.
    /// </summary>
    private static long CoinsIn(Reward[] rewards) =>
        rewards.Where(reward => reward is { resType: (int)ResourceType.MoneyType, resId: (int)MoneyType.Coin })
            .Sum(coins => coins.resNumber);
}
