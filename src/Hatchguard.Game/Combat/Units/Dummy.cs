namespace Hatchguard.Game.Combat;

/// <summary>Everything that a battle may ask of any unit; by default the unit does nothing about it.</summary>
public abstract class Dummy : Component
{
    private bool isImmortal;
    private bool isIdle;

    public virtual bool RunAnimationWithName(string name, bool loop) => false;

    public virtual void Idle() { }

    public virtual void Move() { }

    public virtual void Die() { }

    public virtual void Attack() { }

    public virtual bool CanAttack() => false;

    public virtual void StopFight() { }

    public virtual void LoadData() { }

    /// <summary>Takes a plain amount of damage, which knows no factions.</summary>
    public virtual void TakeDame(float dame) { }

    /// <summary>Takes one hit of the attacker.</summary>
    public virtual void TakeDame(Character attacker) { }

    public virtual bool HasTarget() => false;

    public virtual bool CanDie(float dame) => false;

    public virtual bool CanSkill() => false;

    public virtual bool IsDie() => false;

    public virtual void Skill() { }

    public virtual void StopSkill() { }

    public virtual void RemoveAdditiveStats() { }

    public virtual void AddAdditiveStats() { }

    public virtual void Stun() { }

    public virtual void Freeze() { }

    public virtual void SetMana(int mana) { }

    public virtual void SetScaleCharacter(Vector2 scale) => Owner.LocalScale = scale;

    /// <summary>An idle unit neither moves nor attacks.</summary>
    public virtual void SetIdle(bool value) => isIdle = value;

    /// <summary>An immortal unit takes no damage.</summary>
    public virtual void SetImmortal(bool value) => isImmortal = value;

    public virtual void UpdateIconFaction() { }

    public virtual void SetRotateHero() { }

    public virtual int GetMana() => 0;

    public virtual bool GetIdle() => isIdle;

    public virtual bool GetImmortal() => isImmortal;
}
