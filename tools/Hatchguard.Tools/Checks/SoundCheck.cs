using static Hatchguard.Game.Data.LoadResourceController;

namespace Hatchguard.Tools;

/// <summary>Every sound and every piece of music that the game has an id for has its score.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(Findings findings)
    {
        Expect(Enum.GetValues<SoundUI>().Except([SoundUI.NONE]), GetSoundUI);
        Expect(Enum.GetValues<SoundGamePlay>().Except([SoundGamePlay.NONE]), GetSoundGamePlay);
        Expect(Enum.GetValues<MusicType>(), GetMusic);

        void Expect<TId>(IEnumerable<TId> ids, Func<TId, SoundClip?> load)
        {
            foreach (var id in ids.Where(id => load(id) is null)) findings.Add($"audio: there is no score for {id}");
        }
    }
}
