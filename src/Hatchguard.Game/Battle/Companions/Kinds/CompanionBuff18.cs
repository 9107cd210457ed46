namespace Hatchguard.Game.Battle;

/// <summary>Every period a black hole swallows an enemy, and lets it out half its way back.</summary>
public sealed class CompanionBuff18() : TimedCompanion<CompanionBuff18Properties>(CompanionBuff.Object18)
{
    private SceneObject? blackHole;
    private BlackHoleJourney? journey;

    protected override void Act()
    {
        CloseHole();
        if (BlackHoleJourney.DrawTraveller() is not { } enemy)
            return;
        blackHole = CompanionObjects.Place(buffType, enemy.Position);
        if (blackHole is not null)
            journey = BlackHoleJourney.Begin(enemy, blackHole, onEnded: CloseHole);
    }

    protected override void OnCountdownStopped() => CloseHole();

    private void CloseHole()
    {
        journey?.Stop();
        blackHole?.HandBack();
        (blackHole, journey) = (null, null);
    }
}
