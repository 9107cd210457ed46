namespace Hatchguard.Platform.Tweens;

/// <summary>A change over time. It ends quietly, without its completion, when its target's life is over.</summary>
public sealed class Tween
{
    /// <summary>The number of passes of a tween that never ends.</summary>
    public const int Forever = int.MaxValue;

    private const float Tolerance = 1e-4f;

    private readonly Life life;
    private readonly float seconds;
    private readonly Action<float>? apply;

    /// <summary>A move or a scale between two points, which needs no closure of its own.</summary>
    private readonly (Vector2 From, Vector2 To, Action<SceneObject, Vector2> Set) between;

    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private double elapsed;
    private int passes = 1;
    private bool swingsBack;
    private bool ignoresTimeScale;
    private bool hasEnded;

    private Tween(SceneObject target, float seconds, Action<float>? apply)
    {
        Target = target;
        life = target.Life;
        this.seconds = Math.Max(seconds, Tolerance);
        this.apply = apply;
    }

    private Tween(SceneObject target, float seconds, Vector2 from, Vector2 to, Action<SceneObject, Vector2> set)
        : this(target, seconds, apply: null) => between = (from, to, set);

    public bool IsDone => hasEnded || life.IsOver;

    internal SceneObject Target { get; }
    internal object? Id { get; private set; }

    /// <summary>Starts a tween that is handed its eased progress, 0 to 1, once a frame.</summary>
    public static Tween Run(SceneObject target, float seconds, Action<float> apply) =>
        Engine.Current.Tweens.Add(new Tween(target, seconds, apply));

    /// <summary>Hands the target a point between the two, once a frame. A static setter keeps it free of closures.</summary>
    public static Tween Between(SceneObject target, Vector2 from, Vector2 to, float seconds, Action<SceneObject, Vector2> set) =>
        Engine.Current.Tweens.Add(new Tween(target, seconds, from, to, set));

    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> apply) =>
        Run(target, seconds, t => apply(float.Lerp(from, to, t)));

    /// <summary>Kills the tweens that carry the id.</summary>
    public static void KillAll(object id, bool complete = false) => Engine.Current.Tweens.End(null, id, complete);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Runs several passes, each from the start again or, with <paramref name="backAndForth"/>, turning round.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false)
    {
        (passes, swingsBack) = (count, backAndForth);
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime()
    {
        ignoresTimeScale = true;
        return this;
    }

    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        completed += onComplete;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        hasEnded = true;
        Apply(passes - 1, 1);
        Log.Guard(completed);
    }

    /// <summary>Stops where it is, without the completion.</summary>
    public void Kill() => hasEnded = true;

    internal void Advance()
    {
        if (IsDone)
            return;
        elapsed += ignoresTimeScale ? Frame.RealSeconds : Frame.Seconds;
        if (elapsed + Tolerance >= (double)seconds * passes)
            Complete();
        else if (elapsed > 0)
            Apply((int)(elapsed / seconds), (float)(elapsed / seconds % 1));
    }

    private void Apply(int pass, float progress)
    {
        try
        {
            var eased = ease.At(swingsBack && int.IsOddInteger(pass) ? 1 - progress : progress);
            if (apply is not null)
                apply(eased);
            else
                between.Set(Target, Vector2.Lerp(between.From, between.To, eased));
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error(exception);
        }
    }
}
