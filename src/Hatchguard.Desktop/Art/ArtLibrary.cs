using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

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

    public Artwork Get(string file, string? part = null) =>
        drawings.GetOrAdd((file, part), new Lazy<Artwork>(() => Read(Open(file), part))).Value;

    public SvgFile Open(string file) => sources.GetOrAdd(file, new Lazy<SvgFile>(() => Parse(file))).Value;

    /// <summary>Frees the parsed files, which take far more memory than the drawings made from them.</summary>
    public void CloseFiles() => sources.Clear();

    private SvgFile Parse(string file) =>
        new(file, files.ReadText(file) ?? throw new InvalidDataException($"There is no {file}."));

    private Artwork Read(SvgFile file, string? part)
    {
        using var text = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(SvgExcerpt.Of(file, part, Open)));
        var frame = file.Frame;
        using var recorder = new SKPictureRecorder();
        using var svg = SKSvg.CreateFromStream(text);

        // Recorded anew, so that the drawing outlives the bulky document that it was read from.
        var recording = recorder.BeginRecording(new SKRect(frame.Min.X, frame.Min.Y, frame.Max.X, frame.Max.Y));
        recording.Translate(frame.Min.X, frame.Min.Y);
        svg.Picture?.Playback(recording);
        var picture = recorder.EndRecording();
        return new Artwork(frame, canvas => canvas.DrawPicture(picture));
    }
}
