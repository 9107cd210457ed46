using Hatchguard.Desktop;

namespace Hatchguard.Game.Tests.Data;

/// <summary>The game's content with some files replaced, so that a test's numbers survive the tuning of the real ones.</summary>
internal sealed class EditedContent : IContentFiles
{
    private readonly Dictionary<string, string> replaced = [];

    public List<string> FilesRead { get; } = [];

    public EditedContent WithTable(string path, string csv) => Edit(LoadResourceController.FileOf(path), _ => csv);

    public EditedContent Edit(string file, Func<string, string> edit)
    {
        replaced[file] = edit(Installation.Files.ReadText(file) ?? "");
        return this;
    }

    public TestGame Play() => new(new TestSetup { Scene = null, ChangeHost = host => host with { Files = this } });

    public bool Exists(string file) => replaced.ContainsKey(file) || Installation.Files.Exists(file);

    public IEnumerable<string> List(string folder) => Installation.Files.List(folder);

    public string? ReadText(string file)
    {
        lock (FilesRead) FilesRead.Add(file);
        return replaced.GetValueOrDefault(file) ?? Installation.Files.ReadText(file);
    }
}
