namespace Hatchguard.Game.Combat;

/// <summary>An active that has tunables.</summary>
public abstract class ActiveGeneric<T>(ActionType actionType) : Active(actionType)
    where T : ActionProperties, new()
{
    /// <summary>Shared with every copy of the hero; none until they are loaded, or when the hero has no file.</summary>
    public T? Properties { get; private set; }

    /// <summary>The numbers to act by: the hero's own, or else the kind's defaults.</summary>
    protected T Tunables => Properties ?? (field ??= new T());

    public override T? LoadProperties(int heroId) => LoadResourceController.GetActionProperties<T>(actionType, heroId);

    public override void SetupInfo(Character character, int effectParam, ActionDisplay actionDisplay)
    {
        base.SetupInfo(character, effectParam, actionDisplay);
        if (Properties is not null || (Properties = LoadProperties(character.Id)) is null)
            return;
        var file = LoadResourceController.ActionPropertiesPath(actionType, character.Id);
        Properties.Refuse(LoadResourceController.FileOf(file));
        var bonus = activeType == ActiveType.Skill ? character.Resource.GetStatValue(StatType.BuffEffect) : 0;
        effectBase?.SetData(Properties.effectBaseValue + bonus * Properties.effectBaseValue / 100);
        InitData();
    }

    /// <summary>Gives the effect its base value, without the hero's bonus.</summary>
    protected void DropEffectBonus() => effectBase?.SetData(Tunables.effectBaseValue);
}
