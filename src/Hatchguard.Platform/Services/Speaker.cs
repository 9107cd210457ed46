namespace Hatchguard.Platform.Services;

/// <summary>An audio source: it plays its own clip, and any number of short ones over it, at one volume.</summary>
/// <remarks>
/// Every clip the game plays starts here. A clip started again in the frame that started it, by this speaker or any
/// other, joins the voice it has, and that plays as loud as the louder start asks: the same sound begun twice at once
/// would only be heard twice as loud. A voice stopped in its frame is not joined, so a clip can still be started over.
/// </remarks>
public sealed class Speaker : Component
{
    private static readonly PerRun<StartsOfAFrame> Starts = new(() => new());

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
        if (clipVoice is not null)
            Halt(clipVoice);
        IsPaused = false;
        isStarted = Clip is not null;
        clipVoice = Sound(Clip, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOnce(SoundClip? clip) => Sound(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in voices)
            Halt(voice);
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
        var voice = Starts.Value.Join(clip, loops, Loudness) ?? Starts.Value.Add(clip, loops, output.Play(clip, Loudness, loops));
        if (!voices.Contains(voice))
            voices.Add(voice);
        return voice;
    }

    /// <summary>Stops a voice, which a start later in its frame must then not join.</summary>
    private static void Halt(IVoice voice)
    {
        voice.Stop();
        Starts.Value.Forget(voice);
    }

    private void Refresh()
    {
        foreach (var voice in voices)
        {
            voice.Volume = Loudness;
            voice.IsPaused = IsPaused;
        }
    }

    /// <summary>The voices started in the current frame, by clip and by whether they loop.</summary>
    private sealed class StartsOfAFrame
    {
        private readonly Dictionary<(SoundClip Clip, bool Loops), IVoice> voices = [];
        private long frame = -1;

        /// <summary>The voice that this frame has started already, at least as loud as asked; none for a first start.</summary>
        public IVoice? Join(SoundClip clip, bool loops, float volume)
        {
            if (frame != Frame.Number)
            {
                frame = Frame.Number;
                voices.Clear();
            }

            if (!voices.TryGetValue((clip, loops), out var voice))
                return null;
            voice.Volume = Math.Max(voice.Volume, volume);
            return voice;
        }

        public IVoice Add(SoundClip clip, bool loops, IVoice voice) => voices[(clip, loops)] = voice;

        public void Forget(IVoice voice)
        {
            foreach (var (start, started) in voices)
            {
                if (started == voice)
                    voices.Remove(start);
            }
        }
    }
}
