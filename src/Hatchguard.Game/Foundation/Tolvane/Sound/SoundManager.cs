/*
 * Keeps each Audio in its channel's table while it is prepared or playing, and in the shared pool
 * once it has finished. A Prepare method only registers the audio and returns its id; Play then
 * starts it. From there OnUpdate applies the volumes, advances the fades and moves finished audio
 * to the pool, and a lookup by id or clip brings it back. Init is needed for sound to be heard
 * through the update loop, since a played audio stays silent until its first update; a second Init
 * on the same loop throws.
 */
using Tolvane.ContextSystem;
using Tolvane.Update;

namespace Tolvane.Sound;

/// <summary>
/// A general audio manager: it plays clips by id on three channels, each with its own volume. The game does not play
/// through it, and only the developer demo registers one: screens and buttons sound through
/// <see cref="Hatchguard.Game.Foundation.SoundManager"/>, the music through
/// <see cref="Hatchguard.Game.Foundation.MusicManager"/>.
/// </summary>
public sealed class SoundManager : IUpdateSystem
{
    /// <summary>The id that is given for a missing clip.</summary>
    public const int NoAudio = -1;

    private readonly Channel music = new(AudioType.Music);
    private readonly Channel sounds = new(AudioType.Sound);
    private readonly Channel uiSounds = new(AudioType.UISound);
    private readonly Channel[] channels;
    private readonly Dictionary<int, Audio> pool = [];

    /// <summary>
    /// Restore indexes this array by the number of the AudioType, so the order must follow the
    /// enum: Music 0, Sound 1, UISound 2.
    /// </summary>
    public SoundManager() => channels = [music, sounds, uiSounds];

    public float GlobalVolume { get; set; } = 1;
    /// <summary>
    /// Returned by reference, so an assignment writes straight into the channel; this works only
    /// while Channel.Volume is a field.
    /// </summary>
    public ref float GlobalMusicVolume => ref music.Volume;
    public ref float GlobalSoundsVolume => ref sounds.Volume;
    public ref float GlobalUISoundsVolume => ref uiSounds.Volume;

    public ref bool IgnoreDuplicateMusic => ref music.IgnoresDuplicates;
    public ref bool IgnoreDuplicateSounds => ref sounds.IgnoresDuplicates;
    public ref bool IgnoreDuplicateUISounds => ref uiSounds.IgnoresDuplicates;

    /// <summary>Joins the update loop that is registered in the service context.</summary>
    public void Init() => Context.Current.GetService<GlobalUpdateSystem>()?.Add(this);

    public int PrepareMusic(SoundClip? clip, float volume = 1, bool loop = false, bool persist = false,
        float fadeInSeconds = 1, float fadeOutSeconds = 1) =>
        Prepare(music, clip, found => new Audio(AudioType.Music, found, volume)
        {
            Loop = loop,
            Persist = persist,
            FadeInSeconds = fadeInSeconds,
            FadeOutSeconds = fadeOutSeconds,
        });

    public int PrepareSound(SoundClip? clip, float volume = 1, bool loop = false, SceneObject? sourceTransform = null) =>
        Prepare(sounds, clip, found => new Audio(AudioType.Sound, found, volume)
        {
            Loop = loop,
            SourceTransform = sourceTransform,
        });

    public int PrepareUISound(SoundClip? clip, float volume = 1) =>
        Prepare(uiSounds, clip, found => new Audio(AudioType.UISound, found, volume));

    public int PlayMusic(SoundClip? clip, float volume = 1, bool loop = false, bool persist = false,
        float fadeInSeconds = 1, float fadeOutSeconds = 1) =>
        Play(PrepareMusic(clip, volume, loop, persist, fadeInSeconds, fadeOutSeconds));

    public int PlaySound(SoundClip? clip, float volume = 1, bool loop = false, SceneObject? sourceTransform = null) =>
        Play(PrepareSound(clip, volume, loop, sourceTransform));

    public int PlayUISound(SoundClip? clip, float volume = 1) => Play(PrepareUISound(clip, volume));

    /// <summary>
    /// Not a pure read: a pooled audio that is found goes back to its channel, where it waits as
    /// prepared until it is played.
    /// </summary>
    public Audio? GetAudio(int id) => GetMusicAudio(id) ?? GetSoundAudio(id) ?? GetUISoundAudio(id);
    public Audio? GetMusicAudio(int id) => Find(music, audio => audio.AudioID == id);
    public Audio? GetSoundAudio(int id) => Find(sounds, audio => audio.AudioID == id);
    public Audio? GetUISoundAudio(int id) => Find(uiSounds, audio => audio.AudioID == id);

    public Audio? GetAudio(SoundClip clip) => GetMusicAudio(clip) ?? GetSoundAudio(clip) ?? GetUISoundAudio(clip);
    public Audio? GetMusicAudio(SoundClip clip) => Find(music, audio => audio.Clip == clip);
    public Audio? GetSoundAudio(SoundClip clip) => Find(sounds, audio => audio.Clip == clip);
    public Audio? GetUISoundAudio(SoundClip clip) => Find(uiSounds, audio => audio.Clip == clip);

    /// <summary>
    /// Stop only sets a fade to zero going; the speaker is halted by a later OnUpdate.
    /// </summary>
    public void StopAll() => Array.ForEach(channels, channel => channel.Stop());
    public void StopAllMusic() => music.Stop();
    public void StopAllSounds() => sounds.Stop();
    public void StopAllUISounds() => uiSounds.Stop();

    public void PauseAll() => Array.ForEach(channels, channel => channel.Pause());
    public void PauseAllMusic() => music.Pause();
    public void PauseAllSounds() => sounds.Pause();
    public void PauseAllUISounds() => uiSounds.Pause();

    public void ResumeAll() => Array.ForEach(channels, channel => channel.Resume());
    public void ResumeAllMusic() => music.Resume();
    public void ResumeAllSounds() => sounds.Resume();
    public void ResumeAllUISounds() => uiSounds.Resume();

    public void RemoveAllNonPersistAudio()
    {
        // Cuts audio off without a fade, and clears the pool as well. Dictionary allows removal
        // while it is enumerated, but adding an entry would break the loop.
        foreach (var table in channels.Select(channel => channel.ById).Append(pool))
        {
            foreach (var audio in table.Values.Where(audio => !audio.Persist))
            {
                audio.Release();
                table.Remove(audio.AudioID);
            }
        }
    }

    public void OnUpdate(float deltaTime)
    {
        // A caller who kept a finished audio may have played it again.
        foreach (var audio in pool.Values)
        {
            // Audio.Play clears Pooled. Restoring comes before the channel loop so that the
            // replayed audio, which starts at volume 0, is updated in this same frame.
            if (!audio.Pooled)
                Restore(audio);
        }

        foreach (var channel in channels)
        {
            foreach (var audio in channel.ById.Values)
            {
                audio.Update(deltaTime, GlobalVolume * channel.Volume);
                // Reads the state that Update has just refreshed; paused or never played audio
                // stays in the channel.
                if (!audio.HasFinished)
                    continue;
                audio.Release();
                channel.ById.Remove(audio.AudioID);
                pool[audio.AudioID] = audio;
            }
        }
    }

    /// <summary>
    /// Taking a delegate means that no Audio is built, and no id used up, when the clip is missing
    /// or a playing duplicate serves.
    /// </summary>
    private static int Prepare(Channel channel, SoundClip? clip, Func<SoundClip, Audio> create)
    {
        if (clip is null)
        {
            Log.Error($"There is no clip to play as {channel.Type}.");
            return NoAudio;
        }

        // An audio that is fading out after Stop does not count as a duplicate, so the same clip
        // can start afresh beside it.
        var playing = channel.ById.Values.FirstOrDefault(audio => audio.Clip == clip && audio.IsPlaying && !audio.Stopping);
        var audio = channel.IgnoresDuplicates && playing is not null ? playing : create(clip);
        channel.ById[audio.AudioID] = audio;
        return audio.AudioID;
    }

    /// <summary>
    /// NoAudio matches no id, so for a missing clip nothing starts and -1 is returned. A reused
    /// duplicate is already playing and is not restarted.
    /// </summary>
    private int Play(int id)
    {
        if (GetAudio(id) is { IsPlaying: false } audio)
            audio.Play();
        return id;
    }

    private Audio? Find(Channel channel, Func<Audio, bool> isWanted)
    {
        // Channel entries are searched before pooled ones; the three channels share the pool,
        // hence the filter by type.
        var found = channel.ById.Values.Concat(pool.Values.Where(audio => audio.Type == channel.Type)).FirstOrDefault(isWanted);
        if (found is not null)
            Restore(found);
        return found;
    }

    private void Restore(Audio audio)
    {
        audio.LeavePool();
        // False for an audio that is already in its channel, which then stays where it is.
        if (pool.Remove(audio.AudioID))
            channels[(int)audio.Type].ById[audio.AudioID] = audio;
    }

    private sealed class Channel(AudioType type)
    {
        public readonly Dictionary<int, Audio> ById = [];
        public float Volume = 1;
        public bool IgnoresDuplicates;

        public AudioType Type => type;

        public void Stop() => ForEach(audio => audio.Stop());

        public void Pause() => ForEach(audio => audio.Pause());

        public void Resume() => ForEach(audio => audio.Resume());

        private void ForEach(Action<Audio> act)
        {
            foreach (var audio in ById.Values)
                act(audio);
        }
    }
}
