namespace Hatchguard.Desktop.Files;

/// <summary>A write of the save that its own checks stopped before the system could refuse it less clearly.</summary>
internal sealed class SaveRefusedException(SaveTrouble trouble, string message, Exception? cause = null)
    : IOException(message, cause)
{
    public SaveTrouble Trouble { get; } = trouble;
}
