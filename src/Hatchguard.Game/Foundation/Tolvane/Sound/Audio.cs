namespace Tolvane.Sound;

/// <summary>The channel on which a clip plays.</summary>
public enum AudioType
{
    Music = 0,
    Sound = 1,
    UISound = 2,
}

/// <summary>How a sound grows fainter with distance.</summary>
public enum AudioRolloffMode
{
    Logarithmic,
    Linear,
}

/// <summary>One clip on a speaker of its own, with fades, under the volumes of its <see cref="SoundManager"/>.</summary>
public sealed class Audio
{
    private static readonly PerRun<int> Counter = new(() => 0);

    private Speaker? source;
    private float targetVolume;
    private float fadeFrom;
    private float fadeSeconds;
    private float fadeElapsed;

    internal Audio(AudioType type, SoundClip clip, float volume)
    {
        Type = type;
        Clip = clip;
        PlayVolume = volume;
    }

    public int AudioID { get; } = Counter.Value++;
    public AudioType Type { get; }
    public SoundClip Clip { get; }

    public bool IsPlaying { get; private set; }
    public bool Paused { get; private set; }
    public bool Stopping { get; private set; }

    /// <summary>It has been played; until then it waits with its manager as prepared.</summary>
    public bool Activated { get; private set; }

    /// <summary>It has finished and rests in its manager's pool.</summary>
    public bool Pooled { get; private set; }

    /// <summary>The volume as far as the fade has come, before the manager's volumes.</summary>
    public float Volume { get; private set; }

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>It plays on through a scene change.</summary>
    public bool Persist { get; init; }

    public float FadeInSeconds { get; set; }
    public float FadeOutSeconds { get; set; }

    /// <summary>
    /// Where the sound comes from; its distance from the middle of the world counts by <see cref="SpatialBlend"/>.
    /// </summary>
    public SceneObject? SourceTransform { get; init; }

    public float SpatialBlend { get; set; }
    public AudioRolloffMode RolloffMode { get; set; }
    public float Min3DDistance { get; private set; } = 1;
    public float Max3DDistance { get; private set; } = 500;

    // A speaker has a volume and nothing more, so these are kept for the caller without changing what is heard.
    public int Priority { get; set; }
    public float Pitch { get; set; } = 1;
    public float StereoPan { get; set; }
    public float ReverbZoneMix { get; set; } = 1;
    public float DopplerLevel { get; set; } = 1;
    public float Spread { get; set; }

    internal bool HasFinished => Activated && !IsPlaying && !Paused;

    private float PlayVolume { get; }

    public void Play() => Play(PlayVolume);

    public void Play(float volume)
    {
        source = source.OrNone() ?? NewSpeaker();
        source.Clip = Clip;
        source.Loops = Loop;

        // Silent until the next update has applied the manager's volumes.
        source.Volume = 0;
        source.Play();
        (IsPlaying, Activated, Paused, Stopping, Pooled) = (true, true, false, false, false);
        SetVolume(volume, FadeInSeconds, startVolume: 0);
    }

    public void Stop()
    {
        SetVolume(0, Paused ? 0 : FadeOutSeconds);
        Stopping = true;
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public void Resume() => UnPause();

    /// <summary>Fades to the volume in the time of a fade-in when it is louder, else in that of a fade-out.</summary>
    public void SetVolume(float volume) => SetVolume(volume, volume > targetVolume ? FadeInSeconds : FadeOutSeconds);

    public void SetVolume(float volume, float seconds, float? startVolume = null)
    {
        targetVolume = Math.Clamp(volume, 0, 1);
        Volume = fadeFrom = startVolume ?? Volume;
        fadeSeconds = seconds;
        fadeElapsed = 0;
    }

    public void Set3DDistances(float min, float max) => (Min3DDistance, Max3DDistance) = (min, Math.Max(min, max));

    internal void Update(float deltaTime, float managerVolume)
    {
        if (!source.Exists())
        {
            IsPlaying = Paused = false;
            return;
        }

        fadeElapsed += deltaTime;
        Volume = fadeElapsed >= fadeSeconds ? targetVolume : float.Lerp(fadeFrom, targetVolume, fadeElapsed / fadeSeconds);
        source.Volume = Volume * managerVolume * float.Lerp(1, LoudnessAtDistance(), SpatialBlend);
        source.IsMuted = Mute;
        if (Stopping && Volume == 0)
        {
            source.Stop();
            Stopping = Paused = false;
        }

        IsPlaying = source.IsPlaying;
    }

    /// <summary>Gives up the speaker; playing again makes a new one.</summary>
    internal void Release()
    {
        source?.Owner.Destroy();
        source = null;
        (IsPlaying, Paused, Activated, Pooled) = (false, false, false, true);
    }

    internal void LeavePool() => Pooled = false;

    private void SetPaused(bool isPaused)
    {
        if (!source.Exists())
            return;
        Paused = source.IsPaused = isPaused;
        IsPlaying = source.IsPlaying;
    }

    private float LoudnessAtDistance()
    {
        var distance = Math.Min(SourceTransform.OrNone()?.Position.Length() ?? 0, Max3DDistance);
        if (distance <= Min3DDistance)
            return 1;
        return RolloffMode == AudioRolloffMode.Linear
            ? (Max3DDistance - distance) / (Max3DDistance - Min3DDistance)
            : Min3DDistance / distance;
    }

    private Speaker NewSpeaker()
    {
        var holder = new SceneObject($"Audio {AudioID}").Spawn();
        if (Persist)
            holder.KeepAcrossScenes();
        return holder.Add(new Speaker());
    }
}
