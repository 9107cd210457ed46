namespace Hatchguard.Game.Combat;

/// <summary>The moments at which a passive acts.</summary>
public interface IBuff
{
    /// <summary>The hero has come into play, or has gained a star.</summary>
    void AutoExecuteBuff();

    /// <summary>The hero leaves play.</summary>
    void RemoveBuff();

    /// <summary>One of the hero's actives has hit.</summary>
    bool ExecuteBuffIndividual(Active active);
}

/// <summary>A hero's gift that is never cast. Its effects are its own, whatever the hero's row says.</summary>
public abstract class Passive(PassiveType passiveType) : AbstractSetupCharacter, IBuff
{
    public readonly PassiveType passiveType = passiveType;

    private Action<Component?, object?>? callback;

    public override void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        this.character = character;
        ActionDisplay = actionDisplay;
    }

    /// <summary>The one listener with which this passive registers and unregisters.</summary>
    public Action<Component?, object?> CallBack() => callback ??= ExecuteBuff;

    public virtual void AutoExecuteBuff() { }

    public virtual void ExecuteBuff(Component? sender, object? payload) { }

    public virtual void ExecuteBuff() { }

    public virtual void RemoveBuff() { }

    public virtual void RemoveRegister() { }

    public virtual void AddRegister() { }

    public virtual bool ExecuteBuffIndividual(Active active) => false;
}
