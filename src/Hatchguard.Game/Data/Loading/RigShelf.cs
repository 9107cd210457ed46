namespace Hatchguard.Game.Data;

/// <summary>
/// Reads the rigs of all figures, one a frame, while the loading screen shows: otherwise a screen or a battle reads
/// each in the frame that first shows it. The rigs that others only extend are read with them.
/// </summary>
internal sealed class RigShelf
{
    private static readonly string[] FiguresFolders = ["Heroes", "Enemies", "Props"];

    private readonly Queue<string> unread = new(FiguresFolders.SelectMany(Rig.PathsIn));

    public void ReadNext()
    {
        // A broken rig is logged here, and again wherever it is shown.
        if (unread.TryDequeue(out var path))
            Log.Guard(() => Rig.At(path));
    }
}
