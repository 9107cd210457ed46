using System.Reflection;

namespace Hatchguard.Game.Combat;

/// <summary>A hero's numbers for one of its actives, as read from its file under tables/ActionInput.</summary>
public abstract class ActionProperties
{
    /// <summary>The main value of the active's status effect, before the hero's bonus.</summary>
    public float effectBaseValue = 2;

    /// <summary>
    /// The tunables that the active cannot act by, each with the reason. Every tunable of a kind must be above 0: at 0
    /// one divides by zero or makes a loop that never ends, and below 0 none has a meaning. The game refuses these as
    /// a hero takes the field, and the content check reports them, in the same words.
    /// </summary>
    public virtual IEnumerable<TunableFault> Faults()
    {
        foreach (var tunable in GetType().GetFields())
        {
            if (tunable.DeclaringType != typeof(ActionProperties) && tunable.GetValue(this) is <= 0 or <= 0f)
                yield return new TunableFault(tunable, $"{tunable.Name} must be above 0");
        }
    }

    /// <summary>Logs each fault of the file and gives its tunable the value that a new file of the kind starts with.</summary>
    internal void Refuse(string file)
    {
        var faults = Faults().ToList();
        if (faults.Count == 0)
            return;
        var defaults = Activator.CreateInstance(GetType());
        foreach (var (tunable, reason) in faults)
        {
            Log.Error($"{file}: {reason}");
            tunable.SetValue(this, tunable.GetValue(defaults));
        }
    }
}

/// <summary>A tunable that an active cannot act by, and why.</summary>
public readonly record struct TunableFault(FieldInfo Tunable, string Reason);
