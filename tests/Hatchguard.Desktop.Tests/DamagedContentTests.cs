namespace Hatchguard.Desktop.Tests;

/// <summary>The real program, started from a copy of its folder in which a table has been spoilt.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private const string Levels = "Collection/user/level_config.csv";

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    /// <param name="cut">What is taken out of the file for <paramref name="put"/>; none makes the file that, and none of both deletes it.</param>
    [Theory]
    [InlineData(Levels, "\n3,120\n", "\n3\n", $"{Levels}, row 4: the row has 1 of the header's 2 cells, and none for exp")]
    [InlineData(Levels, "\n4,210\n", "\n4,abc\n", $"{Levels}, row 5: 'abc' is no Int64 for exp")]
    [InlineData(Levels, null, "level,exp\n", $"{Levels}, row 1: the table is empty")]
    [InlineData("Collection/campaign/stamina_config.csv", null, "", "stamina_config.csv, row 1: expected exactly one record")]
    [InlineData("Collection/daily_quest/daily_quest.csv", null, null, "tables/Collection/daily_quest/daily_quest.csv is missing.")]
    public void A_table_that_cannot_be_read_stops_the_start_before_any_screen_in_a_box_and_a_line(
        string table, string? cut, string? put, string line)
    {
        using var display = new VirtualDisplay();
        var program = CopyOfTheProgram();
        var file = Path.Combine(program, "content", "tables", table);
        if (cut is not null)
            File.WriteAllText(file, File.ReadAllText(file).Replace(cut, put, StringComparison.Ordinal));
        else if (put is not null)
            File.WriteAllText(file, put);
        else
            File.Delete(file);
        using var game = Child.Game(["--data-dir", scratch["data"], "--time-source", "device"], display.Name, program);
        string Logged() => File.Exists(scratch["data/game.log"]) ? File.ReadAllText(scratch["data/game.log"]) : "";

        // The window stays hidden until there is a game to show, so the first thing on the display is the box.
        Patience.Until(() => display.CountColours() > 1);
        display.Do($"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height / 3}");
        display.Do("key Return");
        Patience.Until(() => game.HasEnded || Logged().Contains("Showing"));

        Assert.DoesNotContain("Showing", Logged());
        var refusal = game.Refusal(line);
        Assert.StartsWith($"Cannot read the game's content in \"{Path.Combine(program, "content")}\": tables/", refusal);
    }

    /// <summary>The program's folder as it was built, the content and all.</summary>
    private string CopyOfTheProgram()
    {
        var copy = scratch["program"];
        foreach (var folder in Directory.EnumerateDirectories(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, folder)));
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file)));
        return copy;
    }
}
