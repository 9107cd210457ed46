/*
 * Starts the desktop program as a child process on a scratch data folder and judges it from
 * outside, by its exit code, output, log, pixels on screen and save file. Tests that need a window
 * create a VirtualDisplay first and pass its name to the child. Refusals go through AssertRefused,
 * which passes a display only when the caller names one. The two pacing tests start no child and
 * feed elapsed times straight to StepPacer.
 */
using System.Text.RegularExpressions;
using Hatchguard.Desktop.Files;
using Hatchguard.Desktop.Probe;
using Hatchguard.Desktop.Windowing;

namespace Hatchguard.Desktop.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so each case has its own folder and is disposed
/// after it.
/// </summary>
public sealed class WindowTests : IDisposable
{
    private readonly ScratchFolder data = new();

    private string[] Options =>
        ["--data-dir", data.Root, "--time-source", "device", "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_real_program_loads_its_home_scene_in_a_window_and_quits_without_an_error()
    {
        // Declared before the game so that it is disposed after it: the window never outlives its
        // screen.
        using var display = new VirtualDisplay();
        using var game = Child.Game(Options, display.Name);
        // The child creates the log in its own time, so a missing file counts as nothing logged
        // yet and the waiting goes on.
        string Logged() => File.Exists(data["game.log"]) ? File.ReadAllText(data["game.log"]) : "";

        // An error ends the wait as well, so a failed start shows up in the assertions below and
        // not as a timeout.
        Patience.Until(() => Logged().Contains("Showing UIScene") || Logged().Contains("Error:"));
        Patience.Until(() => display.CountColours() > 1000);

        // The log and the save are read only after the process has ended, so whatever it writes
        // while quitting is judged too.
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Error:", Logged());
        Assert.NotEmpty(new SaveFile(data["profile.json"], new ListLog()).Read().Latest);
    }

    [Fact]
    public void The_window_animates_counts_twenty_clicks_of_twenty_takes_typing_and_saves_on_its_way_out()
    {
        using var display = new VirtualDisplay();
        using var game = Child.Probe([.. Options, "--scene", ProbeScene.Name], display.Name);
        game.Line("ready");
        Patience.Until(() => display.CountColours() > 1000);
        // Each pass compares with a fresh capture, so ten separate changes are needed and a single
        // redraw cannot pass for animation.
        for (var pose = 0; pose < 10; pose++)
        {
            var before = display.Pixels();
            Patience.Until(() => !display.Pixels().SequenceEqual(before));
        }

        // Keys go to the focused window, so focus is set, and waited for, before anything is
        // typed.
        display.Do("search --name ^Hatchguard$ windowfocus --sync");
        display.PointAt(ProbeScene.ButtonPlace);
        display.Do("click --repeat 20 --delay 3 1");
        display.PointAt(ProbeScene.BoxPlace);
        display.Do("click 1");
        // Keys sent before the box has focus would be lost, so the test waits for the probe to say
        // it is listening.
        game.Line("listening");
        // The BackSpace removes the x, so "eggx" becomes "egg" and then "eggs", which proves that
        // editing works as well as typing.
        display.Do("key e g g x BackSpace s Return");

        Assert.Equal("typed eggs after 20 clicks", game.Line("typed"));
        Assert.Equal(0, game.Terminate());
        Assert.Equal("20", new SaveFile(data["profile.json"], new ListLog()).Read().Latest["clicks"]);
    }

    /// <summary>
    /// Each string is split at spaces into arguments: "--size 12" is an option with a bad value,
    /// while "--size" alone lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--size 12", "--size takes")]
    [InlineData("--seed many", "--seed takes")]
    [InlineData("--time-source ftp://127.0.0.1", "--time-source takes")]
    [InlineData("--time-timeout 0", "--time-timeout takes")]
    [InlineData("--size", "--size")]
    [InlineData("--colour", "--colour")]
    public void A_bad_option_is_refused_in_one_line(string options, string line) =>
        AssertRefused(["--data-dir", data.Root, .. options.Split(' ')], line);

    [Fact]
    public void The_help_names_the_scenes_and_writes_the_default_time_sources_as_the_option_takes_them()
    {
        using var game = Child.Game(["--help"]);

        Assert.Equal(0, game.ExitCode());
        var help = string.Join('\n', game.Output);
        Assert.Contains("DeveloperHub", help);
        var written = Regex.Match(help, @"--time-source .*\[default: (?<sources>[^\]]+)\]").Groups["sources"].Value;
        // Both sides are parsed before they are compared, so the printed default has to be
        // something the option itself accepts.
        Assert.Equal(LaunchOptions.Read([])!.Settings.TimeSources, LaunchOptions.Read(["--time-source", written])!.Settings.TimeSources);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_the_names_of_those_there_are()
    {
        // A working display is supplied so that the refusal can only be about the scene.
        using var display = new VirtualDisplay();

        var error = AssertRefused(
            [.. Options, "--scene", "Nowhere"], "There is no scene \"Nowhere\". The scenes are: ", display.Name);

        Assert.Contains("DeveloperHub, FrameworkSample, GamePlay, HeroTest, LocalizationSample, MenuScene, UIScene", error);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        // No folder can be made beneath a plain file, whatever rights the user running the test
        // has.
        File.WriteAllText(data["file"], "");
        AssertRefused(["--data-dir", data["file/folder"], "--time-source", "device"], "Cannot write to the data folder");
    }

    [Theory]
    [InlineData("profile.json")]
    [InlineData("profile.json.backup")]
    [InlineData("profile.json.tmp")]
    public void A_folder_where_a_file_of_the_save_goes_is_refused_in_one_line_that_names_it(string name)
    {
        Directory.CreateDirectory(data[name]);
        Assert.Contains($"\"{data[name]}\" is a folder", AssertRefused(Options, "Cannot write to the data folder"));
    }

    [Fact]
    public void A_lock_that_cannot_be_written_is_not_taken_for_a_second_copy()
    {
        // A folder in the lock's place makes writing it fail although nobody holds it, which must
        // not be reported as "already running".
        Directory.CreateDirectory(data["game.lock"]);
        AssertRefused(Options, "Cannot write to the data folder");
    }

    [Fact]
    public void No_display_is_reported_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefused(Options, "Cannot open a window");
    }

    [Fact]
    public void A_second_copy_leaves_the_save_alone()
    {
        // Plays the first copy from within the test, keeping hold of the data folder while the
        // child starts.
        using var first = new DataFolder(data.Root);
        // A damaged save is one that a loading program might repair or replace, so unchanged text
        // shows that the second copy kept off it.
        File.WriteAllText(first.SavePath, "{ damaged");

        AssertRefused(Options, "already running");

        Assert.Equal("{ damaged", File.ReadAllText(first.SavePath));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Any_display_plays_sixty_steps_a_second(int hertz)
    {
        var pacer = new StepPacer();

        // TakeSteps is given the time since the start, not the time since the last frame. The
        // frames run from 0 to 10 seconds inclusive, hence the + 1, and 10 seconds at 60 steps
        // make 600, with one more allowed for the frame at zero. At 20 hertz a frame owes three
        // steps; at 144 many owe none.
        var steps = Enumerable.Range(0, 10 * hertz + 1)
            .Sum(frame => pacer.TakeSteps(TimeSpan.FromSeconds((double)frame / hertz)));

        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new StepPacer();
        var later = TimeSpan.FromHours(1);

        // The same moment is passed twice. The first call is capped, and the zero from the second
        // shows that the rest of the hour was dropped and not kept for later frames.
        Assert.Equal([StepPacer.MostStepsAtOnce, 0], [pacer.TakeSteps(later), pacer.TakeSteps(later)]);
    }

    private static string AssertRefused(string[] options, string line, string? display = null)
    {
        using var game = Child.Game(options, display);
        return game.Refusal(line);
    }
}
