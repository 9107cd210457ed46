namespace Hatchguard.Platform;

/// <summary>One run of a game: it owns all of that run's state and moves it on, one fixed step at a time.</summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private readonly Stacking stacking = new();

    /// <summary>Makes the engine and makes it the current one of this thread.</summary>
    public Engine(Host host, int seed)
    {
        Host = host;
        Assets = new AssetStore(host.Files);
        Preferences = new Preferences(host.Saves);
        Random = new RandomStream(seed);
        CosmeticRandom = new RandomStream(~seed);
        MakeCurrent();
    }

    /// <summary>The engine that runs on this thread.</summary>
    /// <remarks>
    /// One engine is run by one thread at a time, and a thread has one current engine: the last that it made,
    /// stepped, drew or called <see cref="MakeCurrent"/> on. What looks static in the game (each
    /// <see cref="PerRun{T}"/> slot, the frame's time, the log, the assets) is found through it. So work handed to
    /// another thread finds no engine there, or another run's: it takes what it needs along as plain values, touches
    /// nothing of the run, and leaves its result for the engine's own thread to take up. A save writes a copy of the
    /// preferences, and a routine waits for a web request to be done before it reads the answer.
    /// </remarks>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Host Host { get; }
    public AssetStore Assets { get; }
    public Preferences Preferences { get; }
    public World World { get; } = new();
    public SceneLoader Scenes { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public InputQueue Input { get; } = new();
    public Pointer Pointer { get; } = new();
    public Keyboard Keyboard { get; } = new();
    public bool HasQuit { get; private set; }

    internal FrameClock Clock { get; } = new();
    internal PerRunSlots Slots { get; } = new();
    internal RandomStream Random { get; }
    internal RandomStream CosmeticRandom { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Loads the first scene.</summary>
    public void Start(string sceneName)
    {
        MakeCurrent();
        Scenes.Load(sceneName);
        Scenes.Advance();
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        World.StartNewComponents();
        Input.Deliver(Pointer, Keyboard);
        World.StartNewComponents();
        while (Clock.TakePhysicsStep())
            World.Run(Hook.PhysicsStep);
        World.Run(Hook.Update);
        Routines.Resume();
        Tweens.Advance();
        World.Run(Hook.Animate);
        World.Run(Hook.AfterUpdate);
        Routines.ResumeAtEndOfFrame();
        World.RemoveDestroyed();

        // A new scene is started and arranged in the frame that brings it, or that frame would show it half made.
        Scenes.Advance();
        World.StartNewComponents();
        World.Run(Hook.Arrange);
        Preferences.Commit();
    }

    /// <summary>Fills the list with what the camera sees, back to front.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Begin(Camera.WorldToScreen);
        foreach (ref readonly var placed in stacking.Arrange(World.Roots))
        {
            if (placed.Opacity > 0)
                list.Paint(placed);
        }
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        MakeCurrent();
        World.Broadcast(isPaused ? Hook.Paused : Hook.Resumed);
        Preferences.Commit();
    }

    /// <summary>Ends the run and saves what is left to save.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        MakeCurrent();
        HasQuit = true;
        World.Broadcast(Hook.Quit);
        Preferences.Commit();
        Host.Saves.Flush();
    }
}
