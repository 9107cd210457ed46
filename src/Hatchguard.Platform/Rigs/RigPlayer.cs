namespace Hatchguard.Platform.Rigs;

/// <summary>Shows a rig and plays its animations. A frame only moves the clocks on; it is posed when it is drawn.</summary>
public sealed class RigPlayer : Visual
{
    /// <summary>The track used unless another is named. Where two tracks move the same thing, the higher one wins.</summary>
    public const int MainTrack = 1;

    private readonly Track[] tracks = [new(), new(), new()];
    private Figure? figure;
    private bool hasBeenSeen;

    public RigPlayer(Rig? rig = null) => Rig = rig;

    /// <summary>Raised once for each event in each pass of an animation, whatever the time scale.</summary>
    public event Action<Playback, RigEvent>? EventReached;

    /// <summary>Setting it, even to the same rig, starts afresh: the first skin, and only the resting animation.</summary>
    public Rig? Rig
    {
        get => figure?.Rig;
        set
        {
            // A pooled unit starts afresh on every reuse; its figure's room to pose in can stay.
            if (value is null)
                figure = null;
            else if (figure?.Rig == value)
                figure.Skin = value.Skins[0];
            else
                figure = new Figure(value);
            foreach (var track in tracks)
                track.Start(null, 0);
            hasBeenSeen = false;
            if (IsRunning)
                Rest();
        }
    }

    public RigSkin? Skin => figure?.Skin;

    /// <summary>Loops on the main track when the player is enabled or given a rig and has nothing else to play.</summary>
    public string? RestingAnimation { get; init; }

    /// <summary>Inside a screen a unit of the art is a unit of the object; in the world it is a hundredth.</summary>
    public bool IsInInterface { get; init; }

    /// <summary>Animation seconds per game second.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>How long one animation takes to blend into the next, in animation seconds.</summary>
    public float FadeSeconds { get; set; } = 0.12f;

    private Figure Shown => figure ?? throw new InvalidOperationException($"\"{Owner}\" has no rig.");

    private Matrix3x2 SheetToLocal
    {
        get
        {
            var scale = new Vector2(1, -1) / (IsInInterface ? 1 : Screen.UnitsPerWorldUnit);
            return Matrix3x2.CreateScale(scale) with { Translation = -Shown.Rig.Origin * scale };
        }
    }

    /// <summary>What a track plays, or has played to its end.</summary>
    public Playback? Playing(int track = MainTrack) => tracks[track].Current;

    /// <summary>Starts an animation from its beginning. When the rig lacks it, gives none and changes nothing.</summary>
    public Playback? Play(string animation, bool loop = false, int track = MainTrack)
    {
        if (Rig?.FindAnimation(animation) is not { } found)
            return null;
        var playback = new Playback(found, loop);
        tracks[track].Start(playback, hasBeenSeen ? FadeSeconds : 0);
        return playback;
    }

    /// <summary>Shows one moment of an animation and stands still, raising no events.</summary>
    public void Hold(string animation, float time)
    {
        TimeScale = 0;
        hasBeenSeen = false;
        Play(animation)?.Time = time;
    }

    /// <summary>Puts on a skin, with every slot back in that skin's set-up pose. False when the rig has no such skin.</summary>
    public bool Wear(string skin)
    {
        if (Rig?.FindSkin(skin) is not { } found)
            return false;
        Shown.Skin = found;
        return true;
    }

    /// <summary>Where a bone's pivot is in the world at this moment.</summary>
    public Vector2 PositionOf(string bone) => Owner.ToWorld(Shown.Locate(bone, tracks, SheetToLocal));

    /// <summary>Adds a child, named after a bone, that stays where the bone is at rest: to aim at or throw from.</summary>
    public SceneObject AddAnchor(string bone) =>
        Owner.AddChild(new SceneObject(bone) { LocalPosition = Shown.Locate(bone, tracks: [], SheetToLocal) });

    /// <summary>Starts afresh with the same rig, at normal speed and without a tint.</summary>
    public void Restart() => (Rig, TimeScale, FillPhase) = (Rig, 1, 0);

    protected override void OnEnabled() => Rest();

    // A pooled figure must not come back in the last pose of its death, nor blend out of its former life.
    protected override void OnDisabled()
    {
        hasBeenSeen = false;
        foreach (var track in tracks)
            track.Start(track.Current is { IsComplete: true, Loops: false } ? null : track.Current, 0);
    }

    protected override void OnAnimate()
    {
        hasBeenSeen = true;
        var seconds = Frame.Seconds * TimeScale;
        if (seconds <= 0)
            return;
        foreach (var track in tracks)
        {
            track.Advance(seconds);

            // A listener may play something else or put the figure away, and then the remaining events are void.
            var playback = track.Current;
            while (IsRunning && playback is not null && playback == track.Current && playback.TryTakeDueEvent(out var reached))
                EventReached?.Invoke(playback, reached);
        }
    }

    protected override void Draw(DrawList list) => figure?.Draw(list, tracks, SheetToLocal * Owner.LocalToWorld, Paint);

    private void Rest()
    {
        if (RestingAnimation is not null && Playing() is null)
            Play(RestingAnimation, loop: true);
    }
}
