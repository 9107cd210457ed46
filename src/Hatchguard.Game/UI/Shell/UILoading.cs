namespace Hatchguard.Game.UI;

/// <summary>The one loading screen of the run, behind which every scene change happens.</summary>
public sealed class UILoading : Component
{
    /// <summary>The bar's width at 0 %.</summary>
    public const float MIN_WIDTH = 125;

    /// <summary>What the bar's width has gained at 100 %.</summary>
    public const float MAX_WIDTH = 1690;

    private const int Complete = 100;

    /// <summary>The count stops here until the scene is really ready.</summary>
    private const int LastCounted = 98;

    private const float LingerSeconds = 1;

    public required SceneObject done;
    public required SceneObject loadResource;
    public required Text loading;
    public required SceneObject LoadingBar;

    private Routine? load;
    private RigShelf? rigs;
    private int percent;

    public static UILoading? instance => Sole<UILoading>.Instance;

    /// <summary>
    /// Covers the screen and changes the scene. Asked again before it is through, it carries on with the same bar.
    /// </summary>
    public void ShowLoading(string sceneName)
    {
        load?.Stop();
        Owner.IsActive = true;
        Draw(percent == Complete ? 0 : percent);
        load = this.StartRoutine(Load(sceneName));
    }

    protected override void OnCreated()
    {
        // The boot scene comes again at each day change, with a copy that leaves the way home to the first screen.
        if (!Persistent.ClaimOrDestroyObject(this)) Owner.IsActive = false;
        instance?.ShowLoading(GameConstant.MAIN_UI);
    }

    private IEnumerable<Wait> Load(string sceneName)
    {
        // The screen is drawn once before the work begins.
        yield return Wait.NextFrame;
        var scene = SceneLoader.Current.LoadInBackground(sceneName);
        scene.HoldsActivation = true;

        // Only a run whose art is warmed for a window has frames to keep smooth; the others read a rig when it is needed.
        rigs ??= Engine.Current.Host.Preloader is null ? null : new RigShelf();

        // A count of one a frame keeps the bar moving; the real progress holds it back when that is the slower one.
        for (var count = percent; count <= LastCounted || !scene.IsDone; count++)
        {
            var readiness = Math.Min(scene.Progress / SceneLoad.ReadyProgress, 1);
            Draw(Math.Max(percent, (int)(Math.Min(count, LastCounted) * readiness)));
            scene.HoldsActivation = readiness < 1;
            rigs?.ReadNext();
            yield return Wait.NextFrame;
        }

        Draw(Complete);
        yield return Wait.Seconds(LingerSeconds);
        Owner.IsActive = false;
        Log.Info($"Playing {sceneName}.");
    }

    private void Draw(int shown)
    {
        percent = shown;
        loading.Value = $"{percent}%";
        LoadingBar.Size = LoadingBar.Size with { X = MIN_WIDTH + MAX_WIDTH * percent / Complete };
        done.IsActive = percent == Complete;
        loadResource.IsActive = percent < Complete;
    }
}
