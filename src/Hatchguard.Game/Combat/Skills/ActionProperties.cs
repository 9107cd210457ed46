using System.Reflection;

namespace Hatchguard.Game.Combat;

/// <summary>A hero's numbers for one of its actives, as read from its file under tables/ActionInput.</summary>
public abstract class ActionProperties : Tunables
{
    /// <summary>The main value of the active's status effect, before the hero's bonus.</summary>
    public float effectBaseValue = 2;

    // A slow lowers a value, and its effect's value is below 0.
    protected override bool MustBeAboveZero(FieldInfo tunable) => tunable.DeclaringType != typeof(ActionProperties);
}
