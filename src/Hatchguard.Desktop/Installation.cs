/*
 * Finds the content and font folders beside the program and builds the content files, the font and
 * the art from them on first use. Building the art builds the other two as well. Threads that ask
 * at once wait for one result, and a factory's exception is kept and thrown again to later
 * callers.
 */
using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop;

/// <summary>What lies beside the program and never changes, so that all runs in a process share it.</summary>
internal static class Installation
{
    private static readonly Lazy<IContentFiles> LazyFiles = new(() => new ContentFolder(ContentPath));
    private static readonly Lazy<OpenSans> LazyFont = new(() => new OpenSans(Folder("fonts")));
    private static readonly Lazy<ArtLibrary> LazyArt = new(() => new ArtLibrary(Files, Font));

    public static string ContentPath => Folder("content");

    public static IContentFiles Files => LazyFiles.Value;
    public static OpenSans Font => LazyFont.Value;
    public static ArtLibrary Art => LazyArt.Value;

    private static string Folder(string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, name);
        return Directory.Exists(folder) ? folder : throw new StartupException($"The game's folder \"{folder}\" is missing.");
    }
}
