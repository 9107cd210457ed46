namespace Quillon.UIFramework;

/// <summary>A screen's way in or out. Finished or aborted, it leaves the screen as it found it.</summary>
public abstract class ATransitionComponent : Component
{
    private Tween? running;
    private Action? restore;

    public abstract void Animate(SceneObject target, Action callWhenFinished);

    /// <summary>Ends a running transition without its callback.</summary>
    public void Abort()
    {
        running?.Kill();
        restore?.Invoke();
        (running, restore) = (null, null);
    }

    /// <summary>Ends a running transition at once, with its callback.</summary>
    protected void Finish() => running?.Complete();

    /// <summary>
    /// Hands <paramref name="pose"/> the share of the time that has passed, beginning with 0 at once. It counts real time,
    /// so that a screen comes and goes also over a battle that stands still.
    /// </summary>
    protected Tween Play(SceneObject target, float seconds, Action<float> pose, Action restoreTarget, Action callWhenFinished)
    {
        pose(0);
        restore = restoreTarget;
        return running = Tween.Run(target, seconds, pose).Eased(Ease.Linear).InRealTime().Then(Abort).Then(callWhenFinished);
    }
}
