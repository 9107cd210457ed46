namespace Hatchguard.Game.Battle;

/// <summary>Calls down lightning as soon as it comes, and then every period.</summary>
public sealed class CompanionBuff8() : TimedCompanion<CompanionBuff8Properties>(CompanionBuff.Object8)
{
    private readonly CompanionBuff8Lightning lighting = new();

    public override void InitData() => lighting.SetProperty(Tuning);

    protected override void OnCountdownStarted() => Act();

    protected override void Act() => lighting.DoAction(this.GetAllEnemy() ?? []);
}

/// <summary>A bolt that hits a random enemy and all those around it.</summary>
public sealed class CompanionBuff8Lightning
{
    private const float ShowSeconds = 1.5f;

    private readonly DameEffect _dameEffect = new();
    private SceneObject? lighting;
    private float rangeSkill;

    public void SetProperty(CompanionBuff8Properties properties)
    {
        _dameEffect.SetValue(properties.dameLighting);
        rangeSkill = properties.rangeSkill;
    }

    public void DoAction(IReadOnlyList<Enemy> allEnemy)
    {
        if (allEnemy.Count == 0)
            return;
        lighting = CompanionObjects.Place(CompanionBuff.Object8, Dice.Pick(allEnemy).Position);
        _dameEffect.CastManyTarget(lighting?.GetTheClosestEnemies(allEnemy, allEnemy.Count, rangeSkill) ?? [], false);
        StopAcion();
    }

    /// <summary>Lets the last bolt fade and go back to the pool.</summary>
    public void StopAcion()
    {
        lighting?.HandBack(ShowSeconds);
        lighting = null;
    }
}
