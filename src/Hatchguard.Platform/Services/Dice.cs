namespace Hatchguard.Platform.Services;

/// <summary>The running engine's randomness: the same seed gives the same throws.</summary>
public static class Dice
{
    /// <summary>A stream for what is only seen, so that a spark more or less never changes how a game goes.</summary>
    public static RandomStream Cosmetic => Engine.Current.CosmeticRandom;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int limit) => Engine.Current.Random.Range(min, limit);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Engine.Current.Random.Range(min, max);

    /// <summary>One of the items, each as likely as the next.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

/// <summary>Uniform random numbers that are the same for a seed on every machine (SplitMix64).</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    /// <summary>A real number between the two.</summary>
    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
