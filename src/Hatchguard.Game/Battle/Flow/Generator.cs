namespace Hatchguard.Game.Battle;

/// <summary>Puts things on the field: the level, the enemies of a wave, and the hero that a roll gives.</summary>
public sealed class Generator : Component
{
    private const int HeroWeight = 10;
    private const int EggWeight = 10;
    private const int RaisedEggWeight = 24;
    private const int RollsWithoutEgg = 3;
    private const int FirstTestEnemy = 10001;
    private const int LastTestEnemy = 10004;

    /// <summary>The nest, the decoy and the egg bomb have ids above this.</summary>
    private const int LastBoardUnitId = 99999;

    /// <summary>Where the level is built.</summary>
    public required SceneObject cache;

    /// <summary>Where the level ends up.</summary>
    public required SceneObject uiBg;

    public required FillAmountBar mainHelpBar;

    private int enemiesMade;

    /// <summary>Counts rolls, whatever they gave.</summary>
    private int eggCount;

    public static Generator? instance => Sole<Generator>.Instance;

    /// <summary>The stage that this battle is: the campaign keeps the one before it.</summary>
    public static CampaignStageData StageToPlay => DataPlayer.GetModule<PlayerCampaign>().GetStageToPlay();

    public GamePlayLevelData gamePlayLevelData
    {
        get => field ?? throw new InvalidOperationException("The level has not been placed yet.");
        private set;
    }

    /// <summary>The egg's weight in a roll, beside ten for each hero.</summary>
    public int initSumRate { get; private set; } = EggWeight;

    private static GamePlayController Battle => Sole<GamePlayController>.Required;

    /// <summary>The egg and every hero, from the highest id down.</summary>
    public static int[] BoardUnitIds() =>
    [
        .. LoadResourceController.GetAllyTemplates().Select(template => int.Parse(template.Name))
            .Where(id => id <= LastBoardUnitId).Reverse(),
    ];

    public void Init()
    {
        gamePlayLevelData = LoadResourceController.GetPlayLevelData(StageToPlay.stage).Instantiate(cache);
        gamePlayLevelData.Owner.SetParent(uiBg, keepWorldPlacement: true);
        if (gamePlayLevelData.target is Ally200001 nest)
            nest.fillBar = mainHelpBar;
        cache.IsActive = false;
    }

    /// <summary>Sends one enemy of a wave down one of the level's paths.</summary>
    public Character GenerateEnemyWithId(EnemyData data)
    {
        var enemy = Spawn(data);
        this.PostEvent(EventID.GenEnemy, enemy);
        return enemy;
    }

    /// <summary>Sends in a plain enemy that belongs to no wave.</summary>
    public void GenerateEnemy() => Spawn(new EnemyData { characterId = GetRandomEnemyId(), level = 1, star = 1 });

    /// <summary>A hero of the lineup or, after the first rolls, now and then an egg.</summary>
    public int RollRandomAlly()
    {
        var lineup = DataPlayer.GetModule<PlayerCharacter>().GetAllHeroFoundationList();
        var eggWeight = eggCount++ >= RollsWithoutEgg ? initSumRate : 0;

        // The draw includes both its ends, and 0 goes to the first hero.
        var draw = Dice.Range(0, HeroWeight * lineup.Count + eggWeight + 1);
        var place = Math.Max(draw - 1, 0) / HeroWeight;
        return place < lineup.Count ? lineup[place].id : Egg.HeroId;
    }

    public RollSlot? GetRollSlot() => GamePlayController.instance?.GetRollSlot();

    /// <summary>Puts a rolled hero straight onto the battlefield, if there is room.</summary>
    public void GenerateAlly() => GetRollSlot()?.Summon(RollRandomAlly(), isInGame: true);

    public int GetRandomEnemyId() => Dice.Range(FirstTestEnemy, LastTestEnemy + 1);

    /// <summary>Any hero or the egg, owned or not.</summary>
    public int GetRandomAllyId() => Dice.Pick(BoardUnitIds());

    /// <inheritdoc cref="GetRandomAllyId"/>
    public int GetTestAllyId() => GetRandomAllyId();

    protected override void OnCreated()
    {
        Sole<Generator>.Claim(this);
        this.RegisterListener(EventID.AddEggRateX2, (_, _) => initSumRate = RaisedEggWeight);
        this.RegisterListener(EventID.RemoveEggRate2, (_, _) => initSumRate = EggWeight);
    }

    private Enemy Spawn(EnemyData data)
    {
        if (Sole<HeroPool>.Required.GetEnemyPool(data.characterId, Battle.enemyContainer, Vector2.Zero) is not Enemy enemy)
            throw new InvalidOperationException($"There is no enemy {data.characterId}.");
        enemy.Owner.Name = $"{++enemiesMade}";
        enemy.SetEnemyPath(Dice.Pick(gamePlayLevelData.paths));
        // An enemy back from its pool is of the same kind, so its stats need no new objects.
        if (!enemy.TryRenew(data.characterId, data.level))
            enemy.SetDataInGame(data.GetEnemyResource());
        enemy.SetStar(data.star);
        enemy.SetFaction(data.faction);
        enemy.SetBoss(data.isBoss);
        enemy.LoadData();
        Battle.enemyList.Add(enemy);
        return enemy;
    }
}
