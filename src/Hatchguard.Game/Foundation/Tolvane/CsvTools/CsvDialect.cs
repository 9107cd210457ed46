using System.Reflection;

namespace Tolvane.CsvTools;

/// <summary>The few points in which the CSV readers differ.</summary>
/// <param name="FieldNameOf">Turns a header key into the name of its field.</param>
/// <param name="Visibility">Which fields of a record are read.</param>
/// <param name="IsLenient">An empty cell leaves its field alone, and only header keys spelled alike count as duplicates.</param>
internal sealed record CsvDialect(Func<string, string> FieldNameOf, BindingFlags Visibility, bool IsLenient);
