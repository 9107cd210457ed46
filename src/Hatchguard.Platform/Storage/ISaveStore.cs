namespace Hatchguard.Platform.Storage;

/// <summary>Where the preferences are kept between runs.</summary>
public interface ISaveStore
{
    IReadOnlyDictionary<string, string> Load();

    /// <summary>The save before the last one; empty when there is none.</summary>
    IReadOnlyDictionary<string, string> LoadBackup();

    /// <summary>Replaces the save as a whole. The store keeps the snapshot and may write it later.</summary>
    void Save(IReadOnlyDictionary<string, string> snapshot);

    /// <summary>Returns once the last snapshot is written.</summary>
    void Flush();

    /// <summary>
    /// Why the last write failed, from then until a write succeeds; none while the saves are being kept. Asked on every
    /// frame, from the engine's thread.
    /// </summary>
    SaveTrouble Trouble => SaveTrouble.None;
}
