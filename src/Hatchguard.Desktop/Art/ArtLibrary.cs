/*
 * Turns pictures into drawings and caches them in two layers, parsed files and finished drawings.
 * A request for a drawing opens its file through the first cache, so the parts of one file share a
 * parse. Glyphs go to the font and are not cached here.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Hatchguard.Desktop.Art;

/// <summary>Reads each picture's drawing once and keeps it, for any thread.</summary>
internal sealed class ArtLibrary(IContentFiles files, OpenSans font)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> sources = [];
    private readonly ConcurrentDictionary<(string File, string? Part), Lazy<Artwork>> drawings = [];

    public IEnumerable<string> Files => files.List("art").Where(file => file.EndsWith(".svg", StringComparison.Ordinal));

    public Artwork Get(Picture picture) => picture switch
    {
        ArtPicture art => Get(art.File, art.Part),
        GlyphPicture glyph => font.Draw(glyph),
        _ => new Artwork(picture.Frame, canvas => canvas.DrawColor(SKColors.White)),
    };

    /// <summary>
    /// GetOrAdd may create several Lazy objects in a race but hands out one, so Read runs once per
    /// key. A failure is kept too and thrown again on each request.
    /// </summary>
    public Artwork Get(string file, string? part = null) =>
        drawings.GetOrAdd((file, part), new Lazy<Artwork>(() => Read(Open(file), part))).Value;

    public SvgFile Open(string file) => sources.GetOrAdd(file, new Lazy<SvgFile>(() => Parse(file))).Value;

    /// <summary>Frees the parsed files, which take far more memory than the drawings made from them.</summary>
    public void CloseFiles() => sources.Clear();

    private SvgFile Parse(string file) =>
        new(file, files.ReadText(file) ?? throw new InvalidDataException($"There is no {file}."));

    private Artwork Read(SvgFile file, string? part)
    {
        var picture = new SvgPainter(Open).Record(file, part);
        return new Artwork(file.Frame, canvas => canvas.DrawPicture(picture));
    }
}
