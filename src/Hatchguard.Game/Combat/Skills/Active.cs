namespace Hatchguard.Game.Combat;

/// <summary>The three moments of an attack or a cast.</summary>
public interface IAction
{
    /// <summary>The animation has reached its event.</summary>
    void DoAction();

    /// <summary>The hero has stopped fighting.</summary>
    void StopAction();

    /// <summary>The hero is winding up.</summary>
    void ShowAction();
}

/// <summary>A hero's basic attack or skill.</summary>
public abstract class Active(ActionType actionType) : AbstractSetupCharacter, IAction
{
    /// <summary>The kind, which also numbers the battle objects that it places.</summary>
    public readonly ActionType actionType = actionType;

    private List<Character> targets = [];
    private DameEffect? dameEffect;

    public ActiveType activeType { get; private set; }

    /// <summary>Its hero has gone back to the pool: what it still has in the air hits nobody.</summary>
    public bool IsRetired { get; private set; }

    public DameEffect DameEffect => dameEffect ??= new DameEffect();

    public override void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        base.SetupInfo(character, effectParam, actionDisplay);
        character.SetCastSkill(actionDisplay == ActionDisplay.Skill);
    }

    public virtual void SetTargets(List<Character> list) => targets = list;

    /// <summary>Whom this active last went for, as passives see it.</summary>
    public virtual List<Character> GetTargets() => targets;

    public virtual void SetActiveType(ActiveType type) => activeType = type;

    public virtual void DoAction() { }

    public virtual void StopAction() { }

    public virtual void ShowAction() { }

    public virtual List<Character> GetAllEnemy() => character.GetAllEnemy();

    /// <summary>The battle object that was placed last, for the kinds that keep track of it.</summary>
    public virtual SceneObject? GetObject() => null;

    /// <summary>A hero's tunables for this kind; none when the hero has no file for it.</summary>
    public virtual ActionProperties? LoadProperties(int heroId) => null;

    public void Retire() => IsRetired = true;

    /// <summary>Deals the owner's hit.</summary>
    public void Hit(Character victim) => DameEffect.CastATarget(victim, character);

    /// <summary>Adds the effect, unless the victim has one of its kind that is as strong.</summary>
    public void Afflict(Character victim) => victim.EffectCharacterManager.AddEffectWithEffectOptimize(effectBase);

    /// <summary>Lets the owner's passive answer what this active has just done.</summary>
    public void CallPassive() => character.passive?.ExecuteBuffIndividual(this);

    /// <summary>The first few living enemies that carry no effect of the kind that this active gives.</summary>
    protected List<Enemy> FirstUnafflicted(int count) =>
        [.. GetAllEnemy().OfType<Enemy>().Where(enemy => !enemy.IsDie() && !IsAfflicted(enemy)).Take(count)];

    private bool IsAfflicted(Character unit) =>
        effectBase is { } effect && unit.EffectCharacterManager.IsExistEffect(effect.GroupEffectID, effect.EffectID);
}
