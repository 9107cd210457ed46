using System.Runtime.InteropServices;

namespace Hatchguard.Desktop.Tests;

/// <summary>An X server of the test's own, with a hand to work it. Where there is none, the test is skipped.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>Not the game's shape, so that clicks have to find their way through the letterbox.</summary>
    public const int Width = 960, Height = 720;

    private readonly ScratchFolder folder;
    private readonly Child server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(IsInstalled("Xvfb") && IsInstalled("xdotool"), "Xvfb and xdotool are not installed.");
        folder = new ScratchFolder();
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Root, "-noreset"]);
        Name = $":{server.Line()}";
    }

    public string Name { get; }

    public byte[] Pixels() => File.ReadAllBytes(folder["Xvfb_screen0"])[^(Width * Height * sizeof(int))..];

    public int CountColours() => MemoryMarshal.Cast<byte, int>(Pixels()).ToArray().Distinct().Count();

    public void Do(string commands)
    {
        using var hand = new Child("xdotool", commands.Split(' '), Name);
        Assert.Equal(0, hand.ExitCode());
    }

    /// <param name="place">From the middle of the game's screen, y up.</param>
    public void PointAt(Vector2 place)
    {
        var pixel = new Vector2(Width, Height) / 2 + place * new Vector2(1, -1) * Width / Screen.Width;
        Do($"mousemove {(int)pixel.X} {(int)pixel.Y}");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(path => File.Exists(Path.Combine(path, program)));
}
