namespace Hatchguard.Tools;

public sealed partial class TestGame
{
    /// <summary>A run that starts in a scene of its own, as "--scene" does, once the first screen has arrived.</summary>
    public static TestGame InScene(string scene) => Boot(scene).Wait(1);
}
