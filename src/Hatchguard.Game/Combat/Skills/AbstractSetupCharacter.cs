namespace Hatchguard.Game.Combat;

/// <summary>Something that a hero sets up as its own.</summary>
public interface ISetupCharacter
{
    void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay);

    void SetEffectParam(int type);
}

/// <summary>What actives and passives share: an owner, and a status effect to apply.</summary>
public abstract class AbstractSetupCharacter : ISetupCharacter
{
    public Character character
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no owner yet.");
        protected set;
    }

    public ActionDisplay ActionDisplay { get; protected set; }

    /// <summary>None when the hero's row names no effect.</summary>
    public EffectBase? effectBase { get; protected set; }

    public virtual void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        this.character = character;
        ActionDisplay = actionDisplay;
        SetEffectParam(effectParam);
    }

    public virtual void SetEffectParam(int type) => effectBase = EffectBaseManagerExtension.GetModule((EffectID)type);

    /// <summary>Runs once the tunables are loaded.</summary>
    public virtual void InitData() { }
}
