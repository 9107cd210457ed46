/*
 * Subtracts what the loaded objects name from the art and audio files, then from the groups inside
 * the SVGs they came from, and words each leftover as a finding.
 */
using System.Xml.Linq;
using Hatchguard.Desktop.Windowing;

namespace Hatchguard.Tools;

/// <summary>Finds the pictures, the parts of sheets and the sounds that no game has asked for.</summary>
internal static class UnusedAssets
{
    public static IEnumerable<string> Among(IContentFiles files, IReadOnlyCollection<object> loaded)
    {
        // One null part among a file's parts exempts that whole file from the part check below.
        var art = loaded.OfType<ArtPicture>().ToLookup(picture => picture.File, picture => picture.Part);
        var sounds = loaded.OfType<SoundClip>().Select(clip => clip.File);
        string[] used = [GameWindow.IconFile, .. art.Select(parts => parts.Key), .. sounds];
        return
        [
            .. from file in files.List("art").Concat(files.List("audio")).Except(used)
               where Path.GetExtension(file) != ".md"
               select $"{file}: nothing uses it",
            .. from parts in art
               where !parts.Contains(null)
               from part in PartsOf(files.ReadText(parts.Key) ?? "").Except(parts)
               select $"{parts.Key}: nothing uses the part \"{part}\"",
        ];
    }

    /// <summary>
    /// Counts only g elements directly under the root; nested ones and those without an id are
    /// skipped.
    /// </summary>
    private static IEnumerable<string> PartsOf(string svg) => XElement.Parse(svg).Elements()
        .Where(element => element.Name.LocalName == "g")
        .Select(group => group.Attribute("id")?.Value)
        .OfType<string>();
}
