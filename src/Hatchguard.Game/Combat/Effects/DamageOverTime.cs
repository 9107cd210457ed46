namespace Hatchguard.Game.Combat;

/// <summary>An effect that hurts an enemy on its first frame and on every fifth after it.</summary>
public abstract class DamageOverTime(EffectID id, StatModifier statModifier) : DameEffectParam(id, statModifier)
{
    protected const float DefaultSeconds = 2;
    protected const float DefaultDamage = 100;

    private const int FramesPerHit = 5;

    /// <summary>Made once: an effect is applied again and again.</summary>
    private Action<EffectTimer>? tick;

    /// <summary>How long the next application lasts.</summary>
    public abstract float time { get; }

    protected abstract float DamagePerHit { get; }

    public override void ExecuteBuff(Character character) => EffectTimer.Start(this, character, time, tick ??= DoSomething);

    public override void RemoveEffect(Character character) => EffectTimer.StopAll(character, this);

    /// <summary>One frame of one application.</summary>
    protected virtual void DoSomething(EffectTimer timer)
    {
        if (timer.count % FramesPerHit == 0)
            timer.Enemy.TakeDame(DamagePerHit);
        if (timer.IsSpent)
            timer.Reset();
    }
}

/// <summary>Its main value is the damage of a hit.</summary>
public sealed class Burn() : DamageOverTime(EffectID.Burn, Amount(DefaultDamage))
{
    private readonly StatModifier _time = Amount(DefaultSeconds);

    public override float time => _time.Value;

    protected override float DamagePerHit => statModifier.Value;

    public void SetTimeBurn(float seconds) => Change(_time, seconds);
}

/// <summary>Its main value is the duration.</summary>
public sealed class Poison() : DamageOverTime(EffectID.Poison, Amount(DefaultSeconds))
{
    public readonly StatModifier damePoison = Amount(DefaultDamage);

    public override float time => statModifier.Value;

    protected override float DamagePerHit => damePoison.Value;
}
