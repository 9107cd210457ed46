/*
 * Drives the map picker and checks that the stage picked there is the one the world screen offers.
 * OpenAt starts a game past the tutorial with progress up to a given stage and opens the picker;
 * the tests then scroll the carousel, step through stages and enter. Picking must leave the saved
 * progress alone.
 */
using Hatchguard.Game.Tests.Data;
using static Hatchguard.Game.Tests.Meta.Belongings;

namespace Hatchguard.Game.Tests.Meta;

public sealed class MapPickerTests
{
    /// <summary>
    /// A stage id is 100000 plus 1000 per map plus the stage, with ten stages to a map: 103004 is
    /// map 3, stage 4, so stage 5 is next, and two steps back pick stage 3. After 106010 nothing
    /// follows, so that stage itself is offered.
    /// </summary>
    [Theory]
    [InlineData(101000, 0, 0, "Map 1 - Stage 1")]
    [InlineData(101010, 0, 0, "Map 2 - Stage 1")]
    [InlineData(101010, 1, 0, "Map 1 - Stage 10")]
    [InlineData(103004, 0, -2, "Map 3 - Stage 3")]
    [InlineData(103004, 1, 0, "Map 2 - Stage 1")]
    [InlineData(103004, 2, 0, "Map 1 - Stage 1")]
    [InlineData(103004, 2, 2, "Map 1 - Stage 3")]
    [InlineData(106010, 0, 0, "Map 6 - Stage 10")]
    public void The_world_screen_offers_the_stage_that_was_picked(int lastPassed, int mapsBack, int steps, string offered)
    {
        using var game = OpenAt(lastPassed);
        for (var i = 0; i < mapsBack; i++)
            game.Scroll("carousel", 1).Wait(2);
        for (var i = 0; i < Math.Abs(steps); i++)
            game.Tap(steps < 0 ? "previous_stage_button" : "next_stage_button");
        // The label stands in the place of the expected ending, so it may hold just the tail of
        // the full name, such as the stage without its map.
        Assert.EndsWith(game.TextOf("picked_stage"), offered);

        game.Tap("enter_button").Wait(0.5f);

        Assert.Equal(offered, game.TextOf("ui_world/stage"));
        Assert.Equal(lastPassed, game.Profile<PlayerCampaign>().GetLastStagePass());
        Assert.True(game.CanTap("tab_shop"));
    }

    [Fact]
    public void Nothing_beyond_the_next_stage_can_be_picked()
    {
        using var game = OpenAt(101000);
        Assert.False(game.Shows("previous_stage_button") || game.Shows("next_stage_button"));

        game.DragBy("carousel", new Vector2(-600, 0)).Wait(2);

        Assert.Equal("Win every stage of map 1 to travel here", game.TextOf("map_state"));
        Assert.False(game.Shows("enter_button"));
    }

    [Theory]
    [InlineData(101000, 0, "Map 1 - Stage 1")]
    [InlineData(101002, 0, "Map 1 - Stage 3")]
    [InlineData(101002, -1, "Map 1 - Stage 2")]
    public void A_mode_of_a_single_map_is_picked_from_and_entered(int lastPassed, int steps, string offered)
    {
        // The replaced table has three stages of map 1 and no second map, so the carousel has no
        // neighbour to scroll to.
        var oneMap = new EditedContent()
            .WithTable(PathUtils.campaignConfig, "stage,res_type,res_id,res_number\n101001,0,0,10\n101002,0,0,10\n101003,0,0,10");
        using var game = OpenAt(lastPassed, oneMap.Setup);
        for (var i = 0; i < -steps; i++)
            game.Tap("previous_stage_button");
        Assert.EndsWith(game.TextOf("picked_stage"), offered);

        game.Tap("enter_button").Wait(0.5f);

        Assert.Equal(offered, game.TextOf("ui_world/stage"));
        Assert.True(game.Tap("play_campaign_button").Wait(0.5f).Shows("fight_button"));
    }

    private static TestGame OpenAt(int lastPassed, TestSetup? setup = null) =>
        TestGame.PastTutorial(() => PassStage(lastPassed), setup)
            .Tap("map_button").Wait(0.5f);
}
