using System.Text;
using SDL;

namespace Hatchguard.Desktop;

/// <summary>Tells the player why the game would not start or had to stop.</summary>
internal static unsafe class Refusal
{
    private const string Title = "Hatchguard";

    /// <summary>In characters: the box of some systems does not wrap its text, and a path or a row of a table is long.</summary>
    public const int LongestLine = 90;

    /// <summary>
    /// On standard error, and in a box on the screen where there is a screen: a game started from a desktop has no
    /// console to read. Showing the box waits until the player has closed it.
    /// </summary>
    public static void Tell(StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        if (!refusal.IsAboutCommandLine)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(refusal.Message), null);
    }

    /// <summary>The text in lines of at most <see cref="LongestLine"/> characters, cut at spaces; a longer word has a line to itself.</summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            var isFirstOfLine = lines.Length == lineStart;
            if (!isFirstOfLine && lines.Length - lineStart + 1 + word.Length > LongestLine)
            {
                lines.Append('\n');
                lineStart = lines.Length;
            }
            else if (!isFirstOfLine)
                lines.Append(' ');
            lines.Append(word);
        }

        return lines.ToString();
    }
}
