namespace Hatchguard.Desktop.Art;

/// <summary>
/// Reads all the art behind the first loading screen. Reading is the slow half of showing a picture; what is left,
/// rasterising at the size that it turns out to need, fits into a frame.
/// </summary>
internal sealed class ArtWarmer(ArtLibrary library) : IScenePreloader
{
    /// <summary>The groups of a picture wider than this are layers of a backdrop, not parts that are shown alone.</summary>
    private const float WidestSheet = 1000;

    private readonly string[] files = [.. library.Files];
    private int taken = -1;
    private int finished;
    private bool hasBegun;

    public float Progress => files.Length == 0 ? 1 : (float)Volatile.Read(ref finished) / files.Length;

    public void Begin(string sceneName)
    {
        if (hasBegun)
            return;
        hasBegun = true;

        // Threads of their own leave the pool free for what the loading screen itself needs.
        for (var i = 0; i < Math.Max(1, Environment.ProcessorCount / 2); i++)
            new Thread(Work) { IsBackground = true, Name = "Art warmer" }.Start();
    }

    private void Work()
    {
        while (Interlocked.Increment(ref taken) is var next && next < files.Length)
        {
            Warm(files[next]);
            if (Interlocked.Increment(ref finished) == files.Length)
                library.CloseFiles();
        }
    }

    private void Warm(string file)
    {
        try
        {
            library.Get(file);
            var source = library.Open(file);
            foreach (var part in source.Frame.Width <= WidestSheet ? source.Parts : [])
                library.Get(file, part);
        }
        catch (Exception)
        {
            // The library keeps the failure, and the renderer logs it if the picture is ever shown.
        }
    }
}
