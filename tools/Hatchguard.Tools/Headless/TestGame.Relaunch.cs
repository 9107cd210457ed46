namespace Hatchguard.Tools;

// Restarts that let the caller look at the saves between the two runs.
public sealed partial class TestGame
{
    /// <summary>
    /// Quits, hands over what the game last wrote and what the saves hold then, and launches again on them, one step into
    /// the first scene.
    /// </summary>
    public TestGame Relaunch(Action<Preferences, IReadOnlyDictionary<string, string>> readSaves)
    {
        Engine.Quit();
        readSaves(Engine.Preferences, Saves.Load());
        Engine = Launch();
        return Step();
    }

    /// <summary>
    /// Ends the run as a killed process ends, without quitting, so that nothing more is saved; the saves lose what they
    /// had not written yet. Then launches again on them, one step into the first scene.
    /// </summary>
    /// <returns>The last write that the saves finished, which is all that the next run has.</returns>
    public SlowDisk.Write Kill()
    {
        var disk = Saves as SlowDisk ?? throw new InvalidOperationException("Only saves that take time to write lose a write to a kill.");
        var kept = disk.Kill();
        Engine = Launch();
        Step();
        return kept;
    }
}
