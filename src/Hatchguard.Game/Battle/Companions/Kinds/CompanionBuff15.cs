/*
 * Each period a pooled cloud is placed, given the one tuned effect and booked to go back after
 * timeMainTain, so stopping the companion leaves a cloud already out to finish.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Lets a confusing cloud settle on the road every period.</summary>
public sealed class CompanionBuff15() : TimedCompanion<CompanionBuff15Properties>(CompanionBuff.Object15)
{
    private readonly EffectBase confuse = new Confuse();

    public override void InitData() => confuse.SetData(Tuning.timeConfuse);

    protected override void Act()
    {
        if (CompanionObjects.PlaceOnTheRoad(buffType)?.Get<CompanionBuff15Cloud>() is not { } cloud)
            return;
        cloud.confuse = confuse;
        // Measured now that the cloud lies in its place; its own call comes only 0.1 seconds after
        // it is enabled.
        cloud.SetBounds();
        cloud.Owner.HandBack(Tuning.timeMainTain);
    }
}
