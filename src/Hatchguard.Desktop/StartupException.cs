namespace Hatchguard.Desktop;

/// <summary>The game cannot start; the message tells the player why in one line.</summary>
/// <param name="isAboutCommandLine">
/// Whether the command line was at fault, which is answered where it was typed; other refusals also show on the screen.
/// </param>
internal sealed class StartupException(string message, bool isAboutCommandLine = false) : Exception(message)
{
    public bool IsAboutCommandLine { get; } = isAboutCommandLine;
}
