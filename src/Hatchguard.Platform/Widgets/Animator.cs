namespace Hatchguard.Platform.Widgets;

/// <summary>Plays one of its named states at a time. A state that doesn't loop keeps its last pose.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, State> states = [];
    private State? playing;
    private float elapsed;

    /// <summary>The name of the state last played.</summary>
    public string? CurrentState { get; private set; }

    public bool IsPlaying => playing is not null;

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string? EntryState { get; init; }

    /// <summary>Adds a state, whose pose is handed the eased progress, 0 to 1.</summary>
    public Animator WithState(string name, float seconds, Action<float> pose, Ease ease = Ease.OutQuad, bool loops = false)
    {
        states.Add(name, new State(seconds, pose, ease, loops));
        return this;
    }

    /// <summary>Starts a state from its beginning, unless the animator is in it already.</summary>
    public void Play(string name)
    {
        if (name != CurrentState)
            Restart(name);
    }

    public void Restart(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Error($"The animator of \"{Owner}\" has no state \"{name}\".");
            return;
        }
        (CurrentState, playing, elapsed) = (name, state, 0);
        state.Pose(0);
    }

    protected override void OnEnabled()
    {
        if (EntryState is not null)
            Restart(EntryState);
    }

    protected override void OnAnimate()
    {
        if (playing is not { } state)
            return;
        elapsed += Frame.Seconds;
        if (state.Loops)
            elapsed %= state.Seconds;
        else if (elapsed >= state.Seconds)
            playing = null;
        state.Pose(state.Ease.At(playing is null ? 1 : elapsed / state.Seconds));
    }

    private sealed record State(float Seconds, Action<float> Pose, Ease Ease, bool Loops);
}
