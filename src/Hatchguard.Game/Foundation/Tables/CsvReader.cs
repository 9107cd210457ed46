namespace Hatchguard.Game.Foundation;

/// <summary>The library's CSV reader under the game's own namespace.</summary>
public abstract class CsvReader : Tolvane.CsvTools.CsvReader;
