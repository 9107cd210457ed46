using SDL;

namespace Hatchguard.Desktop;

/// <summary>Tells the player why the game would not start or had to stop.</summary>
internal static unsafe class Refusal
{
    private const string Title = "Hatchguard";

    /// <summary>
    /// On standard error, and in a box on the screen where there is a screen: a game started from a desktop has no
    /// console to read. Showing the box waits until the player has closed it.
    /// </summary>
    public static void Tell(StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (!refusal.IsAboutCommandLine)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, refusal.Message, null);
    }
}
