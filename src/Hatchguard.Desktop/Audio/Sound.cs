namespace Hatchguard.Desktop.Audio;

/// <summary>A rendered clip: left and right samples in turn, between -1 and 1, at half the memory of floats.</summary>
internal sealed record Sound(Half[] Samples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    public float Seconds => (float)Samples.Length / Channels / SampleRate;
}
