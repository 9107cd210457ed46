/*
 * Finds sound clips by enum id. Each getter hands its own path pattern to LoadClip, which fills in
 * the member's name in lower case, so renaming a member changes the asset it looks for.
 */
namespace Hatchguard.Game.Data;

// The clips, each named after its id.
public static partial class LoadResourceController
{
    public static SoundClip? GetSoundUI(SoundUI sound) => LoadClip(PathUtils.soundUIPath, sound);

    public static SoundClip? GetSoundGamePlay(SoundGamePlay sound) => LoadClip(PathUtils.soundGamePlayPath, sound);

    public static SoundClip? GetMusic(MusicType music) => LoadClip(PathUtils.musicPath, music);

    private static SoundClip? LoadClip(string pattern, Enum id) =>
        LoadFromResource<SoundClip>(PathUtils.Fill(pattern, id.ToString().ToLowerInvariant()));
}
