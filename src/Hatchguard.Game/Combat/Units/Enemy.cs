namespace Hatchguard.Game.Combat;

/// <summary>A creature of the Gloom: it walks its path to the nest, and leaves a coin when it falls.</summary>
public abstract class Enemy(RigPlayer figure) : Character(figure)
{
    public const float SCALE = 0.8f;

    /// <summary>A boss's size, and the factor on its hit points.</summary>
    public const float BOSS = 1.5f;

    private const float FrozenTimeScale = 0.001f;

    public readonly EnemyFollower enemyFollower = new();

    public FillAmountBar? healthBar;
    public bool isBoss;

    private EnemyStatData? characterStatHelper;
    private EnemyEffectVisualManager? _enemyEffectVisualManager;

    /// <summary>Where the marks of status effects hang.</summary>
    public SceneObject effectAnchor => body;

    public float speedStat => Resource.GetStatValue(StatType.Speed);
    public float summonPoint => Resource.GetStatValue(StatType.SummonPointDrop);

    /// <summary>An enemy's id says nothing of its faction: it has the one that its wave gives it.</summary>
    public override int Faction { get; set; }

    public override float MaxHp => base.MaxHp * (IsOversized ? BOSS : 1);

    public EnemyEffectVisualManager EnemyEffectVisualManager => _enemyEffectVisualManager ??= new(this, effectAnchor);

    /// <summary>The size to come back at, shrunken or not. Mirrored, as rigs face right and enemies walk left.</summary>
    public Vector2 OwnScale => new Vector2(-1, 1) * (IsOversized ? BOSS : SCALE) * DebuffTiny.SizeOf(this);

    /// <summary>The timed effects that are running on this enemy.</summary>
    internal List<EffectTimer> Timers { get; } = [];

    /// <summary>Whether the enemy has a boss's size and hit points.</summary>
    protected virtual bool IsOversized => isBoss;

    public void SetBoss(bool value) => isBoss = value;

    public bool IsBoss() => isBoss;

    public void SetFaction(int id)
    {
        Faction = id;
        healthBar?.SetFaction(id, healthBar.Owner.Parent ?? Owner);
    }

    public virtual void SetEnemyPath(BezierPath path)
    {
        enemyFollower.enemy = this;
        enemyFollower.SetPath(path);
    }

    /// <summary>Sends the enemy half its way back.</summary>
    public virtual void UpdatePath() => enemyFollower.ResetHalfPath();

    public virtual void SetupScaleEnemy() => SetScaleCharacter(OwnScale);

    public void SetRotateHero(bool isLeft) =>
        skeletonAnim.Owner.LocalScale = Vector2.Abs(skeletonAnim.Owner.LocalScale) * new Vector2(isLeft ? 1 : -1, 1);

    public override void LoadData()
    {
        characterStatHelper = LoadResourceController.GetEnemyStat().GetItemStatDataWithItemId(Id)
            ?? throw new InvalidOperationException($"The enemy table has no row for {Id}.");
        base.LoadData();
        targetCount = characterStatHelper.target;
        LoadBoss();
        SetupHealthBar();
    }

    public virtual void LoadBoss()
    {
        SetHp(MaxHp);
        SetupScaleEnemy();
    }

    public override void SetupHealthBar()
    {
        if (healthBar is null)
            return;
        var share = GetHp() / MaxHp;
        healthBar.Owner.IsActive = share is > 0 and < 1;
        healthBar.SetActiveFaction(!IsDie());
        healthBar.UpdateFillBar(share);
    }

    /// <summary>Only an enemy that has come to the end of its path may attack the nest.</summary>
    public override bool CanAttack() => enemyFollower.IsNearEnd;

    public override bool CanDie(float dame) => GetHp() - dame <= 0;

    public override void Idle() => RunAnimationWithName(UnitAnimation.Idle, loop: true);

    public override void Move()
    {
        RunAnimationWithName(UnitAnimation.Move, loop: true);
        enemyFollower.Move();
    }

    public override void Stun() => RunAnimationWithName(UnitAnimation.Stun, loop: true);

    public override void Freeze() => skeletonAnim.TimeScale = FrozenTimeScale;

    public override void TakeDame(float dame)
    {
        this.RunGetHurt();
        base.TakeDame(dame);
        SetupHealthBar();
    }

    public override void TakeDame(Character attacker)
    {
        this.RunGetHurt();
        base.TakeDame(attacker);
        SetupHealthBar();
    }

    public override void Die()
    {
        this.PostEvent(EventID.EnemyDie);
        base.Die();
        EnemyEffectVisualManager.RemoveAllEffectParam();
        SetupCoinDrop();
        GamePlayController.instance?.RemoveEnemy(this);
        HeroPoolExtension.ReturnPool(this, needTime: true);
    }

    public void SetupCoinDrop() => CoinDropEffect.Drop((long)summonPoint, Position);

    public override void OnResetData()
    {
        EffectTimer.StopAll(this);
        EnemyEffectVisualManager.RemoveAllEffectParam();
        base.OnResetData();
        enemyFollower.ResetPath();
        Resource.GetStatWithType(StatType.SummonPointDrop)?.baseStat.RemoveAllModifiers();
        isBoss = false;
        SetupScaleEnemy();
    }

    protected override void OnAttached() => Owner.Add(enemyFollower);

    protected override void OnCreated() => SetupScaleEnemy();
}
