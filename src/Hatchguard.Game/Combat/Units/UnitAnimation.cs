namespace Hatchguard.Game.Combat;

/// <summary>The names that the rules and the units' rigs agree on.</summary>
public static class UnitAnimation
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Skill = "skill";
    public const string Die = "die";
    public const string Stun = "stun";

    /// <summary>The moment at which a basic attack lands.</summary>
    public const string AttackEvent = "attack";

    /// <summary>The moment at which a skill takes effect.</summary>
    public const string SkillEvent = "skill";

    private const string FirstSkin = "skin_1";

    /// <summary>Dresses a hero's rig for a star: a new skin every second star, as far as the rig has them.</summary>
    public static void WearSkinOfStar(this RigPlayer figure, int star)
    {
        var skins = Enumerable.Range(1, Math.Max((star + 1) / 2, 1)).Select(number => $"skin_{number}");
        figure.Wear(skins.LastOrDefault(skin => figure.Rig?.FindSkin(skin) is not null) ?? FirstSkin);
    }
}
