using Hatchguard.Content;

namespace Hatchguard.Desktop;

/// <summary>Puts the game into an engine, the same way for the window as for a run without one.</summary>
internal static class Launcher
{
    public const string BootScene = "MenuScene";

    public static Engine NewEngine(Host host, int seed)
    {
        var engine = new Engine(host, seed);
        GameContent.Register(engine.Assets);
        return engine;
    }
}
