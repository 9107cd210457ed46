/*
 * Switches the current culture from two buttons and updates the text only through
 * CultureInfoChanged, so the button handlers never touch the label themselves.
 */
namespace Tolvane.Localization.Tutorials;

/// <summary>A sample screen: two buttons change the culture, and a text follows it and counts the changes.</summary>
public sealed class LocalizationExamples : Component
{
    public required Button english;
    public required Button indonesia;
    public required Text content;

    private int score;

    private static Localization localization => Localization.Current;

    protected override void OnCreated()
    {
        // Comes before the subscription below, so the starting culture is set without
        // OnCultureChanged counting it.
        Speak(DeviceLanguage.English);
        english.Clicked += () => Speak(DeviceLanguage.English);
        indonesia.Clicked += () => Speak(DeviceLanguage.Indonesian);
        localization.CultureInfoChanged += OnCultureChanged;
    }

    /// <summary>
    /// Localization.Current holds the event, so without this the handler would keep running for a
    /// destroyed screen.
    /// </summary>
    protected override void OnDestroyed() => localization.CultureInfoChanged -= OnCultureChanged;

    private static void Speak(DeviceLanguage language) =>
        localization.localCultureInfo = Locale.GetCultureInfoByLanguage(language);

    private void OnCultureChanged(object? sender, EventArgs arguments) =>
        content.Value = $"{R.mail.event_arena_subject} {++score}";
}
