/*
 * Lays changed texts over the installed files in memory, and hands them to a content check
 * directly or to a game through Setup and Play.
 */
using Hatchguard.Desktop;

namespace Hatchguard.Game.Tests.Data;

/// <summary>The game's content with some files replaced, added or taken away, for numbers that survive tuning.</summary>
internal sealed class EditedContent : IContentFiles
{
    /// <summary>
    /// A text replaces the installed file, null marks it as removed, and a missing key falls
    /// through to the installation.
    /// </summary>
    private readonly Dictionary<string, string?> replaced = [];

    public List<string> FilesRead { get; } = [];

    public EditedContent WithTable(string path, string csv) => Edit(LoadResourceController.FileOf(path), _ => csv);

    /// <summary>
    /// Starts from the installed text, not from an earlier edit, so a second edit of one file
    /// discards the first.
    /// </summary>
    public EditedContent Edit(string file, Func<string, string> edit)
    {
        replaced[file] = edit(Installation.Files.ReadText(file) ?? "");
        return this;
    }

    public EditedContent Without(string file)
    {
        replaced[file] = null;
        return this;
    }

    public TestSetup Setup => new() { ChangeHost = host => host with { Files = this } };

    public TestGame Play() => new(Setup with { Scene = null });

    public bool Exists(string file) =>
        replaced.TryGetValue(file, out var text) ? text is not null : Installation.Files.Exists(file);

    public IEnumerable<string> List(string folder) => Installation.Files.List(folder)
        .Union(replaced.Keys.Where(file => file.StartsWith(folder + '/')))
        .Where(Exists)
        .Order(StringComparer.Ordinal);

    public string? ReadText(string file)
    {
        // Guards the list, which cannot take adds from several threads at once.
        lock (FilesRead)
            FilesRead.Add(file);
        return replaced.TryGetValue(file, out var text) ? text : Installation.Files.ReadText(file);
    }
}
