using System.Reflection;

namespace Hatchguard.Game.Data;

/// <summary>
/// The numbers of one kind of skill or companion, as read from its file of keys and values. Every tunable of a kind
/// must be above 0: at 0 one divides by zero or makes a loop that never ends, and below 0 none has a meaning. The game
/// refuses these as it takes the numbers up, and the content check reports them, in the same words.
/// </summary>
public abstract class Tunables
{
    /// <summary>The tunables that the kind cannot act by, each with the reason.</summary>
    public virtual IEnumerable<TunableFault> Faults()
    {
        foreach (var tunable in GetType().GetFields())
        {
            if (MustBeAboveZero(tunable) && tunable.GetValue(this) is <= 0 or <= 0f)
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

    protected virtual bool MustBeAboveZero(FieldInfo tunable) => true;
}

/// <summary>A tunable that a skill or companion cannot act by, and why.</summary>
public readonly record struct TunableFault(FieldInfo Tunable, string Reason);
