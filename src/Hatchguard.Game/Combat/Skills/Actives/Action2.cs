namespace Hatchguard.Game.Combat;

/// <summary>Lights fires at random places on the roads.</summary>
public sealed class Action2() : ActiveGeneric<Action2Properties>(ActionType.FiredPile)
{
    public override void DoAction()
    {
        for (var i = 0; i < Tunables.count; i++)
        {
            var fire = this.Place(UtilityExtension.GetRandomPointInPath())?.Covering(Tunables.rangeFire);
            fire?.Get<Burning1>()?.SetProperties(Tunables);
        }
        CallPassive();
    }
}

public sealed class Action2Properties : ActionProperties
{
    public int count = 2;
    public float timeRemain = 10;
    public float rangeFire = 1.3f;

    /// <summary>The damage of each of a burn's twelve hits a second.</summary>
    public float effectDameBurn = 100;
    public float timeBurn = 3;
}
