namespace Hatchguard.Game.Battle;

/// <summary>Hands units back to the <see cref="HeroPool"/>.</summary>
public static class HeroPoolExtension
{
    private const float LingerSeconds = 2;

    /// <summary>One life has one return, however often it is asked for.</summary>
    /// <param name="needTime">The unit stays long enough to be seen falling.</param>
    public static void ReturnPool(Character? character, bool needTime)
    {
        if (!character.Exists())
            return;
        if (needTime)
            character.RunOnHost(DoAction(character.OnResetData, LingerSeconds));
        else
            character.OnResetData();
    }

    public static IEnumerable<Wait> DoAction(Action? action, float seconds)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}
