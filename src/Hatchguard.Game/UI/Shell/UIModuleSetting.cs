/*
 * Refreshes both setting views whenever the panel's properties are set, leaving the settings
 * themselves to those views.
 */
namespace Hatchguard.Game.UI;

/// <summary>The settings: sound, music and language.</summary>
public sealed class UIModuleSetting : APanelController
{
    public required SoundAndMusicView soundAndMusicView;
    public required LanguageView languageView;

    protected override void OnPropertiesSet()
    {
        soundAndMusicView.InitOrUpdateView();
        languageView.InitOrUpdateView();
    }
}
