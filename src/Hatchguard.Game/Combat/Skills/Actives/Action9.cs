namespace Hatchguard.Game.Combat;

/// <summary>A black hole swallows a random enemy, and lets it out unhurt half its way back.</summary>
public sealed class Action9() : ActiveGeneric<Action9Properties>(ActionType.TravelingEnemy)
{
    private const float HoleSeconds = 6;

    public override void DoAction()
    {
        if (BlackHoleJourney.DrawTraveller() is not { } enemy || this.Place(enemy.Position) is not { } blackHole)
            return;
        blackHole.HandBack(HoleSeconds);
        BlackHoleJourney.Begin(enemy, blackHole);
    }
}

public sealed class Action9Properties : ActionProperties;
