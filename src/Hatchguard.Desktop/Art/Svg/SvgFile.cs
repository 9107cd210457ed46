using System.Xml.Linq;

namespace Hatchguard.Desktop.Art;

/// <summary>One parsed file of the art, with its elements by id.</summary>
internal sealed class SvgFile
{
    /// <summary>Any other attribute is refused, or the art would look one way in an editor and another in the game.</summary>
    private static readonly HashSet<string> Understood =
    [
        "xmlns", "viewBox", "data-slice", "id", "href", "transform", "opacity", "clip-path",
        "d", "points", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "fill-rule",
        "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "x1", "y1", "x2", "y2", "gradientUnits", "gradientTransform", "offset", "stop-color", "stop-opacity",
    ];

    private readonly Dictionary<string, XElement> elements = [];

    /// <param name="name">The content file, such as "art/Kit/panel.svg".</param>
    public SvgFile(string name, string text)
    {
        Name = name;
        Root = XElement.Parse(text);
        if (SvgValues.Numbers(Root.Text("viewBox") ?? "") is not [var x, var y, var w, var h])
            throw new InvalidDataException($"{name}: the viewBox needs four numbers.");

        Frame = new Rect(new Vector2(x, y), new Vector2(x + w, y + h));
        foreach (var element in Root.DescendantsAndSelf())
        {
            if (element.Attributes().FirstOrDefault(each => !Understood.Contains(each.Name.LocalName)) is { } unknown)
                throw new InvalidDataException($"{name}: the game does not draw {unknown}.");
            if (element.Text("id") is { } id)
                elements.TryAdd(id, element);
        }
    }

    public string Name { get; }
    public XElement Root { get; }
    public Rect Frame { get; }

    /// <summary>The ids of the top-level groups, each of which is a picture of its own.</summary>
    public IEnumerable<string> Parts => Root.Elements(Root.Name.Namespace + "g").Attributes("id").Select(id => id.Value);

    /// <summary>Whether the file draws nothing but parts.</summary>
    public bool IsSheet =>
        Parts.Count() is > 1 and var parts
        && parts == Root.Elements().Count(top => top.Name.LocalName is not ("defs" or "title"));

    public XElement Find(string id) =>
        elements.GetValueOrDefault(id) ?? throw new InvalidDataException($"{Name} has no element \"{id}\".");

    /// <summary>The content file that this one names relative to itself.</summary>
    public string Resolve(string relativePath) => new Uri(new Uri($"content://root/{Name}"), relativePath).AbsolutePath[1..];
}
