namespace Hatchguard.Game.Foundation;

/// <summary>The base of a component that creates itself when it is first asked for and the scene holds none.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static readonly PerRun<bool> m_ShuttingDown = new(() => false);
    private static readonly PerRun<T?> m_Instance = new(() => null);

    /// <summary>Null once the instance is gone or the game is quitting, so that a late caller does not bring it back.</summary>
    public static T? Instance
    {
        get
        {
            if (!m_ShuttingDown.Value)
                return m_Instance.Value ??= FindInScene() ?? Create();

            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }
    }

    protected override void OnQuit() => m_ShuttingDown.Value = true;

    protected override void OnDestroyed() => m_ShuttingDown.Value = true;

    private static T? FindInScene() => World.Current.Roots.SelectMany(root => root.GetAllBelow<T>()).FirstOrDefault();

    private static T Create()
    {
        var holder = new SceneObject(typeof(T).Name + " (Singleton)").Spawn();
        holder.KeepAcrossScenes();
        return holder.Add(new T());
    }
}
