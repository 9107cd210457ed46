namespace Hatchguard.Game.Combat;

/// <summary>A passive that answers events of the board. However often it is registered, it hears each event once.</summary>
public abstract class BoardPassive(PassiveType passiveType, params EventID[] events) : Passive(passiveType)
{
    public override void AddRegister()
    {
        RemoveRegister();
        foreach (var id in events)
            character.RegisterListener(id, CallBack());
    }

    public override void RemoveRegister()
    {
        foreach (var id in events)
            character.RemoveListener(id, CallBack());
    }
}

/// <summary>A merge that raises the hero pays summon points for each of its stars.</summary>
public sealed class PassiveCoinDrop() : BoardPassive(PassiveType.PassiveCoinDrop, EventID.Merge)
{
    private const int coin = 100;

    public override void ExecuteBuff(Component? sender, object? payload)
    {
        if (payload == character)
            CoinDropEffect.Drop(coin * character.dataInGame.STAR, character.Position);
    }
}

/// <summary>The hero is stronger and faster while no other hero stands in its range.</summary>
public sealed class PassiveDameAndAttackSpeedUp : BoardPassive
{
    private readonly BuffDamageUp dameUp = new();

    public PassiveDameAndAttackSpeedUp()
        : base(PassiveType.PassiveDameAndAtkSpeedUp, EventID.DropSlot, EventID.AutoMerge, EventID.Roll) =>
        effectBase = new BuffAtkSpeedUp();

    public override void ExecuteBuff(Component? sender, object? payload)
    {
        var effects = character.EffectCharacterManager;
        if (character.Owner.GetTheClosestAllies(character.rangeAttack).Count > 1)
        {
            effects.RemoveEffect(effectBase);
            effects.RemoveEffect(dameUp);
        }
        else
        {
            effects.AddEffectUnique(effectBase);
            effects.AddEffectUnique(dameUp);
        }
    }
}
