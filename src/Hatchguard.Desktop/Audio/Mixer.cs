/*
 * Keeps one synthesis task for each score file and a list of voices that play from those tasks.
 * Play adds a voice while Mix sums and prunes the list on another thread, so both take the lock.
 * Invalid data in a score is logged and becomes an empty sound, which stays cached.
 */
namespace Hatchguard.Desktop.Audio;

/// <summary>Sums the clips that are playing. The game starts and steers them; the audio thread takes the sum.</summary>
internal sealed class Mixer(IContentFiles files, ILogSink log) : IAudioOutput
{
    /// <summary>
    /// No lock guards this, so Prepare and Play must not run at the same time.
    /// </summary>
    private readonly Dictionary<string, Task<Sound>> sounds = [];
    private readonly List<Voice> voices = [];
    private readonly Lock mixing = new();

    /// <summary>Starts synthesising every score, so that a click is not late for its sound.</summary>
    public Task Prepare() =>
        Task.WhenAll(files.List("audio").Where(file => file.EndsWith(".score", StringComparison.Ordinal)).Select(SoundOf));

    public IVoice Play(SoundClip clip, float volume, bool loops)
    {
        // The task may still be running; Play doesn't wait for it.
        var voice = new Voice(SoundOf(clip.File), volume, loops);
        lock (mixing)
            voices.Add(voice);
        return voice;
    }

    public void Mix(Span<float> output)
    {
        // Voices add to what is there, so old samples must go first.
        output.Clear();
        lock (mixing)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private Task<Sound> SoundOf(string file)
    {
        if (!sounds.TryGetValue(file, out var sound))
            sounds[file] = sound = Task.Factory.StartNew(() => Synthesise(file), TaskCreationOptions.LongRunning);
        return sound;
    }

    private Sound Synthesise(string file)
    {
        try
        {
            return Synthesiser.Render(ScoreReader.Read(files.ReadText(file) ?? "", file));
        }
        catch (InvalidDataException error)
        {
            log.Write(LogLevel.Error, error.Message);
            return new Sound([]);
        }
    }
}
