namespace Hatchguard.Game.Battle;

/// <summary>Moves the bench and the ground to their layers when the battle starts.</summary>
public sealed class UIBgSetup : Component
{
    public required SceneObject gamePlayCanvas;
    public required SceneObject uiBg;
    public required SceneObject allyContainer;
    public required SceneObject bg;

    protected override void OnStarted()
    {
        allyContainer.SetParent(gamePlayCanvas, keepWorldPlacement: true);
        bg.SetParent(uiBg, keepWorldPlacement: true);
        Owner.IsActive = false;
    }
}
