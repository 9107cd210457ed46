/*
 * One pooled area lasts as long as the countdown: it is taken at the start, sweeps for enemies on
 * each tick and is handed back at the stop.
 */
namespace Hatchguard.Game.Battle;

/// <summary>Keeps a slowing area on the road, and moves it every period.</summary>
public sealed class CompanionBuff5() : TimedCompanion<CompanionBuff5Properties>(CompanionBuff.Object5)
{
    private PortSlowDown? port;

    protected override void OnCountdownStarted()
    {
        // Zero is only a passing place, as Act moves the area to a point of the road at once.
        port = CompanionObjects.Place(buffType, Vector2.Zero)?.Get<PortSlowDown>();
        Act();
    }

    protected override void Act()
    {
        port?.RemoveAllBuffEnemy();
        port?.SetNewPosition();
    }

    protected override void Tick() => port?.UpdateTargetsSlowDown();

    protected override void OnCountdownStopped()
    {
        port?.Owner.HandBack(currentTime);
        port = null;
    }
}
