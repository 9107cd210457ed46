namespace Hatchguard.Game.Foundation;

/// <summary>
/// The rule of the boot scene's services: the first of a kind outlives every scene, later copies remove themselves.
/// </summary>
internal static class Persistent
{
    /// <summary>Whether the candidate is the first; a later copy takes its whole object with it.</summary>
    public static bool ClaimOrDestroyObject<T>(T candidate)
        where T : Component => Claim(candidate, candidate.Owner.Destroy);

    /// <summary>Whether the candidate is the first; a later copy leaves its object standing.</summary>
    public static bool ClaimOrDestroyComponent<T>(T candidate)
        where T : Component => Claim(candidate, candidate.Destroy);

    private static bool Claim<T>(T candidate, Action removeCopy)
        where T : Component
    {
        var isFirst = Sole<T>.Claim(candidate);
        if (isFirst)
            candidate.Owner.KeepAcrossScenes();
        else
            removeCopy();
        return isFirst;
    }
}
