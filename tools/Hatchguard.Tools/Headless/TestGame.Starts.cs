using Hatchguard.Content;

namespace Hatchguard.Tools;

// Games that start somewhere other than the boot scene.
public sealed partial class TestGame
{
    /// <summary>A run that starts in a scene of its own, as "--scene" does, once the first screen has arrived.</summary>
    public static TestGame InScene(string scene) => Boot(scene).Wait(1);

    /// <summary>A new player's profile, the routine host, the event bus and an empty frame: enough to open a screen.</summary>
    public static TestGame WithFrame()
    {
        var game = Empty();
        new SceneObject("services").RunBy(new EventDispatcher()).RunBy(new UtilityManager()).Owner.Spawn();
        Screens.Frame().Owner.Spawn();
        return game.Step();
    }
}
