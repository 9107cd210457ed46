namespace Hatchguard.Tools;

// A restart that lets the caller read what the saves hold between the two runs.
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
}
