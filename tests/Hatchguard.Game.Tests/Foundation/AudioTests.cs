/*
 * Checks what the game sends to its audio output. The test class is that output: Start puts it
 * into the host, and Play records each voice that the game begins. The game goes on changing the
 * volume of the voice it was given, so a test reads the live state from the list. Tests clear the
 * list after loading, so that what follows is counted alone.
 */
namespace Hatchguard.Game.Tests.Foundation;

public sealed class AudioTests : IAudioOutput
{
    private readonly List<Voice> voices = [];

    [Fact]
    public void The_switches_mute_without_stopping_and_the_music_outlasts_a_second_boot_scene()
    {
        using var game = Start().Wait(0.5f);
        var music = Assert.Single(voices, voice => voice.Loops);
        // Half a second after the start the music is still fading in and has reached about half
        // its volume.
        Assert.Equal(0.5, music.Volume, tolerance: 0.05);

        var setting = DataPlayer.GetModule<PlayerSetting>();
        // The setter takes no value and flips the switch: this call mutes and the one further down
        // unmutes. SetAudioActive then brings the playing voice into line with the setting.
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
        // The single voice shows two things: NONE starts nothing, and a muted sound is still
        // started, at volume 0.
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
        // One second into a fade of two, at a global volume of 0.5, gives 0.5 * 1/2 = 0.25. The
        // repeated PlayMusic returned the same id and added no voice.
        Assert.Equal(0.25, Assert.Single(voices).Volume, tolerance: 0.02);

        manager.StopAll();
        game.Wait(1.1f);
        Assert.True(voices[0].HasEnded && audio is { Pooled: true });
        // Stopped audio goes to the pool but can still be found by its id, until the removal
        // below.
        Assert.Same(audio, manager.GetMusicAudio(id));
        manager.RemoveAllNonPersistAudio();
        Assert.Null(manager.GetAudio(id));
    }

    [Fact]
    public void Entering_the_home_sounds_one_window_opening()
    {
        using var game = TestGame.PastTutorial(setup: new TestSetup { ChangeHost = host => host with { Audio = this } });
        var opening = LoadResourceController.GetSoundUI(SoundUI.SFX_UI_POPUP_OPEN);

        Assert.Single(voices, voice => voice.Clip == opening);
    }

    [Fact]
    public void A_clip_started_twice_in_a_frame_sounds_once_as_loud_as_the_louder_start()
    {
        using var game = Start().WaitOutLoading();
        var general = new Tolvane.Sound.SoundManager();
        general.Init();
        var select = LoadResourceController.GetSoundUI(SoundUI.SFX_UI_SELECT);
        voices.Clear();

        general.PlayUISound(select);
        SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_SELECT);
        SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_SELECT);
        MusicManager.instance?.OnPlayMusic(MusicType.M_BATTLE_PVP);
        MusicManager.instance?.OnPlayMusic(MusicType.M_BATTLE_PVP);
        // Three starts through two managers in one frame share a voice, which must end up at full
        // volume.
        Assert.Equal(1, Assert.Single(voices, voice => voice.Clip == select).Volume);
        // Music is not merged: the second start ends the first voice and begins its own, so the
        // list holds an ended voice and then a playing one.
        Assert.Equal([true, false], voices.Where(voice => voice.Loops).Select(voice => voice.HasEnded));

        game.Step();
        SoundManager.instance?.OnPlaySoundUI(SoundUI.SFX_UI_SELECT);
        Assert.Equal(2, voices.Count(voice => voice.Clip == select));
    }

    IVoice IAudioOutput.Play(SoundClip clip, float volume, bool loops)
    {
        voices.Add(new Voice(clip, loops) { Volume = volume });
        return voices[^1];
    }

    private TestGame Start() => new(new TestSetup { ChangeHost = host => host with { Audio = this } });

    private sealed class Voice(SoundClip clip, bool loops) : IVoice
    {
        public SoundClip Clip => clip;
        public bool Loops => loops;
        public float Volume { get; set; }
        public bool IsPaused { get; set; }
        public bool HasEnded { get; private set; }

        /// <summary>
        /// Nothing else sets HasEnded, so a clip that does not loop also counts as playing until
        /// the game stops it.
        /// </summary>
        public void Stop() => HasEnded = true;
    }
}
