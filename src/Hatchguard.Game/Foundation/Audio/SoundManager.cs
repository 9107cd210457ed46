namespace Hatchguard.Game.Foundation;

/// <summary>
/// Plays the short sound effects, as far as the player's sound switch lets them be heard. The game's screens and buttons
/// play through this one; <see cref="Tolvane.Sound.SoundManager"/> is the general manager, which only the developer
/// demo registers.
/// </summary>
public sealed class SoundManager : Component
{
    public required Speaker audioFX;

    public static SoundManager? instance => Sole<SoundManager>.Instance;

    public void SetAudioActive() => audioFX.IsMuted = !DataPlayer.GetModule<PlayerSetting>().IsOpenSound();

    public void OnPlaySoundUI(SoundUI id)
    {
        if (id != SoundUI.NONE)
            audioFX.PlayOnce(LoadResourceController.GetSoundUI(id));
    }

    public void OnPlaySoundGamePlay(SoundGamePlay id)
    {
        if (id != SoundGamePlay.NONE)
            audioFX.PlayOnce(LoadResourceController.GetSoundGamePlay(id));
    }

    public void StopAllSound() => audioFX.Stop();

    public void MuteAllSound() => audioFX.IsMuted = true;

    public void UnMuteAllSound() => audioFX.IsMuted = false;

    protected override void OnStarted()
    {
        if (Persistent.ClaimOrDestroyObject(this))
            SetAudioActive();
    }
}
