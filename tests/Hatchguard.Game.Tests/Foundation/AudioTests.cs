namespace Hatchguard.Game.Tests.Foundation;

public sealed class AudioTests : IAudioOutput
{
    private readonly List<Voice> voices = [];

    [Fact]
    public void The_switches_mute_without_stopping_and_the_music_outlasts_a_second_boot_scene()
    {
        using var game = Start().Wait(0.5f);
        var music = Assert.Single(voices, voice => voice.Loops);
        Assert.Equal(0.5, music.Volume, tolerance: 0.05);

        var setting = DataPlayer.GetModule<PlayerSetting>();
        setting.SetOpenMusic();
        MusicManager.instance?.SetAudioActive();
        UtilityExtension.ShowLoading(null, GameConstant.BOOT_SCENE);
        game.WaitOutLoading();
        Assert.Equal(0, music.Volume);
        setting.SetOpenMusic();
        MusicManager.instance?.SetAudioActive();
        Assert.Equal((1f, false), (music.Volume, music.HasEnded));
        Assert.Single(voices, voice => voice.Loops);

        setting.SetOpenSound();
        game.Relaunch().WaitOutLoading();
        voices.Clear();
        SoundManager.instance?.OnPlaySoundUI(SoundUI.NONE);
        SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_SELECT);
        Assert.Equal(0, Assert.Single(voices).Volume);
    }

    [Fact]
    public void The_general_manager_fades_reuses_and_pools_its_audio()
    {
        using var game = Start().WaitOutLoading();
        var manager = new Tolvane.Sound.SoundManager { GlobalVolume = 0.5f, IgnoreDuplicateMusic = true };
        manager.Init();
        var clip = LoadResourceController.GetMusic(MusicType.M_BATTLE_PVP);
        voices.Clear();

        var id = manager.PlayMusic(clip, loop: true, fadeInSeconds: 2);
        var audio = manager.GetAudio(id);
        game.Wait(1);
        Assert.Equal(id, manager.PlayMusic(clip));
        Assert.Equal(0.25, Assert.Single(voices).Volume, tolerance: 0.02);

        manager.StopAll();
        game.Wait(1.1f);
        Assert.True(voices[0].HasEnded && audio is { Pooled: true });
        Assert.Same(audio, manager.GetMusicAudio(id));
        manager.RemoveAllNonPersistAudio();
        Assert.Null(manager.GetAudio(id));
    }

    IVoice IAudioOutput.Play(SoundClip clip, float volume, bool loops)
    {
        voices.Add(new Voice(loops) { Volume = volume });
        return voices[^1];
    }

    private TestGame Start() => new(new TestSetup { ChangeHost = host => host with { Audio = this } });

    private sealed class Voice(bool loops) : IVoice
    {
        public bool Loops => loops;
        public float Volume { get; set; }
        public bool IsPaused { get; set; }
        public bool HasEnded { get; private set; }

        public void Stop() => HasEnded = true;
    }
}
