namespace Hatchguard.Game.Combat;

/// <summary>Boiling water, thrown at a random enemy: it scalds that one and its neighbours for a while.</summary>
public sealed class Action14() : ActiveGeneric<Action14Properties>(ActionType.Boil)
{
    private const float SteamSeconds = 2.5f;

    public override void DoAction()
    {
        if (GamePlayControllerExtension.GetRandomEnemy() is not { } aimedAt || aimedAt.IsDie())
            return;
        var quarry = Quarry.Of(aimedAt);
        var water = this.Place(character.hand.Position, (int)ActionType.WaterBullet);
        water?.FlyTo(aimedAt.body.Position, TargetingBullet.FlightSeconds).Then(() =>
        {
            water.HandBack();
            if (!IsRetired && quarry.Enemy is { } enemy)
                Splash(enemy);
        });
        CallPassive();
    }

    private void Splash(Enemy centre)
    {
        Hit(centre);
        foreach (var enemy in centre.GetTheClosestEnemies(Tunables.targetCount, Tunables.range))
        {
            this.Place(enemy.Position)?.Ride(enemy.Owner, SteamSeconds);
            enemy.EffectCharacterManager.AddEffectWithNoStack(effectBase);
            enemy.RunOnHost(Scald(enemy));
        }
    }

    private IEnumerable<Wait> Scald(Enemy enemy)
    {
        var tick = Tunables.rangeTakeDame;
        for (var t = 0f; t <= Tunables.interval && !IsRetired && !enemy.IsDie(); t += tick)
        {
            enemy.TakeDame(character.attackStat / Tunables.interval * tick);
            yield return Wait.Seconds(tick);
        }
    }
}

public sealed class Action14Properties : ActionProperties
{
    /// <summary>How many neighbours are splashed.</summary>
    public int targetCount = 5;
    public int range = 5;

    /// <summary>The seconds over which the scalding adds up to the owner's attack.</summary>
    public int interval = 1;

    /// <summary>Seconds between two hits of the scalding.</summary>
    public float rangeTakeDame = 0.05f;
}
