namespace Hatchguard.Platform.Assets;

/// <summary>The files that a designer edits, by paths such as "art/Kit/panel.svg". Safe to read from any thread.</summary>
public interface IContentFiles
{
    bool Exists(string file);

    /// <summary>The file's text, or none when there is no such file.</summary>
    string? ReadText(string file);

    /// <summary>Every file in the folder and below it, in ordinal order.</summary>
    IEnumerable<string> List(string folder);
}

/// <summary>The content files in a folder on disk. Names are case-sensitive on every system.</summary>
public sealed class ContentFolder(string root) : IContentFiles
{
    private readonly SortedSet<string> files = new(
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')),
        StringComparer.Ordinal);

    public bool Exists(string file) => files.Contains(file);

    public string? ReadText(string file) => Exists(file) ? File.ReadAllText(Path.Combine(root, file)) : null;

    public IEnumerable<string> List(string folder) =>
        files.Where(file => file.StartsWith(folder + '/', StringComparison.Ordinal));
}
