namespace Hatchguard.Game.Battle;

/// <summary>Casts a ring on the road every period; the enemies that it catches are tiny, frail and hasty for a while.</summary>
public sealed class CompanionBuff9() : TimedCompanion<CompanionBuff9Properties>(CompanionBuff.Object9)
{
    public const float ShowSeconds = 1.5f;

    private readonly EffectBase speedUp = new BuffSpeedUp();
    private readonly EffectBase tiny = new DebuffTiny();

    public override void InitData()
    {
        speedUp.SetData(Tuning.speedUpRate);
        tiny.SetData(Tuning.tinyScale);
    }

    protected override void Act()
    {
        var ring = CompanionObjects.PlaceOnTheRoad(buffType);
        ring?.HandBack(ShowSeconds);
        foreach (var enemy in ring?.GetTheClosestEnemies(Tuning.range) ?? [])
            enemy.RunOnHost(Shrink(enemy));
    }

    private IEnumerable<Wait> Shrink(Enemy enemy)
    {
        SetEffect(enemy, speedUp, isOn: true);
        SetEffect(enemy, tiny, isOn: true);
        yield return Wait.Seconds(Tuning.timeMainTain);
        SetEffect(enemy, speedUp, isOn: false);
        SetEffect(enemy, tiny, isOn: false);
    }
}
