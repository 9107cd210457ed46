namespace Hatchguard.Desktop.Files;

/// <summary>
/// A write of the save that its own checks stopped, where the system would have refused it less clearly or not at all.
/// It is no file error, so that whoever writes must be ready for any failure.
/// </summary>
internal sealed class SaveRefusedException(SaveTrouble trouble, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public SaveTrouble Trouble { get; } = trouble;
}
