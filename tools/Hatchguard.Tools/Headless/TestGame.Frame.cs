using Hatchguard.Content;

namespace Hatchguard.Tools;

public sealed partial class TestGame
{
    /// <summary>A new player's profile, the routine host, the event bus and an empty frame: enough to open a screen.</summary>
    public static TestGame WithFrame()
    {
        var game = Empty();
        new SceneObject("services").RunBy(new EventDispatcher()).RunBy(new UtilityManager()).Owner.Spawn();
        Screens.Frame().Owner.Spawn();
        return game.Step();
    }
}
