namespace Hatchguard.Platform.Storage;

/// <summary>Why the saves are not being kept, in the terms that a player can act on.</summary>
public enum SaveTrouble
{
    /// <summary>The last save was written.</summary>
    None,

    DiskFull,

    /// <summary>The system does not let the game write to its folder.</summary>
    NoAccess,

    /// <summary>A folder stands where a file of the save must be written.</summary>
    FolderInTheWay,

    /// <summary>What is to be saved cannot be written as it is, such as a value too long for the file.</summary>
    Unwritable,

    /// <summary>A fault that none of the others describes; the log has it in full.</summary>
    Unexpected,
}
