/*
 * Shows one language under its enum name, dimmed when TextTable has no column for it, and passes
 * clicks to SetData's callback.
 */
namespace Hatchguard.Game.Foundation;

/// <summary>One row of the language picker.</summary>
public sealed class LanguageSubView : Component
{
    private const float UntranslatedOpacity = 0.45f;

    public required Button button;
    public required Text languageName;

    private DeviceLanguage language;
    private Action<DeviceLanguage>? onPicked;

    public void SetData(DeviceLanguage language, Action<DeviceLanguage> onPicked)
    {
        this.language = language;
        this.onPicked = onPicked;
        languageName.Value = language.ToString();
        Owner.Opacity = TextTable.Languages.Contains(language) ? 1 : UntranslatedOpacity;
    }

    /// <summary>
    /// Subscribed once; the fields are read at click time, so a refilled row reports its newest
    /// language.
    /// </summary>
    protected override void OnCreated() => button.Clicked += () => onPicked?.Invoke(language);
}
