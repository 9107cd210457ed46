namespace Hatchguard.Content;

// Aids that a player never sees.
public static partial class Kit
{
    /// <summary>Shows a piece only in a game that was started in test mode.</summary>
    public static T ForDevelopers<T>(T piece)
        where T : IScenePiece => Engine.Current.Host.Settings.IsTestMode ? piece : piece.Hidden();

    public static Button DeveloperButton(string words, Action action)
    {
        var button = LipButton(Hue.Red, Caption(words, Theme.Small)).Sized(250, 72);
        button.Clicked += action;
        return ForDevelopers(button);
    }
}
