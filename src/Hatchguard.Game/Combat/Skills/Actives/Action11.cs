namespace Hatchguard.Game.Combat;

/// <summary>A shock to every target, where it stands.</summary>
public sealed class Action11()
    : ModuleActive<Action11Properties>(ActionType.SimpleLighting, AttackGroupID.Targeting, AttackID.Target_OnBody);

public sealed class Action11Properties : ActionProperties;
