namespace Hatchguard.Tools;

public sealed partial class TestGame
{
    /// <summary>Waits until the loading screen is gone and the player can act again.</summary>
    public TestGame WaitOutLoading() =>
        WaitUntil(() => UILoading.instance is not { Owner.IsActive: true }, what: "the end of the loading screen");
}
