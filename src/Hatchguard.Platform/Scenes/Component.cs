namespace Hatchguard.Platform.Scenes;

/// <summary>One behaviour of a scene object. What a hook throws is logged and the frame goes on.</summary>
public abstract class Component : IDestructible, IScenePiece
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object yet.");

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch; it runs while this is on and its owner is active in the scene.</summary>
    public bool IsEnabled { get; set { field = value; RefreshRunning(); } } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The per-frame lists of the world that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Removes the component alone, at the end of the frame.</summary>
    public void Destroy() => Engine.Current.World.DestroyLater(this);

    /// <summary>Runs as the component is added, on a draft too: the moment to shape its own object.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Runs once, active or not, with every field wired; parents come before their children.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Runs every <see cref="Frame.PhysicsSeconds"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after routines and tweens: the moment for rigs, particles and animators.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterUpdate() { }

    /// <summary>Runs last, when nothing moves any more: the moment for canvases, layouts and lists.</summary>
    protected virtual void OnArrange() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject newOwner)
    {
        owner = newOwner;
        OnAttached();
    }

    internal void Create()
    {
        if (IsCreated)
            return;
        IsCreated = true;
        Call(Hook.Created);
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Call(Hook.Started);
    }

    internal void RefreshRunning()
    {
        var shouldRun = IsCreated && IsEnabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Current.World.Enlist(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsEnabled = false;
        if (IsCreated)
            Call(Hook.Destroyed);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterUpdate: OnAfterUpdate(); break;
                case Hook.Arrange: OnArrange(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Paused or Hook.Resumed: OnPaused(hook == Hook.Paused); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
