namespace Quillon.UIFramework.Examples;

/// <summary>The smallest use of the framework: three windows that open one another.</summary>
public static class Lexiboard
{
    public static class ScreenIds
    {
        public const string HomeWindow = "Examples/home_window";
        public const string SelectWorldWindow = "Examples/select_world_window";
        public const string ShopWindow = "Examples/shop_window";
    }
}

/// <summary>Starts the sample.</summary>
public sealed class UILexiboardController() : DemoBootstrap(Lexiboard.ScreenIds.HomeWindow);

/// <summary>Shows how a window is opened, without a payload and with one.</summary>
public sealed class HomeWindowController : AWindowController
{
    private const int Worlds = 20;

    public void OpenShop() => UIFrame.Required.OpenWindow(Lexiboard.ScreenIds.ShopWindow);

    public void SelectWorld() =>
        UIFrame.Required.OpenWindow(Lexiboard.ScreenIds.SelectWorldWindow, new SelectWorldProperties(Dice.Range(0, Worlds)));
}

/// <summary>Shows how a window draws itself from its payload.</summary>
public sealed class SelectWorldWindowController : AWindowController<SelectWorldProperties>
{
    public required Text number;

    public override void Close() => UIFrame.Required.CloseCurrentWindow();

    protected override void OnPropertiesSet() => number.Value = $"{Properties.NumberScroll}";
}

/// <summary>Shows that a window which only opens and closes needs no code.</summary>
public sealed class ShopWindowController : AWindowController;
