/*
 * Holds passives that keep one effect on the hero while it is in play: AutoExecuteBuff adds it and
 * RemoveBuff takes the same instance off.
 */
namespace Hatchguard.Game.Combat;

/// <summary>The hero's kills drop more summon points.</summary>
public sealed class PassiveRewardUp() : Passive(PassiveType.PassiveRewardUp)
{
    private readonly BuffRewardUp rewardUp = new();

    public override void AutoExecuteBuff() => character.EffectCharacterManager.AddEffectWithEffectOptimize(rewardUp);

    public override void RemoveBuff() => character.EffectCharacterManager.RemoveEffect(rewardUp);
}

/// <summary>The hero attacks faster.</summary>
public sealed class Passive4 : Passive
{
    public Passive4()
        : base(PassiveType.PassiveSpeedAtkUpAndSlowDown) => effectBase = new BuffAtkSpeedUp();

    /// <summary>
    /// This runs again when the hero gains a star, with the effect already on, hence the call that
    /// doesn't stack.
    /// </summary>
    public override void AutoExecuteBuff() => character.EffectCharacterManager.AddEffectWithNoStack(effectBase);

    public override void RemoveBuff()
    {
        Log.Info("run");
        character.EffectCharacterManager.RemoveEffect(effectBase);
    }
}
