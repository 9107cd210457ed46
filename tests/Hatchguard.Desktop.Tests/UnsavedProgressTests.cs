/*
 * Plays the game while its save cannot be written, because a folder is in the way or a value is
 * too long, and checks the notice, the log and the file. Two tests run the game in this process on
 * a FileSaveStore, and the third starts the real program on a virtual display and reads its log
 * file. AwaitNotice keeps stepping the game until the notice shows, and WriteSaveHolding prepares
 * the save that cannot be written back.
 */
using System.Text;
using Hatchguard.Desktop.Files;

namespace Hatchguard.Desktop.Tests;

/// <summary>Play that goes on while the save cannot be written, and a player who is told so on every screen.</summary>
public sealed class UnsavedProgressTests : SaveFolderTests
{
    /// <summary>The fewest characters that the save's JSON writer refuses in one value.</summary>
    private const int TooLongToWrite = 1_000_000_000 / 6 + 1;

    private const string NotSaved = "Progress isn't saved";

    [Fact]
    public void A_folder_in_the_saves_way_is_told_on_every_screen_in_the_players_language_until_a_save_is_written()
    {
        long coins;
        // The game is disposed before the store, being declared after it, so the store is still
        // open for whatever the game saves last.
        using (var saves = new FileSaveStore(SavePath, log))
        using (var game = TestGame.PastTutorial(setup: new TestSetup { Saves = saves }))
        {
            Assert.False(game.Wait(2).Shows("save_notice"));
            // Takes the name of the temporary file, so the next write fails. The reward claimed
            // below gives the game something new to save.
            var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

            game.Tap("daily_reward_button").Claim("Cell 0");
            AwaitNotice(game, $"{NotSaved}\nA folder is in the way.");
            Assert.Contains($"\"{obstacle.FullName}\" is a folder", Assert.Single(log));

            game.Tap("close_button").StartBattle();
            AwaitNotice(game, $"{NotSaved}\nA folder is in the way.");

            game.EndBattle(isWin: true).Tap("home_button").WaitForHome().Tap("settings_button").Tap("language_button");
            // The list has to be scrolled first, as a tap on a cell out of view fails. Cells are
            // numbered by the language's value.
            game.Find<LanguageView>().list.JumpTo((int)DeviceLanguage.Indonesian);
            game.Step().Tap($"Cell {(int)DeviceLanguage.Indonesian}").Wait(1);
            AwaitNotice(game, "Progres tak tersimpan\nTerhalang folder.");

            obstacle.Delete();
            // The game must be stepped while waiting, or the notice would have no chance to go
            // away.
            Patience.Until(() => !game.Step().Shows("save_notice"));
            coins = game.Balance(MoneyType.Coin);
        }

        // A new store and a new game can know the coins only from the disk.
        using var again = new FileSaveStore(SavePath, log);
        using var kept = new TestGame(new TestSetup { Saves = again }).WaitForHome();
        Assert.Equal(coins, kept.Balance(MoneyType.Coin));
        // Exactly two lines, however many writes failed in between: one for the trouble and one
        // for its end.
        Assert.Collection(
            log,
            line => Assert.StartsWith("Error: Cannot write the save, and will keep trying:", line),
            line => Assert.Equal("Info: The save is written again.", line));
    }

    [Fact]
    public void A_save_holding_a_value_too_long_to_write_plays_on_says_so_and_keeps_its_file()
    {
        WriteSaveHolding("notes", TooLongToWrite);
        // Comparing lengths spares reading the file of some 167 MB back.
        var length = new FileInfo(SavePath).Length;
        using var saves = new FileSaveStore(SavePath, log);
        using var game = new TestGame(new TestSetup { Saves = saves }).WaitForHome();

        // Shows before any play, as the value that was loaded is already too long to write again.
        AwaitNotice(game, $"{NotSaved}\nThe save is too large.");
        game.StartBattle().Roll(3).Drag("slot_0", "slot_1").EndBattle(isWin: true).Tap("home_button").WaitForHome();

        Assert.True(game.Shows("save_notice"));
        Assert.Equal(length, new FileInfo(SavePath).Length);
        Assert.Contains($"\"notes\" cannot be written: The JSON value of length {TooLongToWrite} is too large", Assert.Single(log));
    }

    [Fact]
    public void The_real_program_plays_on_from_a_save_holding_a_value_too_long_to_write()
    {
        // Comes first, so that where the display's programs are missing the test is skipped before
        // the large file is written.
        using var display = new VirtualDisplay();
        WriteSaveHolding("notes", TooLongToWrite);
        var length = new FileInfo(SavePath).Length;
        // The program may not have created its log yet when the first look is taken.
        string Logged() => File.Exists(data["game.log"]) ? File.ReadAllText(data["game.log"]) : "";

        using var game = Child.Game(
            ["--data-dir", data.Root, "--time-source", "device", "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"],
            display.Name);
        // Also stops when the game has ended, so that a crash is reported at once with its error
        // output and not after the full wait.
        Patience.Until(() => Logged().Contains("The player is told that progress is not being saved") || game.HasEnded);

        Assert.False(game.HasEnded, $"The game ended: {string.Join('\n', game.Errors)}");
        // The request to end, unlike a kill, lets the game close in good order, and the last error
        // expected below is logged on that way out.
        Assert.Equal(0, game.Terminate());
        Assert.Equal(length, new FileInfo(SavePath).Length);
        var errors = File.ReadLines(data["game.log"]).Where(line => line.Contains(" Error: ", StringComparison.Ordinal));
        Assert.Collection(
            errors,
            line => Assert.Contains($"\"notes\" cannot be written: The JSON value of length {TooLongToWrite}", line),
            line => Assert.EndsWith("The game ends without its latest progress saved.", line));
    }

    /// <summary>Steps until the notice shows, as the save is written on another thread.</summary>
    private static void AwaitNotice(TestGame game, string words)
    {
        Patience.Until(() => game.Step().Shows("save_notice"));
        Assert.Equal(words, game.TextOf("save_notice/label"));
    }

    /// <summary>A save of one key, written a piece at a time, as its value would fill much memory.</summary>
    private void WriteSaveHolding(string key, int length)
    {
        using var file = File.Create(SavePath);
        file.Write(Encoding.UTF8.GetBytes($"{{\"{key}\": \""));
        // One byte for each character, so the length counts both. For 166,666,667 this makes 158
        // full pieces of 1,048,576 and a last one of 991,659.
        var piece = Encoding.UTF8.GetBytes(new string('x', 1 << 20));
        for (var left = length; left > 0; left -= piece.Length)
            file.Write(piece, 0, Math.Min(left, piece.Length));
        file.Write("\"}"u8);
    }
}
