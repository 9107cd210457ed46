/*
 * Does nothing until SetProperties supplies the tunables and starts the timer that hands the
 * object back. From then on, each after-update collects the enemies in range and gives the living
 * ones the same burn.
 */
namespace Hatchguard.Game.Combat;

/// <summary>Burning ground: it sets fire to whoever stands in it, again and again, until it has burnt out.</summary>
public sealed class Burning1 : Component
{
    private readonly Burn effectBurn = new();
    private readonly List<Enemy> enemies = [];
    private Action2Properties? properties;
    private Routine? _maintain;

    public void SetProperties(Action2Properties tunables)
    {
        properties = tunables;
        effectBurn.SetData(tunables.effectDameBurn);
        effectBurn.SetTimeBurn(tunables.timeBurn);
        // A timer left from an earlier call would hand the object back too soon.
        _maintain?.Stop();
        // Rounds up to whole seconds: 9.2 lasts 10.
        _maintain = this.CallAfter(MathF.Ceiling(tunables.timeRemain), () => Owner.HandBack()).During(Owner.Life);
    }

    protected override void OnAfterUpdate()
    {
        if (properties is null)
            return;
        Owner.CollectEnemies(properties.rangeFire, enemies);
        foreach (var enemy in enemies)
        {
            if (!enemy.IsDie())
                enemy.EffectCharacterManager.AddEffectWithNoStack(effectBurn);
        }
    }
}
