namespace Hatchguard.Game.Combat;

/// <summary>What a unit on the player's side is there for.</summary>
public enum AllyType
{
    /// <summary>A hero that fights.</summary>
    Tower = 0,

    /// <summary>Something that enemies attack.</summary>
    Target = 1,
}

/// <summary>A hero on the board: it attacks what is in range, gathers mana as it does, and casts when the bar is full.</summary>
public partial class Ally(int heroId, RigPlayer figure) : Character(figure)
{
    public const float SCALE = 0.6f;

    private const int DeathEffect = 2;

    public AllyType allyType;
    public StarConfigHeight? starConfig;
    public ManaConfig? manaConfig;

    /// <summary>A visual that the hero wears, handed back when the hero's data is loaded or reset.</summary>
    public SceneObject? visualHero;

    private CharacterStatData? characterStatHelper;
    private int _role;

    public int Star => dataInGame.STAR;
    public virtual int Role { get => _role; set => _role = value; }
    public override float ManaMax => characterStatHelper?.manaMax ?? 0;
    public int ManaRegen => (int)Resource.GetStatValue(StatType.ManaRegen);

    /// <summary>The hero's size when it faces right.</summary>
    private Vector2 localScaleDefault => Vector2.Abs(Owner.LocalScale);

    /// <summary>A battle copy of a hero at the level that the player has raised it to.</summary>
    public static CharacterResource GetCharacterResource(int id)
    {
        var level = DataPlayer.GetModule<PlayerCharacter>().GetCharacterWithId(id)?.level ?? 1;
        return CharacterResource.CreateInstance((int)ResourceType.CharacterType, id, 1, level);
    }

    public virtual void SetupStarAndScaleHero()
    {
        if (allyType == AllyType.Tower)
            SetScaleCharacter(new Vector2(SCALE));
    }

    public override void SetupActions()
    {
        SetupBasicAtkAction(HeroRow.basicAtk);
        SetSkillAction(HeroRow.skill);
        SetPassiveAction(HeroRow.passive);
    }

    public override void LoadData()
    {
        characterStatHelper = HeroRow;
        base.LoadData();
        targetCount = characterStatHelper.target;
        Role = characterStatHelper.role;

        skeletonAnim.WearSkinOfStar(Star);
        RemoveVisualHero();
        SetStar();
        InitManaConfig();
        AddAdditiveStats();
    }

    /// <summary>Shows the hero's star, faction and role.</summary>
    public void SetStar()
    {
        starConfig?.SetStar(Star);
        starConfig?.SetRole(Role);
        UpdateIconFaction();
    }

    public override void UpdateIconFaction() => starConfig?.SetFaction(Faction);

    public void InitManaConfig()
    {
        manaConfig?.UpdateMana(GetMana(), ManaMax);
        manaConfig?.Owner.IsActive = GetCastSkill();
    }

    public override int GetMana() => dataInGame.mana;

    public override void SetMana(int mana)
    {
        dataInGame.mana = mana;
        manaConfig?.UpdateMana(mana, ManaMax);
    }

    public override void AddAdditiveStats() => passive?.AutoExecuteBuff();

    public override void RemoveAdditiveStats() => passive?.RemoveBuff();

    public override void Idle() => RunAnimationWithName(UnitAnimation.Idle, loop: true);

    public override void Attack()
    {
        basicAtk?.ShowAction();
        RunAnimationWithName(UnitAnimation.Attack, loop: true);
    }

    public override void DoAttack()
    {
        GainMana();
        SetRotateHero();
        basicAtk?.DoAction();
    }

    public override void Skill()
    {
        if (IsCasting)
            return;
        base.Skill();
        skill?.ShowAction();
    }

    public override void DoSkill()
    {
        SetRotateHero();
        skill?.DoAction();
        manaConfig?.UpdateMana(0, ManaMax);
    }

    public override void StopFight()
    {
        basicAtk?.StopAction();
        skill?.StopAction();
    }

    /// <summary>Turns the hero towards its first target.</summary>
    public override void SetRotateHero()
    {
        if (targets is not [var target, ..])
            return;
        var facing = Position.X >= target.Position.X ? -1 : 1;
        SetScaleCharacter(localScaleDefault * new Vector2(facing, 1));
    }

    public override void ShowEffectDie() => ShowEffectDie(DeathEffect);

    public override void RemoveEffect()
    {
        base.RemoveEffect();
        RemoveVisualHero();
    }

    /// <summary>Heroes wear no aura: their skin and their stars show their rank.</summary>
    public void SetupVisualHero() { }

    public void RemoveVisualHero()
    {
        EffectPool.instance?.ReturnPool(visualHero, 0);
        visualHero = null;
    }

    public override void OnResetData()
    {
        GamePlayControllerExtension.RemoveAlly(this);
        StopFight();
        basicAtk?.Retire();
        skill?.Retire();
        base.OnResetData();
        StartAfresh();
    }

    protected override void OnCreated() => StartAfresh();

    protected void GainMana() => SetMana(GetMana() + ManaRegen);

    // New data and new skill objects carry nothing over from the last life.
    private void StartAfresh()
    {
        SetDataInGame(GetCharacterResource(heroId));
        SetupStarAndScaleHero();
    }
}
