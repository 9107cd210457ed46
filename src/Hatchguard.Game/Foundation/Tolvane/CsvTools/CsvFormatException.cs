namespace Tolvane.CsvTools;

/// <summary>A fault in a CSV text; the message names the file and the row when the text came from a file.</summary>
public sealed class CsvFormatException(string reason, string? file, int row, Exception? cause = null)
    : FormatException(file is null ? reason : $"{file}, row {row}: {reason}", cause)
{
    public string Reason => reason;

    public string? File => file;

    /// <summary>The line of the text, counted from 1.</summary>
    public int Row => row;
}
