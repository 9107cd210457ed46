namespace Hatchguard.Game.Combat;

/// <summary>Lays a confusing cloud at a random place on the roads.</summary>
public sealed class Action30() : ActiveGeneric<Action30Properties>(ActionType.PhosphorousClouds)
{
    public override void DoAction() => this.Place(UtilityExtension.GetRandomPointInPath())?.HandBack(Tunables.timeRemain);
}

public sealed class Action30Properties : ActionProperties
{
    public float timeRemain = 6;
}
