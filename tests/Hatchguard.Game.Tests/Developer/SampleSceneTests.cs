/*
 * Starts games directly in chosen scenes and checks that each can run from there; each test makes
 * its own games and disposes them.
 */
using Hatchguard.Content;

namespace Hatchguard.Game.Tests.Developer;

public sealed class SampleSceneTests
{
    [Fact]
    public void Every_scene_can_be_the_first_of_a_run()
    {
        // This game only lists the scenes; each scene then runs in a game of its own, disposed
        // before the next begins.
        using var catalogue = TestGame.Empty();
        foreach (var scene in catalogue.Engine.Assets.LoadAll<Scene>(Scene.Folder))
        {
            using var game = TestGame.InScene(scene.Name).Wait(3);
            Assert.NotEmpty(game.ShownTexts());
        }
    }

    [Fact]
    public void A_run_that_starts_in_a_battle_can_pay_for_the_tutorials_rolls()
    {
        using var game = TestGame.InScene(GameConstant.GAME_PLAY);

        game.Tap("roll_btn").Tap("roll_btn").Tap("roll_btn");

        Assert.Equal(3, game.Battle.towerList.Count);
    }

    [Fact]
    public void The_framework_sample_opens_its_windows_and_comes_back()
    {
        using var game = TestGame.InScene(DeveloperScenes.FrameworkSample);
        HashSet<int> worlds = [];

        Assert.True(game.Tap("shop_button").Wait(1).Shows("shop_window"));
        // The set drops repeats, so the numbers 4, 4, 4, 4, 9 would leave two entries and pass,
        // while five equal ones would fail.
        for (var visit = 0; visit < 5; visit++)
            worlds.Add(int.Parse(game.Tap("back_button").Tap("world_button").Wait(1).TextOf("number")));

        Assert.All(worlds, world => Assert.InRange(world, 0, 19));
        Assert.True(worlds.Count > 1);
    }

    [Fact]
    public void The_localization_sample_follows_the_language_and_counts_real_changes()
    {
        using var game = TestGame.InScene(DeveloperScenes.LocalizationSample);

        // The second tap picks the language already in use, so the number stays at 1 until English
        // makes it 2.
        Assert.Equal("Festival arena 1", game.Tap("indonesia_button").Tap("indonesia_button").TextOf("content"));
        Assert.Equal("Arena festival 2", game.Tap("english_button").TextOf("content"));
    }
}
