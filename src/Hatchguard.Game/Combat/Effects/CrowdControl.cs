namespace Hatchguard.Game.Combat;

/// <summary>An effect that holds an enemy back for a time.</summary>
public abstract class CrowdControlParam : EffectBase
{
    protected const float DefaultSeconds = 2;

    private readonly List<float> raises = [];

    /// <summary>Made once: an effect is applied again and again.</summary>
    private Action<EffectTimer>? tick;

    protected CrowdControlParam(EffectID id, StatModifier statModifier)
        : base(GroupEffectID.CrowlControl, id, statModifier)
    {
        Listen(EventID.CrowdControlUp, CrowdControlUp);
        Listen(EventID.CrowdControlDown, CrowdControlDown);
    }

    /// <summary>How long the next application lasts.</summary>
    public float time
    {
        get
        {
            var seconds = Duration.Value;
            foreach (var rate in raises)
                seconds *= 1 + rate / 100;
            return seconds;
        }
    }

    protected virtual StatModifier Duration => statModifier;

    /// <summary>Lengthens later applications by a percentage.</summary>
    public virtual void CrowdControlUp(float rateTime) => raises.Add(rateTime);

    /// <summary>Takes back one raise of that percentage, if there was one.</summary>
    public virtual void CrowdControlDown(float rateTime) => raises.Remove(rateTime);

    public override void ExecuteBuff(Character character) => EffectTimer.Start(this, character, time, tick ??= DoSomething);

    public override void RemoveEffect(Character character) => EffectTimer.StopAll(character, this);

    /// <summary>One frame of one application.</summary>
    protected virtual void DoSomething(EffectTimer timer)
    {
        if (timer.IsSpent)
            timer.Reset();
    }

    private static void Listen(EventID id, Action<float> change) =>
        GamePlayController.instance?.RegisterListener(id, (_, payload) =>
        {
            if (payload is float rate)
                change(rate);
        });
}

/// <summary>The enemy stands and reels.</summary>
public sealed class Stun() : CrowdControlParam(EffectID.Stun, Amount(DefaultSeconds));

/// <summary>The enemy stops in mid-movement. Death doesn't end it.</summary>
public sealed class Freeze() : CrowdControlParam(EffectID.Freeze, Amount(DefaultSeconds))
{
    protected override void DoSomething(EffectTimer timer)
    {
        var isFreeze = timer.count > 0;
        if (timer.Remaining <= 0)
            timer.Reset();
        else if (!isFreeze && !timer.Enemy.IsDie())
            timer.Enemy.Freeze();
    }
}

/// <summary>The enemy wanders back along its path.</summary>
public sealed class Confuse() : CrowdControlParam(EffectID.Confuse, Amount(DefaultSeconds))
{
    protected override void DoSomething(EffectTimer timer)
    {
        timer.Enemy.enemyFollower.MoveBack();
        base.DoSomething(timer);
    }
}

/// <summary>The enemy walks slower; the main value is the change of its speed.</summary>
public sealed class Slow() : CrowdControlParam(EffectID.SlowDown, Percent(-50, StatType.Speed))
{
    private readonly StatModifier _time = Amount(DefaultSeconds);

    protected override StatModifier Duration => _time;

    public override void ExecuteBuff(Character character)
    {
        AddBuff(character);
        base.ExecuteBuff(character);
    }

    public override void RemoveEffect(Character character)
    {
        RemoveBuff(character);
        base.RemoveEffect(character);
    }
}
