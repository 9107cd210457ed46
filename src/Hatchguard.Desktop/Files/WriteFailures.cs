namespace Hatchguard.Desktop.Files;

/// <summary>What a failed write of the save means to the player.</summary>
internal static class WriteFailures
{
    // The system's numbers: no space, over the quota (Linux, then macOS), a read-only file system, and Windows's own.
    private static readonly int[] DiskFullCodes = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    public static SaveTrouble TroubleOf(Exception error) => error switch
    {
        SaveRefusedException refused => refused.Trouble,
        UnauthorizedAccessException => SaveTrouble.NoAccess,
        IOException when DiskFullCodes.Contains(error.HResult) => SaveTrouble.DiskFull,
        IOException when ReadOnlyCodes.Contains(error.HResult) => SaveTrouble.NoAccess,
        _ => SaveTrouble.Unexpected,
    };

    /// <summary>The cause for the log: the system's words where they say what happened, and the whole of anything else.</summary>
    public static string Describe(Exception error) =>
        TroubleOf(error) == SaveTrouble.Unexpected ? error.ToString() : error.Message;
}
