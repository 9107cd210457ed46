using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Hatchguard.Desktop.Art;

/// <summary>
/// Cuts one picture out of the art as an SVG document that stands alone: a file or one of its parts, with everything
/// that it refers to, in its own file or in another.
/// </summary>
internal sealed partial class SvgExcerpt
{
    private static readonly string[] NotInherited = ["id", "viewBox", "width", "height", "version"];

    private readonly Func<string, SvgFile> open;
    private readonly XElement definitions;
    private readonly Dictionary<SvgFile, int> fileNumbers = [];
    private readonly HashSet<string> copiedIds = [];

    private SvgExcerpt(Func<string, SvgFile> open, XNamespace svg)
    {
        this.open = open;
        definitions = new XElement(svg + "defs");
    }

    public static string Of(SvgFile file, string? part, Func<string, SvgFile> open)
    {
        var excerpt = new SvgExcerpt(open, file.Root.Name.Namespace);
        XElement[] shown = part is null ? [.. file.Root.Elements()] : [file.Find(part)];
        var body = shown.Select(element => excerpt.Copy(element, file)).ToList();
        var root = new XElement(file.Root.Name, file.Root.Attributes(), excerpt.definitions, body);
        root.SetAttributeValue("width", file.Frame.Width);
        root.SetAttributeValue("height", file.Frame.Height);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>A copy without ids of its own, whose references lead to copies among the definitions.</summary>
    private XElement Copy(XElement source, SvgFile file)
    {
        var copy = new XElement(source.Name);
        foreach (var attribute in source.Attributes().Where(attribute => attribute.Name != "id"))
        {
            if (attribute.Name.LocalName == "href")
                Link(copy, attribute.Value, file);
            else
                copy.SetAttributeValue(attribute.Name, Url().Replace(attribute.Value, url => Define(file, url.Groups[1].Value)));
        }

        copy.Add(source.Elements().Where(child => child.Name.LocalName != "defs").Select(child => Copy(child, file)));
        return copy;
    }

    private void Link(XElement user, string href, SvgFile file)
    {
        if (href.Split('#') is not [var relativePath, var id])
            throw new InvalidDataException($"{file.Name}: \"{href}\" does not name one element.");

        var target = relativePath == "" ? file : open(file.Resolve(relativePath));
        user.SetAttributeValue("href", Define(target, id));
        if (target == file)
            return;

        // A borrowed part keeps the outline and the like that its own file sets for all of its parts.
        foreach (var style in target.Root.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            if (!NotInherited.Contains(style.Name.LocalName) && user.Attribute(style.Name) is null)
                user.SetAttributeValue(style.Name, style.Value);
        }
    }

    /// <summary>Brings an element into the definitions, under an id that no other file's can clash with.</summary>
    private string Define(SvgFile file, string id)
    {
        fileNumbers.TryAdd(file, fileNumbers.Count);
        var uniqueId = $"f{fileNumbers[file]}-{id}";
        if (copiedIds.Add(uniqueId))
        {
            var copy = Copy(file.Find(id), file);
            copy.SetAttributeValue("id", uniqueId);
            definitions.Add(copy);
        }

        return "#" + uniqueId;
    }

    [GeneratedRegex(@"(?<=url\()#([^)]+)")]
    private static partial Regex Url();
}
