/*
 * Shows the player's sound and music settings and changes them on a click. Each click handler
 * changes the setting first, because the redraw and the matching manager's muting both read it
 * back. Creation only wires the buttons, so the first drawing takes a call from outside.
 */
namespace Hatchguard.Game.Foundation;

/// <summary>
/// The settings' two switches; each has an object for either state, and its word moves into the one that is shown.
/// </summary>
public sealed class SoundAndMusicView : Component
{
    public required SceneObject onSound;
    public required SceneObject offSound;
    public required SceneObject onMusic;
    public required SceneObject offMusic;
    public required Button soundBtn;
    public required Button musicBtn;
    public required Text soundText;
    public required Text musicText;

    private static PlayerSetting playerSetting => DataPlayer.GetModule<PlayerSetting>();

    public void InitOrUpdateView() => UpdateView();

    public void UpdateView()
    {
        DrawSwitch(playerSetting.IsOpenSound(), soundText, onSound, offSound);
        DrawSwitch(playerSetting.IsOpenMusic(), musicText, onMusic, offMusic);
    }

    protected override void OnCreated()
    {
        soundBtn.Clicked += ToggleSound;
        musicBtn.Clicked += ToggleMusic;
    }

    private void ToggleSound()
    {
        playerSetting.SetOpenSound();
        UpdateView();
        // With no manager present, the setting still changes and only the muting is skipped.
        SoundManager.instance?.SetAudioActive();
    }

    private void ToggleMusic()
    {
        playerSetting.SetOpenMusic();
        UpdateView();
        MusicManager.instance?.SetAudioActive();
    }

    private static void DrawSwitch(bool isOn, Text word, SceneObject on, SceneObject off)
    {
        word.Value = isOn ? R.setting.on : R.setting.off;
        word.Owner.SetParent(isOn ? on : off);
        // Local position counts from the parent, so zeroing it after the move puts the word at the
        // new parent's origin.
        word.Owner.LocalPosition = Vector2.Zero;
        on.IsActive = isOn;
        off.IsActive = !isOn;
    }
}
