namespace Hatchguard.Platform.Services;

/// <summary>An audio source: it plays its own clip, and any number of short ones over it, at one volume.</summary>
public sealed class Speaker : Component
{
    private readonly List<IVoice> voices = [];
    private IVoice? clipVoice;
    private bool isStarted;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }

    public float Volume { get; set { field = Math.Clamp(value, 0, 1); Refresh(); } } = 1;

    /// <summary>A muted speaker plays on, unheard.</summary>
    public bool IsMuted { get; set { field = value; Refresh(); } }

    public bool IsPaused { get; set { field = value; Refresh(); } }

    /// <summary>Whether <see cref="Clip"/> is playing. Without an audio output only a looping clip lasts.</summary>
    public bool IsPlaying => isStarted && !IsPaused && (clipVoice is null ? Loops : !clipVoice.HasEnded);

    private float Loudness => IsMuted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        IsPaused = false;
        isStarted = Clip is not null;
        clipVoice = Sound(Clip, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Sound(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
        clipVoice = null;
        isStarted = false;
    }

    protected override void OnDestroyed() => Stop();

    private IVoice? Sound(SoundClip? clip, bool loops)
    {
        if (clip is null || Engine.Current.Host.Audio is not { } output)
            return null;
        voices.RemoveAll(static voice => voice.HasEnded);
        voices.Add(output.Play(clip, Loudness, loops));
        return voices[^1];
    }

    private void Refresh()
    {
        foreach (var voice in voices)
        {
            voice.Volume = Loudness;
            voice.IsPaused = IsPaused;
        }
    }
}
