namespace Hatchguard.Desktop;

/// <summary>The game cannot start; the message tells the player why in one line.</summary>
internal sealed class StartupException(string message) : Exception(message);
