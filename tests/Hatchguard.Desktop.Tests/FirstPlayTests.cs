/*
 * Plays the tutorial in a child process through a virtual display, restarts it, and then opens the
 * same save in an in-process game to see what was kept. Rehearse runs first and supplies the
 * points to click and the coins to expect. After that the test knows the child's state only from
 * game.log and profile.json in the shared data folder, which Logged and Saved read afresh at each
 * call.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Hatchguard.Desktop.Files;
using Hatchguard.Desktop.Probe;

namespace Hatchguard.Desktop.Tests;

/// <summary>
/// A new player's first minutes, with a real mouse in a real window. Nothing here is timed: the hand repeats each move until
/// the save or the log shows that it has been taken, and it learns where things are from a rehearsal without a window.
/// </summary>
public sealed class FirstPlayTests : IDisposable
{
    /// <summary>A port that nothing answers on.</summary>
    private const string NoNetwork = "http://127.0.0.1:1";

    private static readonly TimeSpan BetweenTries = TimeSpan.FromSeconds(0.4);

    private readonly VirtualDisplay display = new();
    private readonly ScratchFolder data = new();

    private string Logged => TextOf("game.log");

    private int Lesson => Saved(KeyUtils.TUTORIAL, "currentStep");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_new_player_without_a_network_is_led_to_a_first_victory_that_outlasts_a_restart()
    {
        var road = Rehearse();

        // The verb has to come first, because the probe picks its mode by the first argument and
        // hands on the rest.
        using (var game = Child.Probe([ShortFirstStage.Verb, .. Options(NoNetwork)], display.Name))
        {
            Patience.Until(() => TimesShown(GameConstant.MAIN_UI) == 1);
            Repeat(() => Click(road.Battle), until: () => Lesson > (int)TutorialStep.Campaign);
            Repeat(() => Click(road.Fight), until: () => TimesShown(GameConstant.GAME_PLAY) == 1);
            Repeat(() => Click(road.Summon), until: () => Lesson > (int)TutorialStep.Roll);
            Repeat(() => Drag(road.Hero, road.Twin), until: () => Lesson > (int)TutorialStep.Merge);
            // The victory must be in the save before the hand goes for the home button; the count
            // of 2 below includes the showing at the start.
            Patience.Until(() => Saved(KeyUtils.CAMPAIGN_DATA, "lastStagePass") == TestGame.FirstStage);
            Repeat(() => Click(road.Home), until: () => TimesShown(GameConstant.MAIN_UI) == 2);
            AssertQuitsCleanly(game);
        }

        // Without the old log, the count of showings starts again from nothing for the second run.
        File.Delete(data["game.log"]);
        using (var again = Child.Game(Options("device"), display.Name))
        {
            Patience.Until(() => TimesShown(GameConstant.MAIN_UI) == 1);
            AssertQuitsCleanly(again);
        }

        using var saves = new FileSaveStore(data["profile.json"], new ListLog());
        using var kept = new TestGame(new TestSetup { Saves = saves, Now = null }).WaitForHome().Wait(1);
        Assert.Equal(("Map 1 - Stage 2", road.Coins), (kept.TextOf("ui_world/stage"), kept.Balance(MoneyType.Coin)));
        Assert.False(kept.Shows("tutorial/hand"));
    }

    private static Road Rehearse()
    {
        using var game = TestGame.Boot().WaitForHome();
        // Arguments are evaluated as written, so their order is the order of play: each one leaves
        // the game where the next can find its button.
        return new Road(
            Battle: Pressed("play_campaign_button"),
            Fight: Pressed("fight_button"),
            Summon: game.WaitOutLoading().Reach("roll_btn"),
            Hero: game.Roll(3).Reach("slot_0"),
            Twin: game.Reach("slot_1"),
            Home: game.Drag("slot_0", "slot_1").EndBattle(isWin: true).Wait(1).Reach("home_button"),
            Coins: game.Tap("home_button").WaitForHome().Balance(MoneyType.Coin));

        Vector2 Pressed(string button)
        {
            // The place is read before the tap, since the tap may lead away from the button.
            var place = game.Wait(1).Reach(button);
            game.TapAt(place);
            return place;
        }
    }

    private string[] Options(string timeSource) =>
        ["--data-dir", data.Root, "--time-source", timeSource, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];

    /// <summary>
    /// The move is made at least once, and the log is searched for errors before each try. The text
    /// of the condition becomes the name of what was waited for.
    /// </summary>
    private void Repeat(Action move, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Patience.Until(
            () =>
            {
                Assert.DoesNotContain("Error:", Logged);
                move();
                Thread.Sleep(BetweenTries);
                return until();
            },
            what);

    private void Click(Vector2 point)
    {
        PointAt(point);
        display.Do("click 1");
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        display.Do("mousedown 1");
        // Passing through the middle gives the game a movement between press and release, not just
        // a jump to the target.
        PointAt((from + to) / 2);
        PointAt(to);
        display.Do("mouseup 1");
    }

    /// <summary>
    /// Turns a point counted from the top left, y down, into one from the middle, y up: 100 right
    /// of and 100 below the centre becomes (100, -100).
    /// </summary>
    private void PointAt(Vector2 screenPoint) => display.PointAt((screenPoint - Screen.Size / 2) * new Vector2(1, -1));

    private void AssertQuitsCleanly(Child game)
    {
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Error:", Logged);
    }

    private int TimesShown(string scene) => Logged.AsSpan().Count($"Showing {scene}.");

    /// <summary>
    /// Each document is a string within the save that holds JSON of its own, hence the two parses.
    /// A missing file, document or member gives 0, so callers can poll before anything is saved.
    /// </summary>
    private int Saved(string document, string member) =>
        TextOf("profile.json") is { Length: > 0 } save && (string?)JsonNode.Parse(save)?[document] is { } body
            ? (int?)JsonNode.Parse(body)?[member] ?? 0
            : 0;

    private string TextOf(string file) => File.Exists(data[file]) ? File.ReadAllText(data[file]) : "";

    /// <summary>Where on the screen the road leads, and the coins that it ends with.</summary>
    private sealed record Road(
        Vector2 Battle, Vector2 Fight, Vector2 Summon, Vector2 Hero, Vector2 Twin, Vector2 Home, long Coins);
}
