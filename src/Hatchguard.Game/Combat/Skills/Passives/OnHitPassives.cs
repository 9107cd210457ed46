namespace Hatchguard.Game.Combat;

/// <summary>Whomever the hero attacks takes more damage from then on, from everyone.</summary>
public sealed class PassiveDameReciever() : Passive(PassiveType.PassiveDameReciever)
{
    private readonly DebuffDameReciever deBuffDameReciever = new();

    public override bool ExecuteBuffIndividual(Active active)
    {
        foreach (var target in active.GetTargets())
            target.EffectCharacterManager.AddEffectWithEffectOptimize(deBuffDameReciever);
        return true;
    }
}

/// <summary>Now and then the hero's attack stuns its targets.</summary>
public sealed class PassiveStunRate : Passive
{
    /// <summary>The chance, in percent.</summary>
    private const int rate = 25;

    public PassiveStunRate()
        : base(PassiveType.PassiveStunRate) => effectBase = new Stun();

    public override bool ExecuteBuffIndividual(Active active)
    {
        if (Dice.Range(0, 100) >= rate)
            return false;
        foreach (var target in active.GetTargets())
            target.EffectCharacterManager.AddEffectWithLastIn(effectBase);
        return true;
    }
}
