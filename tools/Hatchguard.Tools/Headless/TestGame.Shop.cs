namespace Hatchguard.Tools;

// The ways through the shop.
public sealed partial class TestGame
{
    /// <summary>Goes to the shop and scrolls to a section: chests, daily, bundles, gems or stamina.</summary>
    public TestGame VisitShop(string section) => Tap("tab_shop").Wait(0.4f).Tap($"{section}_sign").Wait(0.4f);

    /// <summary>Opens the window that only the developer hub has a button for.</summary>
    public TestGame OpenGachaWindow()
    {
        Engine.MakeCurrent();
        UIFrame.Required.OpenWindow(WindowIds.Gacha);
        return Wait(0.5f);
    }
}
