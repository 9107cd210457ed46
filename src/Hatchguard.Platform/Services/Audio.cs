namespace Hatchguard.Platform.Services;

/// <summary>A piece of sound, known by the content file that holds its score.</summary>
public sealed record SoundClip(string File)
{
    private const string AssetFolder = "Audio/";

    internal static SoundClip? Load(IContentFiles files, string path)
    {
        if (!path.StartsWith(AssetFolder, StringComparison.Ordinal))
            return null;
        var file = $"audio/{path[AssetFolder.Length..]}.score";
        return files.Exists(file) ? new SoundClip(file) : null;
    }
}

/// <summary>What makes clips heard.</summary>
public interface IAudioOutput
{
    IVoice Play(SoundClip clip, float volume, bool loops);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    float Volume { get; set; }
    bool IsPaused { get; set; }
    bool HasEnded { get; }

    void Stop();
}
