/*
 * Checks that a save survives kills, damage and blocked writes, and that the log file stays within
 * its size. Save writes each value through a store of its own, and Load reads the file afresh, so
 * what is compared comes from the disk and not from a store's memory. The kill test has a separate
 * process do the saving. The folder and the log come from the base class, and the log's lines are
 * part of what is checked.
 */
using Hatchguard.Desktop.Files;
using Hatchguard.Desktop.Probe;

namespace Hatchguard.Desktop.Tests;

public sealed class SaveTests : SaveFolderTests
{
    [Fact]
    public void A_hundred_kills_during_constant_saving_each_leave_the_whole_of_some_frame()
    {
        const int Folders = 4, KillsInEach = 25;
        Parallel.For(0, Folders, folder =>
        {
            // Seeded by the folder's number, so each folder has the same pauses in every run.
            var moments = new Random(folder);
            var lastFrame = 0L;
            for (var kill = 0; kill < KillsInEach; kill++)
            {
                // Leaving this block kills the process, 0 to 39 ms after it has said that it is
                // saving.
                using (var saver = Child.Probe(["save", data[$"{folder}"]]))
                {
                    saver.Line("saving");
                    Thread.Sleep(moments.Next(40));
                }

                var save = new SaveFile(data[$"{folder}/profile.json"], log).Read().Latest;
                Assert.Empty(log);
                Assert.Equal(RestlessSaver.Keys, save.Count);
                // All keys of a frame hold the same number, so a file mixed from two frames would
                // give two distinct values and fail here.
                var frame = long.Parse(Assert.Single(save.Values.Distinct()));
                Assert.True(frame > lastFrame, "A save that was flushed has been lost.");
                lastFrame = frame;
            }
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"3")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"coins\": \"\\ud800\"}")]
    public void A_damaged_save_is_kept_aside_every_time_and_the_backup_is_used(string damage)
    {
        // Leaves "2" in the save and "1" in its backup, so reading "1" below proves that the
        // backup was used.
        Save("1", "2");

        foreach (var aside in (string[])["profile.json.damaged", "profile.json.damaged2"])
        {
            File.WriteAllText(SavePath, damage);
            Assert.Equal("1", Load());
            Assert.Equal(damage, File.ReadAllText(data[aside]));
        }

        Save("3");
        Assert.Equal("3", Load());
    }

    [Fact]
    public void The_backup_of_a_key_outlasts_this_runs_saves()
    {
        Save("sound", "spoilt");
        using var store = new FileSaveStore(SavePath, log);

        store.Save(Coins("spoilt"));
        store.Flush();

        Assert.Equal("sound", store.LoadBackup()["coins"]);
    }

    [Theory]
    [InlineData("profile.json.tmp")]
    [InlineData("profile.json.backup")]
    [InlineData("profile.json")]
    public void A_failed_write_leaves_the_files_as_they_were_names_the_folder_in_its_way_once_and_is_tried_again_unasked(
        string name)
    {
        Save("1", "2");
        using var store = new FileSaveStore(SavePath, log);
        // Deleting a file that does not exist does nothing, so this also works for a name with no
        // file yet.
        File.Delete(data[name]);
        var obstacle = Directory.CreateDirectory(data[name]);
        var files = Directory.GetFiles(data.Root).ToDictionary(file => file, File.ReadAllText);

        store.Save(Coins("3"));
        store.Flush();
        // The second failure must add no line to the log, which is checked to hold just one.
        store.Flush();
        Assert.Equal(files, Directory.GetFiles(data.Root).ToDictionary(file => file, File.ReadAllText));
        Assert.Equal(
            $"Error: Cannot write the save, and will keep trying: \"{obstacle.FullName}\" is a folder, where the save needs a file.",
            Assert.Single(log));

        obstacle.Delete();
        // Nothing calls Save or Flush from here on: the second line can only come from the store's
        // own retry.
        Patience.Until(() => log.Count == 2);
        Assert.Equal("3", Load());
    }

    [Fact]
    public void Progress_that_is_still_unwritten_at_the_end_is_reported_as_lost()
    {
        Directory.CreateDirectory(SavePath + ".tmp");

        Save("1");

        Assert.EndsWith("without its latest progress saved.", log.Last());
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_bounds()
    {
        var file = new LogFile(data["game.log"], mostBytes: 1000);

        // The messages alone come to 3892 characters, so a total of at most 2100 bytes shows that
        // old lines were dropped.
        for (var line = 1; line <= 500; line++)
            file.Write(LogLevel.Info, $"line {line}");

        Assert.EndsWith("line 500", File.ReadLines(data["game.log"]).Last());
        Assert.InRange(new DirectoryInfo(data.Root).GetFiles().Sum(each => each.Length), 1000, 2100);
    }

    private static Dictionary<string, string> Coins(string value) => new() { ["coins"] = value };

    private void Save(params string[] values)
    {
        foreach (var value in values)
        {
            using var store = new FileSaveStore(SavePath, log);
            store.Save(Coins(value));
        }
    }

    private string Load() => new SaveFile(SavePath, log).Read().Latest["coins"];
}
