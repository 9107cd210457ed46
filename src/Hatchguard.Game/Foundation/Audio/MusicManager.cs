namespace Hatchguard.Game.Foundation;

/// <summary>Loops the background music for the whole run; switched off, it plays on muted and so resumes in place.</summary>
public sealed class MusicManager : Component
{
    private const float FadeInSeconds = 1;
    private const float Inaudible = 0.01f;

    public required Speaker audioBG;

    /// <summary>Keeps any music from starting.</summary>
    public bool muteBGMusic;

    public static MusicManager? instance => Sole<MusicManager>.Instance;

    public void SetAudioActive() => audioBG.IsMuted = !DataPlayer.GetModule<PlayerSetting>().IsOpenMusic();

    public void OnPlayMusic(MusicType id)
    {
        audioBG.Stop();
        if (muteBGMusic)
            return;
        UtilityManager.Run(FadeIn(audioBG, FadeInSeconds));
        audioBG.Clip = LoadResourceController.GetMusic(id);
        audioBG.Loops = true;
        audioBG.Play();
    }

    public void StopBGMusic() => audioBG.Stop();

    public void PauseBGMusic() => audioBG.IsPaused = true;

    public void UnPauseBGMusic() => audioBG.IsPaused = false;

    /// <param name="fadeTime">The seconds from silence to full volume.</param>
    public static IEnumerable<Wait> FadeIn(Speaker source, float fadeTime, float maxVolume = 1)
    {
        for (var time = 0f; time < fadeTime * maxVolume && source.Exists();)
        {
            time += Frame.Seconds;
            source.Volume = time / fadeTime;
            yield return Wait.NextFrame;
        }
    }

    /// <param name="fadeTime">The seconds from full volume to silence.</param>
    public static IEnumerable<Wait> FadeOut(Speaker source, float fadeTime, float minVolume = 0, float maxVolume = 1)
    {
        for (var time = fadeTime * maxVolume; time > minVolume && source.Exists();)
        {
            time -= Frame.Seconds;
            source.Volume = time / fadeTime;
            if (source.Volume < Inaudible)
                source.Stop();
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStarted()
    {
        if (!Persistent.ClaimOrDestroyObject(this))
            return;
        SetAudioActive();
        OnPlayMusic(MusicType.M_BATTLE_PVP);
    }
}
