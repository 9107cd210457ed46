namespace Hatchguard.Game.Combat;

/// <summary>An active that leaves the delivery of its hit to a module.</summary>
public abstract class ModuleActive<T>(ActionType actionType, AttackGroupID group, AttackID id) : ActiveGeneric<T>(actionType)
    where T : ActionProperties, new()
{
    private AttackBase? attackBase;

    public override void DoAction()
    {
        if ((attackBase ??= AttackManager.GetModule(group, id)) is not { } module)
            return;
        Configure(module);
        module.Execute(this);
    }

    public override SceneObject? GetObject() => attackBase?.GetObject();

    /// <summary>Runs before each cast.</summary>
    protected virtual void Configure(AttackBase module) { }
}
