namespace Hatchguard.Platform.Rigs;

/// <summary>One layer of a rig's motion: what it plays, and what is still fading out under that.</summary>
internal sealed class Track
{
    private Playback? fadingOut;
    private float fadeSeconds;
    private float fadeLeft;

    public Playback? Current { get; private set; }

    public void Start(Playback? next, float fadeSeconds)
    {
        fadingOut = Current;
        Current = next;
        fadeLeft = this.fadeSeconds = fadingOut is null ? 0 : fadeSeconds;
    }

    public void Advance(float seconds)
    {
        fadeLeft -= seconds;
        Current?.Time += seconds;
    }

    /// <summary>Lays the track over a pose; the scratch pose is overwritten.</summary>
    public void Apply(Pose setUp, Pose pose, Pose scratch)
    {
        var isFading = fadeLeft > 0;
        if (isFading)
        {
            scratch.CopyFrom(pose);
            fadingOut?.Animation.Apply(fadingOut.Time, setUp, scratch);
        }
        Current?.Animation.Apply(Current.Time, setUp, pose);
        if (isFading)
            pose.BlendTowards(scratch, fadeLeft / fadeSeconds);
    }
}
