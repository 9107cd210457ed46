namespace Hatchguard.Desktop.Audio;

/// <summary>A small, soft hall as one ear hears it: echoes that grow duller as they repeat, smeared into one another.</summary>
internal sealed class Reverberation(int channel)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;
    private const float Level = 0.16f;

    /// <summary>The right ear's echoes are this many samples longer, which makes the hall wide.</summary>
    private const int Spread = 46;

    // Delays in samples. They are primes, so that no two echoes line up and ring.
    private static readonly int[] EchoDelays = [1201, 1361, 1499, 1621, 1759, 1913];
    private static readonly int[] SmearDelays = [557, 223];

    private readonly float[][] echoes = Array.ConvertAll(EchoDelays, delay => new float[delay + channel * Spread]);
    private readonly float[][] smears = Array.ConvertAll(SmearDelays, delay => new float[delay]);
    private readonly float[] dulled = new float[EchoDelays.Length];

    /// <summary>Adds the hall's answer to a mono signal to this ear's channel of a mix of the same duration.</summary>
    public void Add(float[] signal, float[] mix)
    {
        for (var frame = 0; frame < signal.Length; frame++)
            mix[frame * Sound.Channels + channel] += Diffuse(Echo(signal[frame], frame), frame) * Level;
    }

    private float Echo(float sample, int frame)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][frame % echoes[i].Length];
            sum += echo;
            dulled[i] += Brightness * (echo - dulled[i]);
            echo = sample + dulled[i] * Feedback;
        }

        return sum;
    }

    private float Diffuse(float sample, int frame)
    {
        foreach (var line in smears)
        {
            ref var delayed = ref line[frame % line.Length];
            var fed = sample + delayed * Smear;
            sample = delayed - fed * Smear;
            delayed = fed;
        }

        return sample;
    }
}
