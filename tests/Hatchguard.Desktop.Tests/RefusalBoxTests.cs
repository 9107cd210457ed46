using Hatchguard.Desktop.Files;

namespace Hatchguard.Desktop.Tests;

/// <summary>A game started from a desktop has no console: where there is a screen, it also says there why it won't start.</summary>
public sealed class RefusalBoxTests : IDisposable
{
    private readonly ScratchFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_second_copy_says_why_in_a_box_that_waits_for_the_player_and_on_standard_error()
    {
        using var display = new VirtualDisplay();
        using var first = new DataFolder(data.Root);
        using var second = Child.Game(["--data-dir", data.Root, "--time-source", "device"], display.Name);

        // The display is black until something shows on it, and nothing else does.
        Patience.Until(() => display.CountColours() > 1);

        // The box stands in the middle, a third of the way down; without a window manager, keys go where the pointer is.
        display.Do($"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height / 3}");
        display.Do("key Return");

        Assert.Equal(1, second.ExitCode());
        Assert.Contains(second.Errors, line => line.Contains("already running", StringComparison.Ordinal));
    }

    [Fact]
    public void A_long_refusal_is_cut_at_spaces_into_lines_that_fit_the_box_and_loses_nothing()
    {
        var refusal = "Cannot read the game's content in \"/home/player/Games/Hatchguard/content\": "
            + "tables/Collection/user/level_config.csv, row 4: the row has 1 of the header's 2 cells, and none for exp "
            + new string('x', 120);

        var lines = Refusal.Wrap(refusal).Split('\n');

        Assert.Equal(refusal, string.Join(' ', lines));
        Assert.All(lines, line => Assert.True(line.Length <= Refusal.LongestLine || !line.Contains(' '), line));
        Assert.All(lines.Zip(lines.Skip(1)), next =>
            Assert.True(next.First.Length + 1 + next.Second.Split(' ')[0].Length > Refusal.LongestLine, next.First));
    }
}
