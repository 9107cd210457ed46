using System.Collections.Concurrent;
using System.Diagnostics;

namespace Hatchguard.Desktop.Tests;

/// <summary>A process that a test has started, and that does not outlive it.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];
    private readonly Thread[] readers;

    /// <param name="display">None is a machine without a display.</param>
    public Child(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";

        // Asks for a culture library that no machine has: a program that needs one does not start.
        start.Environment["DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU"] = "999";
        process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        readers = [Collect(process.StandardOutput, output), Collect(process.StandardError, errors)];
    }

    public IReadOnlyCollection<string> Output => output;
    public IReadOnlyCollection<string> Errors => errors;

    public bool HasEnded => process.HasExited;

    /// <param name="folder">Where the program lies; none is where the tests are, with the content as it was built.</param>
    public static Child Game(string[] arguments, string? display = null, string? folder = null) =>
        Dotnet(Path.Combine(folder ?? AppContext.BaseDirectory, "Hatchguard.Desktop.dll"), arguments, display);

    public static Child Probe(string[] arguments, string? display = null) =>
        Dotnet(Path.Combine(AppContext.BaseDirectory, "Hatchguard.Desktop.Probe.dll"), arguments, display);

    /// <summary>Waits for a line of output that starts so.</summary>
    public string Line(string start = "")
    {
        string? Found() => output.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));

        Patience.Until(() => Found() is not null || !readers.Any(reader => reader.IsAlive), $"the line \"{start}\"");
        return Found()
            ?? throw new InvalidOperationException($"The process ended without \"{start}\": {string.Join('\n', errors)}");
    }

    /// <summary>Waits for the process to end.</summary>
    public int ExitCode()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The process did not end.");
        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    /// <summary>
    /// Waits for the game to end with 1, having said why in a line of its own, with no trace of a crash. What the
    /// platform prints besides, such as a word on an unset runtime folder, is its own affair.
    /// </summary>
    /// <returns>The refusal's line.</returns>
    public string Refusal(string line)
    {
        Assert.Equal(1, ExitCode());
        Assert.DoesNotContain(errors, error => error.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        return Assert.Single(errors, error => error.Contains(line, StringComparison.Ordinal));
    }

    /// <summary>Asks the process to end in good order, and waits for it.</summary>
    public int Terminate()
    {
        using var signal = new Child("sh", ["-c", $"kill {process.Id}"]);
        return ExitCode();
    }

    /// <summary>Kills the process outright: SIGKILL, where there are signals.</summary>
    public void Dispose()
    {
        process.Kill();
        ExitCode();
        process.Dispose();
    }

    private static Child Dotnet(string program, string[] arguments, string? display) =>
        new(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [program, .. arguments], display);

    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
