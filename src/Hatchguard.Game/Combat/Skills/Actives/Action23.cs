namespace Hatchguard.Game.Combat;

/// <summary>Each cast adds a random buff to the owner. All of them end together, some time after the last cast or shot.</summary>
public sealed class Action23() : ActiveGeneric<Action23Properties>(ActionType.SelfBuff)
{
    private Action23Data? buffs;
    private float currentTime;
    private Routine? timeToRemain;

    public override void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        base.SetupInfo(character, effectParam, actionDisplay);
        if (GamePlayController.instance is not null && Tunables.allyBuffCount > 0)
            buffs ??= new Action23Data(character);
    }

    public override void DoAction()
    {
        if (buffs is null)
            return;
        if (buffs.buffEffectParams.Count < Tunables.stackCount)
            buffs.AddRandomBuff();
        if (buffs.buffEffectParams.Count >= Tunables.stackCount)
            character.SetCastSkill(false);
        this.ShowAura(character);
        currentTime = Tunables.timeMaintain;
        timeToRemain ??= UtilityManager.Run(CountDown(character.Owner.Life));
    }

    // It listens only while there are buffs to lose, so a hero in the pool leaves nothing on the bus.
    private IEnumerable<Wait> CountDown(Life life)
    {
        character.RegisterListener(EventID.DropSlot, OnDropSlot);
        character.RegisterListener(EventID.Manok26001Atk, OnAttack);
        do
        {
            yield return Wait.NextFrame;
            currentTime -= Frame.Seconds;
        }
        while (currentTime > 0 && !life.IsOver);
        character.RemoveListener(EventID.DropSlot, OnDropSlot);
        character.RemoveListener(EventID.Manok26001Atk, OnAttack);
        timeToRemain = null;
        if (!life.IsOver)
            RemoveAllBuffs();
    }

    private void OnAttack(Component? sender, object? attacker)
    {
        if (attacker == character)
            currentTime = Tunables.timeMaintain;
    }

    private void OnDropSlot(Component? sender, object? slots)
    {
        if (character is Ally hero && GamePlayController.instance?.ContainAlly(hero) == false)
            RemoveAllBuffs();
    }

    private void RemoveAllBuffs()
    {
        buffs?.RemoveAllStatModifier();
        character.SetCastSkill(true);

        // A merge while the hero couldn't cast has hidden its mana bar.
        (character as Ally)?.InitManaConfig();
    }
}

/// <summary>The random buffs that a hero has stacked.</summary>
public sealed class Action23Data(Character character) : BuffEffectBaseContainer(character, [])
{
    private static readonly EffectID[] buffEffects = [EffectID.RangeUp, EffectID.DamageUp, EffectID.AttackSpeedUp];

    public void AddRandomBuff()
    {
        if (EffectBaseManagerExtension.GetModule(Dice.Pick(buffEffects)) is { } buff)
            AddEffectUnique(buff);
    }
}

public sealed class Action23Properties : ActionProperties
{
    public float timeMaintain = 7;

    /// <summary>How many heroes may hold the buffs; the owner is the only one who asks.</summary>
    public int allyBuffCount = 10;
    public int stackCount = 5;
}
