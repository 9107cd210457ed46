using Hatchguard.Content;
using Hatchguard.Game.Foundation;

namespace Hatchguard.Desktop;

/// <summary>Puts the game into an engine, the same way for the window as for a run without one.</summary>
internal static class Launcher
{
    public const string BootScene = GameConstant.BOOT_SCENE;

    /// <summary>The scenes that a run can start in.</summary>
    public static IEnumerable<string> SceneNames(AssetStore assets) =>
        assets.LoadAll<Scene>(Scene.Folder).Select(scene => scene.Name);

    /// <summary>The same, before there is a run to ask.</summary>
    public static IEnumerable<string> SceneNames()
    {
        var assets = new AssetStore(Installation.Files);
        GameContent.Register(assets);
        return SceneNames(assets);
    }

    public static Engine NewEngine(Host host, int seed)
    {
        var engine = new Engine(host, seed);
        GameContent.Register(engine.Assets);
        return engine;
    }
}
