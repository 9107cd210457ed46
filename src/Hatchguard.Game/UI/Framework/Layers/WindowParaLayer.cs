namespace Quillon.UIFramework;

/// <summary>Holds the popup windows above the others, with a shade behind the newest.</summary>
public sealed class WindowParaLayer : Component
{
    public required SceneObject darkenBgObject;

    private readonly List<SceneObject> containedScreens = [];

    public void AddScreen(SceneObject screen)
    {
        screen.SetParent(Owner);
        containedScreens.Add(screen);
    }

    public void DarkenBG()
    {
        darkenBgObject.IsActive = true;
        darkenBgObject.MoveToFront();
    }

    public void RefreshDarken() =>
        darkenBgObject.IsActive = containedScreens.Exists(screen => screen.Exists() && screen.IsActive);
}
