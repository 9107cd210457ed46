namespace Hatchguard.Desktop.Audio;

/// <summary>A small, soft hall: echoes that grow duller as they repeat, smeared into one another.</summary>
internal static class Reverberation
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;
    private const float Level = 0.16f;

    /// <summary>The right ear's echoes are this many samples longer, which makes the hall wide.</summary>
    private const int Spread = 46;

    // Delays in samples. They are primes, so that no two echoes line up and ring.
    private static readonly int[] Echoes = [1201, 1361, 1499, 1621, 1759, 1913];
    private static readonly int[] Smears = [557, 223];

    /// <summary>Adds the hall's answer to a mono signal to a stereo mix of the same duration.</summary>
    public static void Add(float[] signal, float[] mix)
    {
        var wet = new float[signal.Length];
        for (var channel = 0; channel < Sound.Channels; channel++)
        {
            Array.Clear(wet);
            foreach (var delay in Echoes)
                AddEcho(signal, wet, delay + channel * Spread);
            foreach (var delay in Smears)
                Diffuse(wet, delay);
            for (var i = 0; i < wet.Length; i++)
                mix[i * Sound.Channels + channel] += wet[i] * Level;
        }
    }

    private static void AddEcho(float[] signal, float[] wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo;
            dulled += Brightness * (echo - dulled);
            echo = signal[i] + dulled * Feedback;
        }
    }

    private static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = wet[i] + delayed * Smear;
            wet[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
