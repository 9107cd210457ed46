namespace Hatchguard.Desktop.Audio;

/// <summary>One playing of a sound, which begins as soon as the sound is synthesised.</summary>
internal sealed class Voice(Task<Sound> sound, float volume, bool loops) : IVoice
{
    /// <summary>Loudness glides, over 10 ms from silence to full: a jump would be heard as a click.</summary>
    private const float GlidePerSample = 100f / (Sound.SampleRate * Sound.Channels);

    private float loudness = volume;
    private int position;
    private bool isStopped;

    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool HasEnded { get; private set; }

    public void Stop() => isStopped = true;

    public void AddTo(Span<float> output)
    {
        if (!sound.IsCompletedSuccessfully)
            return;

        var samples = sound.Result.Samples;
        var isHalted = isStopped || IsPaused;
        if (isHalted && loudness == 0)
        {
            HasEnded = isStopped;
            return;
        }

        var wanted = isHalted ? 0 : Volume;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            loudness = Math.Clamp(wanted, loudness - GlidePerSample, loudness + GlidePerSample);
            output[i] += (float)samples[position++] * loudness;
            if (loops && position == samples.Length)
                position = 0;
        }

        HasEnded = position == samples.Length;
    }
}
