namespace Hatchguard.Game.Battle;

/// <summary>Puts a companion's factions or roles on a row of icons, and hides the icons that are left over.</summary>
public static class ConditionSigns
{
    /// <summary>The faction whose sign is a question mark.</summary>
    public const int AnyFaction = 0;

    public static void ShowFactions(this IReadOnlyList<Image> icons, IReadOnlyList<int>? factions) =>
        Show(icons, factions ?? [], LoadResourceController.GetFactionIcon);

    public static void ShowRoles(this IReadOnlyList<Image> icons, IReadOnlyList<int>? roles) =>
        Show(icons, roles ?? [], LoadResourceController.GetRoleHeroIcon);

    private static void Show(IReadOnlyList<Image> icons, IReadOnlyList<int> ids, Func<int, Picture?> signOf)
    {
        foreach (var (index, icon) in icons.Index())
        {
            icon.Owner.IsActive = index < ids.Count;
            icon.Picture = index < ids.Count ? signOf(ids[index]) : null;
        }
    }
}
