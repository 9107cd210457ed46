/*
 * Turns a path into a picture's description by searching the SVG text with patterns, not by
 * parsing it as XML. Load finds the file, checks the group, then reads the frame and the slice
 * margins through Numbers. A missing file or group gives null, but a drawing without a usable
 * viewBox throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Hatchguard.Platform.Drawing;

/// <summary>A vector drawing, "Folder/name", or one group of it in the drawing's frame, "Folder/name#group".</summary>
public sealed partial class ArtPicture : Picture
{
    private ArtPicture(string file, string? part, Rect frame, Margins slice)
        : base(frame) => (File, Part, Slice) = (file, part, slice);

    /// <summary>The content file.</summary>
    public string File { get; }

    /// <summary>The id of the group, or none for the whole drawing.</summary>
    public string? Part { get; }

    public override string ToString() => Part is null ? File : $"{File}#{Part}";

    internal static ArtPicture? Load(IContentFiles files, string path)
    {
        // Only a path with exactly one '#' is split; any other is taken whole as the drawing's
        // name.
        var (name, part) = path.Split('#') is [var drawing, var group] ? (drawing, group) : (path, null);
        var file = $"art/{name}.svg";
        if (files.ReadText(file) is not { } svg || (part is not null && !svg.Contains($" id=\"{part}\"")))
            return null;
        if (Numbers(ViewBox().Match(svg)) is not [var x, var y, var width, var height])
            throw new InvalidDataException($"{file}: the viewBox needs four numbers.");

        var slice = Numbers(SliceBorders().Match(svg)) is [var left, var top, var right, var bottom]
            ? new Margins(left, top, right, bottom)
            : default;
        // The viewBox holds a corner and a size, the frame two corners: "10 20 300 100" runs from
        // (10, 20) to (310, 120).
        return new ArtPicture(file, part, new Rect(new(x, y), new(x + width, y + height)), slice);
    }

    /// <summary>
    /// A failed match has an empty group and so gives no numbers, which makes the viewBox throw and
    /// the slice fall back to its default.
    /// </summary>
    private static float[] Numbers(Match attribute) =>
    [
        .. attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("viewBox=\"([^\"]*)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slice=\"([^\"]*)\"")]
    private static partial Regex SliceBorders();
}
