namespace Hatchguard.Tools;

/// <summary>Finds the rigs among the content files.</summary>
internal static class RigFiles
{
    private const string Folder = "rigs";

    /// <summary>The files here are only there to be extended.</summary>
    private const string SharedFolder = "Shared/";

    /// <summary>The asset paths of the rigs that can be played.</summary>
    public static IEnumerable<string> Figures(IContentFiles files) => files.List(Folder)
        .Select(file => Path.ChangeExtension(file[(Folder.Length + 1)..], null))
        .Where(path => !path.StartsWith(SharedFolder, StringComparison.Ordinal));
}
