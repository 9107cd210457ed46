/*
 * Neither companion passes an effect to its base; each changes a rule by posting one event through
 * its slot when it comes and the opposite one when it goes.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Rolls give an egg more often.</summary>
public sealed class CompanionBuff14() : CompanionBuffBase<CompanionBuff14Properties>(CompanionBuff.EggRateX2Passive)
{
    public override void Execute()
    {
        base.Execute();
        companionSlot.PostEvent(EventID.AddEggRateX2);
    }

    public override void RemoveStatus()
    {
        base.RemoveStatus();
        companionSlot.PostEvent(EventID.RemoveEggRate2);
        HandOverToTwins();
    }
}

/// <summary>The crowd-control effects that exist when the companion comes last longer until it goes.</summary>
public sealed class CompanionBuff17() : CompanionBuffBase<CompanionBuff17Properties>(CompanionBuff.CrowdControlPassive)
{
    public override void Execute()
    {
        // Only an Execute that finds the companion not yet in play raises the rate, so later runs
        // don't raise it again.
        if (!IsInPlay)
            companionSlot.PostEvent(EventID.CrowdControlUp, Tuning.crowdControlRateUp);
        base.Execute();
    }

    public override void RemoveStatus()
    {
        // Read before the base call, while the state still tells whether there is a raise to take
        // back.
        if (IsInPlay)
            companionSlot.PostEvent(EventID.CrowdControlDown, Tuning.crowdControlRateUp);
        base.RemoveStatus();
    }
}
