/*
 * Tests the test game itself: that plays are isolated and repeatable, what a restart keeps, and
 * which taps and logged errors fail a play. The tap and restart tests use a small scene of named
 * squares, built by Table, where a throw is recorded both in the per-run Throws and in the
 * preferences, so that the two can be told apart after a restart.
 */
using System.Text;

namespace Hatchguard.Desktop.Tests;

public sealed class TestGameTests
{
    private static readonly PerRun<StringBuilder> Throws = new(() => new StringBuilder());

    [Fact]
    public async Task Games_on_their_own_threads_share_nothing_and_a_seed_with_its_inputs_decides_the_state()
    {
        int[] seeds = [7, 7, 8];
        // Makes the games advance side by side, a second at a time, so that state shared between
        // them would have a chance to show.
        using var inStep = new Barrier(seeds.Length);
        string Play(int seed, Barrier? others)
        {
            using var game = TestGame.PastTutorial(setup: new TestSetup { Seed = seed }).StartBattle().Roll(2);
            for (var second = 0; second < 15; second++)
            {
                // A play without others does not wait. With others, a game that never arrives
                // makes this false after the limit, instead of hanging the test.
                Assert.True(others?.SignalAndWait(Patience.Limit) ?? true);
                game.Wait(1);
            }
            var objects = World.Current.Objects.Where(each => each.IsActiveInScene).Select(each => $"{each} {each.Position}");
            // The query over the world's objects runs only here, which must be before the game is
            // disposed.
            return string.Join('\n', [.. objects, .. game.Saves.Load().Values]);
        }

        // Each play blocks its thread at the barrier, so it asks for a thread of its own rather
        // than one from the pool.
        var states = await Task.WhenAll(
            seeds.Select(seed => Task.Factory.StartNew(() => Play(seed, inStep), TaskCreationOptions.LongRunning)));

        // The same seeds are played again one after another, alone, and must end in the same
        // states.
        Assert.Equal(seeds.Select(seed => Play(seed, null)), states);
        Assert.NotEqual(states[0], states[2]);
    }

    [Fact]
    public void A_restart_keeps_the_saves_and_the_clock_and_nothing_else()
    {
        using var game = DiceGame().Tap("table/throw");
        var (thrown, time) = (Throws.Value.ToString(), game.Now);

        game.Restart(after: TimeSpan.FromDays(1));

        Assert.Equal(thrown, Preferences.Current.Get("throws"));
        Assert.Equal(0, Throws.Value.Length);
        Assert.Equal(time?.Date.AddDays(1), game.Now?.Date);
    }

    [Theory]
    [InlineData("missing", "no such object")]
    [InlineData("hidden", "hidden")]
    [InlineData("faded", "hidden")]
    [InlineData("far", "off screen")]
    [InlineData("window/clipped", "scrolled out of view")]
    [InlineData("covered", "covered by \"table/lid\"")]
    public void A_tap_that_a_player_could_not_make_fails_and_says_why(string path, string reason)
    {
        using var game = DiceGame();

        Assert.Contains(reason, Assert.Throws<PlayException>(() => game.Tap(path)).Message);
        // The covered square is drawn and merely out of reach, so it alone counts as shown.
        Assert.Equal(path == "covered", game.Shows(path));
    }

    [Fact]
    public void A_logged_error_fails_the_play_unless_it_is_expected()
    {
        using var game = TestGame.Empty().ExpectError("foreseen");

        Log.Error("a foreseen fault");
        // Passes because the message contains "foreseen". An unexpected error surfaces at the next
        // step, not where it is logged.
        game.Step();
        Log.Error("a surprise");

        Assert.Contains("a surprise", Assert.Throws<PlayException>(() => game.Step()).Message);
    }

    private static TestGame DiceGame() =>
        new(new TestSetup { Scene = "Dice", Prepare = engine => engine.Assets.AddScene("Dice", () => [Table()]) });

    private static SceneObject Table()
    {
        var table = new SceneObject("table");
        table.Add(new Canvas());
        SceneObject Square(string name, float x, SceneObject? parent = null) => (parent ?? table).AddChild(
            new SceneObject(name) { LocalPosition = new Vector2(x, 0), Size = new Vector2(100), CatchesPointer = true });

        Square("throw", 0).Add(new Button()).Clicked +=
            () => Preferences.Current.Set("throws", Throws.Value.Append(Dice.Range(1, 7)).ToString());
        Square("hidden", 200).IsActive = false;
        Square("faded", 400).Opacity = 0;
        Square("far", 2000);
        Square("covered", 600);
        // Lies in the same place as "covered" and is added after it, so it takes the tap.
        Square("lid", 600);
        var window = Square("window", -600);
        window.ClipsChildren = true;
        // Sits 200 from the middle of a window only 100 wide, and so wholly outside what the
        // window lets through.
        Square("clipped", 200, window);
        return table;
    }
}
