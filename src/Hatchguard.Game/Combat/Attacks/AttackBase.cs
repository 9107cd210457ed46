namespace Hatchguard.Game.Combat;

/// <summary>Carries an active's hit to its victims. A module takes the settings that it knows, and ignores the others.</summary>
public abstract class AttackBase(AttackGroupID attackGroupID, AttackID attackId)
{
    public readonly AttackGroupID attackGroupID = attackGroupID;
    public readonly AttackID attackId = attackId;

    /// <summary>Delivers one attack.</summary>
    public virtual void Execute(Active active) { }

    /// <summary>The battle object that was placed last, for the modules that keep track of it.</summary>
    public virtual SceneObject? GetObject() => null;

    public virtual void SetData(bool isGetAllEnemy) { }

    public virtual void SetData(bool isGetAllEnemy, float range) { }

    public virtual void SetData(Action<Character>? impact, int time) { }

    public virtual void SetData(float first, float second, float third) { }

    public virtual void SetData(float first, float second, float third, float fourth) { }

    public virtual void SetData(float first, float second, float third, float fourth, float fifth) { }

    /// <summary>Where an owner without targets aims.</summary>
    protected static Vector2 AnyEnemyPosition() => UtilityExtension.GetRandomEnemy()?.Position ?? Vector2.Zero;
}

/// <summary>A delivery to each of the owner's targets.</summary>
public abstract class Targeting(AttackID id) : AttackBase(AttackGroupID.Targeting, id);

/// <summary>A delivery to everyone around a point.</summary>
public abstract class TargetingAoe(AttackID id) : AttackBase(AttackGroupID.TargetingAoe, id);

/// <summary>A delivery along a straight line, to whoever is in the way.</summary>
public abstract class Projectile(AttackID id) : AttackBase(AttackGroupID.Projectile, id)
{
    protected const int DefaultFrames = 50;
    protected const float DefaultSpeed = 12;
    protected const float DefaultReach = 0.5f;

    /// <summary>The direction, in degrees, from the owner's hand to its first target.</summary>
    protected static float Aim(Character owner) =>
        Heading.Between(owner.hand.Position, owner.targets is [var first, ..] ? first.Position : AnyEnemyPosition());
}
