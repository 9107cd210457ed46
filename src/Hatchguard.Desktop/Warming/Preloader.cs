using Hatchguard.Desktop.Art;
using Hatchguard.Desktop.Audio;

namespace Hatchguard.Desktop.Warming;

/// <summary>Makes the art, the sounds and the code ready in the background, with the first scene and for all scenes.</summary>
internal sealed class Preloader(ArtLibrary library, Mixer? mixer) : IScenePreloader
{
    private readonly ArtWarmer art = new(library);
    private Task? work;

    public float Progress => art.Progress;

    public void Begin(string sceneName) => work ??= WarmAll();

    /// <summary>On a thread of its own, which leaves the pool to the pictures that a frame is waiting for.</summary>
    private static Task Aside(Action warm) => Task.Factory.StartNew(warm, TaskCreationOptions.LongRunning);

    private async Task WarmAll()
    {
        await Task.WhenAll(Aside(art.WarmAll), Aside(CodeWarmer.WarmAll), mixer?.Prepare() ?? Task.CompletedTask);

        // Warming leaves much garbage, and play makes so little that the collector would not come for it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
