namespace Hatchguard.Platform.Scenes;

/// <summary>A named set of top-level objects.</summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build)
{
    public const string Folder = "Scenes";

    public static string PathOf(string name) => $"{Folder}/{name}";
}

/// <summary>Makes a scene's art ready in the background while the loading screen shows.</summary>
public interface IScenePreloader
{
    /// <summary>From 0 to 1, for the scene last begun.</summary>
    float Progress { get; }

    void Begin(string sceneName);
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Scene scene)
{
    /// <summary>Where the progress stands while the scene is ready and its activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    public Scene Scene { get; } = scene;
    public bool HoldsActivation { get; set; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>Replaces the scene, always between two frames, so that no hook has the ground pulled from under it.</summary>
public sealed class SceneLoader
{
    private SceneLoad? pending;

    public static SceneLoader Current => Engine.Current.Scenes;

    public string ActiveScene { get; private set; } = "";

    /// <summary>Changes to the scene at the end of this frame.</summary>
    public void Load(string name) => Begin(name).Progress = SceneLoad.ReadyProgress;

    /// <summary>Changes to the scene once it is ready and its activation isn't held.</summary>
    public SceneLoad LoadInBackground(string name) => Begin(name);

    internal void Advance()
    {
        if (pending is not { } load)
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress * Math.Min(Engine.Current.Host.Preloader?.Progress ?? 1, 1);
        }
        else if (!load.HoldsActivation)
        {
            pending = null;
            load.Progress = 1;
            Activate(load.Scene);
        }
    }

    private SceneLoad Begin(string name)
    {
        pending = new SceneLoad(AssetStore.Current.Require<Scene>(Scene.PathOf(name)));
        Engine.Current.Host.Preloader?.Begin(name);
        return pending;
    }

    private void Activate(Scene scene)
    {
        var world = Engine.Current.World;
        world.UnloadScene();
        ActiveScene = scene.Name;
        Log.Guard(() => world.Admit([.. scene.Build()]));
    }
}
