namespace Hatchguard.Game.Combat;

// The basic attack, the skill and the passive, and the animations that deliver them.
public abstract partial class Character
{
    public Active? basicAtk;
    public Active? skill;
    public Passive? passive;

    private bool canCastSkill;
    private float speedBonus = 1;
    private Routine? skillRoutine;
    private Action<Playback, RigEvent>? handleEvent;

    /// <summary>The playing of the skill animation that has delivered the cast under way.</summary>
    private Playback? _trackEntry;

    protected CharacterStatData HeroRow =>
        LoadResourceController.GetCharacterStat().GetItemStatDataWithItemId(Id)
        ?? throw new InvalidOperationException($"The hero table has no row for {Id}.");

    protected bool IsCasting => skillRoutine is { IsDone: false };

    public virtual void SetupActions() { }

    public virtual void SetupBasicAtkAction(int number) =>
        basicAtk = MakeActive(number, ActiveType.BasicAtk, HeroRow.effectAtk, ActionDisplay.BasicAtk);

    public virtual void SetSkillAction(int number) =>
        skill = MakeActive(number, ActiveType.Skill, HeroRow.effectSkill, ActionDisplay.Skill);

    public virtual void SetPassiveAction(int number)
    {
        passive?.RemoveRegister();
        passive = ActionContainer.GetPassive((PassiveType)number);
        passive?.SetupInfo(this, HeroRow.effectPassive, ActionDisplay.Passive);
    }

    /// <summary>Gives the basic attack and the skill a new status effect each.</summary>
    public virtual void SetEffectParam(int effect)
    {
        basicAtk?.SetEffectParam(effect);
        skill?.SetEffectParam(effect);
    }

    public virtual void SetCastSkill(bool value) => canCastSkill = value;

    public virtual bool GetCastSkill() => canCastSkill;

    /// <summary>A factor on the speed of all the unit's animations.</summary>
    public void SetSpeedBonus(float factor) => speedBonus = factor;

    /// <summary>A cast that has begun is seen through, even if it has itself made the unit uncastable.</summary>
    public override bool CanSkill() => IsCasting || (canCastSkill && dataInGame.mana >= ManaMax);

    /// <summary>Plays the animation at the unit's present speed; one that is playing already goes on.</summary>
    public override bool RunAnimationWithName(string name, bool loop)
    {
        if (skeletonAnim.Playing()?.Animation.Name != name && skeletonAnim.Play(name, loop) is null)
            return false;
        skeletonAnim.TimeScale = speedBonus * name switch
        {
            UnitAnimation.Attack => atkSpeedStat,
            UnitAnimation.Skill => skillSpeedStat,
            _ => 1,
        };
        return true;
    }

    /// <summary>Begins a cast, unless one is under way.</summary>
    public override void Skill()
    {
        if (!IsCasting)
            skillRoutine = this.RunOnHost(Cast());
    }

    public override void StopSkill()
    {
        skillRoutine?.Stop();
        skillRoutine = null;
        _trackEntry = null;
    }

    public virtual void DoAttack() { }

    public virtual void DoSkill() { }

    public void HandleEvent(Playback entry, RigEvent reached)
    {
        if (reached.Name == UnitAnimation.AttackEvent)
        {
            DoAttack();
        }
        else if (reached.Name == UnitAnimation.SkillEvent)
        {
            _trackEntry = entry;
            DoSkill();
        }
    }

    // One delegate for all the lives of a pooled unit, so that coming back from the pool makes none.
    protected override void OnEnabled() => skeletonAnim.EventReached += handleEvent ??= HandleEvent;

    protected override void OnDisabled() => skeletonAnim.EventReached -= handleEvent;

    private Active? MakeActive(int number, ActiveType type, int effect, ActionDisplay display)
    {
        var active = ActionContainer.GetActive((ActionType)number);
        active?.SetActiveType(type);
        active?.SetupInfo(this, effect, display);
        return active;
    }

    private IEnumerable<Wait> Cast()
    {
        // From the start, even if the last cast's animation is still on the track.
        skeletonAnim.Play(UnitAnimation.Skill);
        while (_trackEntry is not { IsComplete: true })
        {
            RunAnimationWithName(UnitAnimation.Skill, loop: false);
            yield return Wait.NextFrame;
        }
        _trackEntry = null;
        SetMana(0);
    }
}
