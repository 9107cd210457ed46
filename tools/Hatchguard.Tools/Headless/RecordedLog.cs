namespace Hatchguard.Tools;

/// <summary>A run without a window could not go on as it was asked to.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>Keeps the log of a run without a window, in which an error that nobody expects is a failure.</summary>
internal sealed class RecordedLog : ILogSink
{
    private readonly List<string> expected = [];
    private int linesChecked;

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public void Expect(string containing) => expected.Add(containing);

    /// <summary>Throws for the errors since the last look, each only once.</summary>
    public void ThrowIfErrors()
    {
        if (linesChecked == Lines.Count)
            return;

        var errors = Lines.Skip(linesChecked).Where(IsUnexpectedError).Select(line => line.Message).Distinct().ToList();
        linesChecked = Lines.Count;
        if (errors.Count > 0)
            throw new PlayException($"The game logged an error:\n{string.Join('\n', errors)}");
    }

    private bool IsUnexpectedError((LogLevel Level, string Message) line) =>
        line.Level == LogLevel.Error && !expected.Exists(line.Message.Contains);
}
