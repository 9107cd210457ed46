namespace Hatchguard.Game.Combat;

/// <summary>A unit in battle: its stats, its targets and its life cycle. Its rig's events set the pace of its attacks.</summary>
public abstract partial class Character(RigPlayer figure) : Dummy
{
    private const int UnknownFaction = -10;
    private const int DeathEffectCount = 2;

    public readonly RigPlayer skeletonAnim = figure;

    /// <summary>Where the unit is hit, and where its effects show.</summary>
    public readonly SceneObject body = figure.AddAnchor("torso");

    /// <summary>Where the unit's projectiles start.</summary>
    public readonly SceneObject hand = figure.AddAnchor("hand");

    /// <summary>Whom the unit attacks now.</summary>
    public readonly List<Character> targets = [];

    /// <summary>How many targets the unit holds at most.</summary>
    public int targetCount;

    private EffectCharacterManager? effectDict;
    private SceneObject? effectDie;
    private int _faction = UnknownFaction;
    private bool hasFallen;

    private CharacterDataInGame? data;

    public CharacterDataInGame dataInGame => data ?? throw new InvalidOperationException($"\"{Owner}\" has no data yet.");

    public CharacterResource Resource => dataInGame.characterResource;
    public int Id => Resource.id;
    public Vector2 Position => Owner.Position;

    public float attackStat => Resource.GetStatValue(StatType.Atk);
    public float atkSpeedStat => Resource.GetStatValue(StatType.AtkSpeed);
    public float skillSpeedStat => Resource.GetStatValue(StatType.SkillSpeed);
    public float rangeAttack => Resource.GetStatValue(StatType.Range);

    public virtual float ManaMax => 0;

    /// <summary>The faction that the id names, until another is set.</summary>
    public virtual int Faction
    {
        get => _faction == UnknownFaction ? UtilityExtension.GetFaction(Id) : _faction;
        set => _faction = value;
    }

    public EffectCharacterManager EffectCharacterManager => effectDict ??= new EffectCharacterManager(this);

    public virtual void SetDataInGame(CharacterResource resource)
    {
        data = new CharacterDataInGame(resource);
        SetupActions();
    }

    /// <summary>
    /// Begins another life of the same unit at that level, keeping its stat objects for <see cref="LoadData"/> to set afresh.
    /// False when the unit has no data of that kind yet.
    /// </summary>
    public bool TryRenew(int id, int level)
    {
        if (data?.characterResource is not { } kept || kept.id != id)
            return false;
        kept.level = level;
        data.mana = 0;
        return true;
    }

    /// <summary>Rebuilds the stats for the level and the star, and heals the unit.</summary>
    public override void LoadData()
    {
        Resource.ReloadCharacterStat();
        RefreshHP();
        passive?.RemoveRegister();
        passive?.AddRegister();
    }

    public virtual void SetStar(int star) => Resource.star = star;

    /// <summary>On the battlefield, a unit in a later slot stands in front.</summary>
    public virtual void SetLayer(bool isInGame, int layer, int ID) => Owner.SortingOrder = isInGame ? layer + ID : layer;

    public override bool HasTarget() => targets.Exists(static target => !target.IsDie());

    /// <summary>A copy of the battle's enemies; outside a battle, the unit's own target list.</summary>
    public virtual List<Character> GetAllEnemy() => GamePlayController.instance is { } battle ? [.. battle.enemyList] : targets;

    /// <summary>Plays out the unit's death, unless it has been played out already.</summary>
    public void DieOnce()
    {
        if (hasFallen)
            return;
        hasFallen = true;
        StopSkill();
        Die();
    }

    public override void Die()
    {
        ShowEffectDie();
        RunAnimationWithName(UnitAnimation.Die, loop: false);
    }

    public virtual void ShowEffectDie() => ShowEffectDie(Dice.Cosmetic.Range(0, DeathEffectCount));

    public void SetEffectDie(SceneObject? effect)
    {
        effectDie = effect;
        if (effect is null)
            return;
        effect.Position = body.Position;
        effect.IsActive = true;
    }

    /// <summary>Clears away the visuals that the unit holds.</summary>
    public virtual void RemoveEffect()
    {
        EffectPool.instance?.ReturnPool(effectDie, 0);
        effectDie = null;
    }

    /// <summary>Ends the unit's life and parks it in the pool, as clean as a new one.</summary>
    public virtual void OnResetData()
    {
        RemoveEffect();
        EffectCharacterManager.RemoveAllEffect();
        RemoveAdditiveStats();
        passive?.RemoveRegister();
        StopSkill();
        SetImmortal(false);
        SetIdle(false);
        SetSpeedBonus(1);
        targets.Clear();
        _faction = UnknownFaction;
        hasFallen = false;
        skeletonAnim.Restart();

        Owner.EndLife();
        Owner.IsActive = false;
        Owner.SetParent(HeroPool.instance?.Owner);
    }

    protected void ShowEffectDie(int number) => SetEffectDie(EffectPool.instance?.GetObjectPooling(EffectType.Die, number));
}
