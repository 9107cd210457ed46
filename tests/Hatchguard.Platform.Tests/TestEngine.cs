/*
 * Runs an Engine with no disk, network, font or screen by serving as its host: it is the log, the
 * content files, the HTTP client and the typeface. Tests put files into Files, advance time with
 * Step or Run, and look at Draw, Saves or TakeErrors. Errors gather in a list as they are logged,
 * and Dispose fails the test if any are left.
 */
using System.Text;

namespace Hatchguard.Platform.Tests;

/// <summary>A bare engine with content in memory. Disposing it fails the test if an error was logged and not taken.</summary>
public sealed class TestEngine : ILogSink, IContentFiles, IHttp, ITypeface, IDisposable
{
    private readonly List<string> errors = [];

    /// <summary>
    /// The engine receives this object before the Engine property is set. The file, save and error
    /// stores are ready by then, because initialisers run before the constructor's body.
    /// </summary>
    public TestEngine(int seed = 1) =>
        Engine = new Engine(new Host { Files = this, Saves = Saves, Log = this, Http = this, Typeface = this }, seed);

    public Engine Engine { get; }
    public MemorySaveStore Saves { get; } = new();
    public SortedDictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    bool IHttp.IsNetworkReachable => false;
    float ITypeface.CapHeight => 0.7f;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step();
    }

    /// <summary>
    /// Rounds to the nearest frame, so a product just below a whole number doesn't lose one.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Frame.PerSecond));

    public Quad[] Draw()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return [.. list.Quads];
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose() => Assert.Empty(errors);

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    bool IContentFiles.Exists(string file) => Files.ContainsKey(file);

    string? IContentFiles.ReadText(string file) => Files.GetValueOrDefault(file);

    /// <summary>
    /// The added slash keeps "art" from matching a file in "artwork", and files in deeper folders
    /// are included.
    /// </summary>
    IEnumerable<string> IContentFiles.List(string folder) =>
        Files.Keys.Where(file => file.StartsWith(folder + '/', StringComparison.Ordinal));

    Task<HttpReply> IHttp.Get(string url, TimeSpan timeout) => Task.FromResult(HttpReply.Unanswered("offline"));

    /// <summary>
    /// Characters beyond the basic plane, such as most emoji, count as missing from the font.
    /// </summary>
    bool ITypeface.HasGlyph(Rune character) => character.IsBmp;

    /// <summary>
    /// The same width for every character lets tests work out text by hand: at size 20 each one
    /// takes 10.
    /// </summary>
    float ITypeface.Advance(Rune character, FontWeight weight) => 0.5f;
}
