/*
 * Plays the battle pass through its window: points are set on the profile, the tab is opened,
 * tiers are claimed by path, and balances and tier states are compared. Restart reloads the saved
 * profile, and its optional time span moves the clock on, which is how the tests cross a day or a
 * season. Each tier has a basic and a premium track, claimed separately.
 */
using Hatchguard.Game.Tests.Data;

namespace Hatchguard.Game.Tests.Meta;

public sealed class BattlePassTests
{
    private static readonly TimeSpan Season = TimeSpan.FromDays(21);

    [Fact]
    public void Each_track_of_a_tier_pays_once_a_season()
    {
        using var game = WithPoints(80);
        var (coins, gems) = (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem));

        // 80 points just reach tier 2. The restart between the two claims shows that the first was
        // saved and that it left the other track open.
        game.Claim("Tier 2/basic").Restart().Tap("tab_battle_pass").WaitFor("Tier 2/basic/claimed").Claim("Tier 2/premium");
        Assert.Equal((coins + 520, gems + 20), (game.Balance(MoneyType.Coin), game.Balance(MoneyType.Gem)));
        // Claiming spends no points; they go only with the season.
        Assert.Equal(80, game.Balance(MoneyType.BattlePassPoint));

        game.Restart(TimeSpan.FromDays(1)).Tap("tab_battle_pass").WaitFor("Tier 2/premium/claimed");
        Assert.False(game.Shows("Tier 2/claim_button"));

        game.Restart(Season).Tap("tab_battle_pass").WaitFor("Tier 2/premium/locked");
        Assert.True(game.Shows("Tier 2/basic/locked"));
        Assert.Equal(0, game.Balance(MoneyType.BattlePassPoint));
    }

    [Fact]
    public void A_tier_shows_the_running_total_and_its_own_share_of_the_points()
    {
        using var game = WithPoints(90).WaitFor("Tier 4");
        var tiers = Enumerable.Range(1, 4).Select(id => game.Find($"Tier {id}").Require<BattlePassAllView>()).ToList();

        Assert.Equal(["40", "80", "120", "170"], tiers.Select(tier => tier.mileStoneView.mileStonePointTxt.Value));
        // With 90 points tier 3 is a quarter full: (90 - 80) / (120 - 80) = 0.25.
        Assert.Equal([1, 1, 0.25f, 0], tiers.Select(tier => tier.mileStoneView.fillData.FillAmount));

        // Calls the handler directly, so the tier must refuse by itself and not merely lack a
        // button.
        tiers[2].basicView.OnClaim();
        Assert.True(game.Shows("Tier 3/basic/locked"));
    }

    [Fact]
    public void The_last_tier_is_reached_by_scrolling_and_the_window_opens_where_prizes_wait()
    {
        using var game = WithPoints(5000).Scroll("tiers", -30).Wait(2).Claim("Tier 24/premium");

        game.Tap("tab_world").Wait(1).Tap("tab_battle_pass");
        // Empties tiers 1 to 5, so the window should next open at tier 6. The claim on tier 24
        // must not draw it to the end.
        for (var tier = 1; tier <= 5; tier++) game.Claim($"Tier {tier}/basic").Claim($"Tier {tier}/premium");
        game.Restart().Tap("tab_battle_pass").Wait(1);

        Assert.False(game.Shows("Tier 3"));
        Assert.True(game.CanTap("Tier 6/basic/claim_button"));
    }

    [Fact]
    public void An_open_window_starts_the_new_season_by_itself()
    {
        using var game = WithPoints(40).Claim("Tier 1/basic");

        game.Restart(Season - TimeSpan.FromMinutes(1)).Tap("tab_battle_pass").WaitFor("Tier 1/basic/claimed");
        // The restart stops a minute short of the season's end, so 80 seconds carry the open
        // window across it.
        game.WaitUntil(() => game.Shows("Tier 1/basic/locked"), seconds: 80).Wait(2);

        Assert.StartsWith("20 day 23:59:", game.TextOf("season/time"));
    }

    [Fact]
    public void Without_tiers_the_window_is_empty_and_a_season_lasts_two_days()
    {
        // The table has its header but no rows.
        var noTiers = new EditedContent()
            .WithTable(PathUtils.battlePassPath, "id,point_required,time_remain,type,res_type,res_id,res_number\n");
        using var game = TestGame.PastTutorial(setup: noTiers.Setup).Tap("tab_battle_pass").Wait(1);

        Assert.Empty(game.Find<BattlePassViewList>().parent.Children);
        Assert.StartsWith("1 day 23:59:", game.TextOf("season/time"));
    }

    [Fact]
    public void A_developer_can_add_points()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { IsTestMode = true }).Tap("tab_battle_pass").Wait(1);

        game.Tap("add_points_button").Tap("add_points_button");

        // Two taps bring 46 points, past the 40 that tier 1 asks for.
        Assert.Equal(46, game.Balance(MoneyType.BattlePassPoint));
        Assert.True(game.Shows("Tier 1/basic/claimable"));
    }

    private static TestGame WithPoints(long points)
    {
        var game = TestGame.PastTutorial();
        // Set before the tab is tapped, so the window opens on these points. The caller disposes
        // the game.
        game.Profile<PlayerMoney>().SetOne(MoneyType.BattlePassPoint, points);
        return game.Tap("tab_battle_pass");
    }
}
