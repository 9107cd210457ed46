/*
 * Looks up the sound manager at each click; without one, or with NONE, nothing plays.
 */
namespace Hatchguard.Game.Foundation;

/// <summary>Gives a button a click sound.</summary>
public sealed class SoundHelper : Component
{
    public required Button buttonHelper;
    public SoundUI sound = SoundUI.NONE;

    protected override void OnCreated() => buttonHelper.Clicked += () => SoundManager.instance?.OnPlaySoundUI(sound);
}
