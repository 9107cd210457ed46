namespace Hatchguard.Game.Battle;

/// <summary>The bonus that a zone earns by the heroes that stand in it. It lives until the zone chooses another.</summary>
public abstract class CompanionBase(CompanionBuff buffType)
{
    public readonly CompanionBuff buffType = buffType;

    /// <summary>What the zone's heroes get for covering the roles.</summary>
    public readonly EffectBase dameUpEffect = new BuffDamageUp();

    /// <summary>Tells the HUD the period and what is left of it, in seconds.</summary>
    protected Action<float, float>? updateTime;

    /// <summary>True from the first <see cref="Execute"/> until <see cref="RemoveStatus"/>.</summary>
    public bool IsInPlay { get; protected set; }

    /// <summary>The kind's tunables; none when their file is missing.</summary>
    public abstract CompanionBuffProperties? LoadProperties();

    public virtual void SetAction(Action<float, float>? updateTime) => this.updateTime = updateTime;

    /// <summary>Hands over the zone, and the two slots of the board change that comes next.</summary>
    public abstract void SetData(RollSlot? dropSlot, RollSlot? dragSlot, CompanionBuffSlot slot);

    /// <summary>Brings the companion's work into line with its zone's conditions.</summary>
    public abstract void Execute();

    /// <summary>Ends the companion's work; a second call does nothing more.</summary>
    public abstract void RemoveStatus();
}
