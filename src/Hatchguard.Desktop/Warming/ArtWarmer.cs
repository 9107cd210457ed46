using System.Collections.Concurrent;
using Hatchguard.Desktop.Art;

namespace Hatchguard.Desktop.Warming;

/// <summary>
/// Reads all the art in the background. Reading is the slow half of showing a picture; what is left, rasterising at
/// the size that it turns out to need, fits into a frame. The loading screen waits for the whole pictures. The parts of
/// rigs follow, long before the player can reach a battle.
/// </summary>
internal sealed class ArtWarmer(ArtLibrary library)
{
    /// <summary>The other cores are left to the game and to the pictures that it wants now.</summary>
    private static readonly ParallelOptions HalfTheCores =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    private readonly string[] files = [.. library.Files];
    private int filesDone;

    public float Progress => (float)Volatile.Read(ref filesDone) / files.Length;

    public void WarmAll()
    {
        var sheets = new ConcurrentQueue<SvgFile>();
        Parallel.ForEach(files, HalfTheCores, file =>
        {
            Attempt(() =>
            {
                if (library.Open(file) is { IsSheet: true } sheet)
                    sheets.Enqueue(sheet);
                else
                    library.Get(file);
            });
            Interlocked.Increment(ref filesDone);
        });

        var parts = sheets.SelectMany(sheet => sheet.Parts, (sheet, id) => (sheet.Name, id));
        Parallel.ForEach(parts, HalfTheCores, part => Attempt(() => library.Get(part.Name, part.id)));
        library.CloseFiles();
    }

    private static void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
            // The library keeps the failure, and the renderer logs it if the picture is ever shown.
        }
    }
}
