namespace Hatchguard.Content;

/// <summary>The templates of heroes, enemies and the nest: a rig, a behaviour tree, and what is read off the unit.</summary>
public static class Units
{
    private const float EnemyArtScale = 0.88f;
    private const float EnemyReadoutScale = 0.8f;

    public static void Register(AssetStore assets)
    {
        foreach (var (id, make) in Cast.Heroes)
            assets.AddTemplate(PathUtils.Fill(PathUtils.allyPath, id), () => Hero(make(Figure($"Heroes/{id}"))));
        foreach (var (id, make) in Cast.Enemies)
            assets.AddTemplate(PathUtils.Fill(PathUtils.enemyPath, id), () => Foe(make(EnemyFigure(id))));
        assets.AddTemplate(PathUtils.Fill(PathUtils.allyPath, Egg.HeroId), BoardEgg);
        assets.AddTemplate<Ally>(PathUtils.Fill(PathUtils.allyPath, Ally200001.HeroId), Nest);
    }

    public static Ally200001 Nest() => Standing(new Ally200001(Figure("Props/nest"))).Named("nest").InOrder(BattleOrder.Nest);

    /// <summary>Puts together a unit of the player's side that only stands and suffers.</summary>
    public static T Standing<T>(T unit)
        where T : Ally => Assembled(unit, new AllyIdleAction());

    /// <summary>A bar in screen units that empties as its bearer is hurt.</summary>
    public static FillAmountBar HealthBar(Hue hue, float width, float height) =>
        Bar(hue, width, height, out var fill).Named("health_bar").RunBy(new FillAmountBar { fillBar = fill });

    private static Ally Hero(Ally hero)
    {
        var mana = Plate(Theme.Blue, 96, 14).Pinned(Align.Left, 6);
        var empty = Plate(Color.Hex("#43356f"), 96, 14);
        var manaBar = Plate(Theme.Ink, 108, 26).With(empty, mana);
        var signs = Row(-4, Icon(58).As(out var faction), manaBar, Icon(58).As(out var role));
        mana.BorderScale = empty.BorderScale = manaBar.BorderScale = 0.4f;
        mana.Color = Color.Hex("#3fb4ff");

        hero.manaConfig = manaBar.RunBy(new ManaConfig { fillAmount = mana });
        var (first, second) = (StarLine().At(-100, -20), StarLine().At(-66, -20));
        hero.starConfig = Readouts(first, second, signs.At(0, -56))
            .RunBy(new StarConfigHeight { _5star = first, _10star = second, factionImage = faction, roleImage = role });
        return Assembled(hero, new SkillAction(), new AttackAction(), new AllyIdleAction()).With(hero.starConfig);
    }

    // An egg has a star, but neither faction nor role: in their place it says what it is good for.
    private static Ally BoardEgg()
    {
        var egg = Hero(new Egg(Figure("Props/egg")));
        egg.manaConfig?.Owner.Parent?.Hidden();
        egg.starConfig?.With(Label(R.battle.wildcard, Theme.Heading with { Size = 44 }).At(0, -56));
        return egg;
    }

    private static RigPlayer EnemyFigure(int id) => Figure($"Enemies/{id}").Scaled(EnemyArtScale);

    private static Enemy Foe(Enemy enemy)
    {
        var bar = HealthBar(Hue.Red, 96, 22).At(16, 0);
        bar.faction = Icon(42).At(-48, 0);
        enemy.healthBar = bar;
        var readouts = Readouts(bar, bar.faction).RunBy(new SteadyScale(EnemyReadoutScale / Screen.UnitsPerWorldUnit));
        enemy.skeletonAnim.AddAnchor("overhead").With(readouts.At(0, 0.1f).InOrder(BattleOrder.EnemyReadouts));
        return Assembled(enemy, new EnemyIdleAction(), new EnemyAttackAction(), new MoveAction());
    }

    private static T Assembled<T>(T unit, params BehaviourTask[] tasks)
        where T : Character => Group(unit.skeletonAnim).RunBy(new BehaviourTree(new Sequence(tasks))).RunBy(unit);

    private static SceneObject Readouts(params IEnumerable<IScenePiece> pieces) =>
        Signboard(pieces).Named("readouts").InOrder(BattleOrder.HeroReadouts).RunBy(new Unmirrored()).Owner;

    // Five stars up from the bottom; the line's height cuts off those that the hero hasn't earned.
    private static SceneObject StarLine()
    {
        const float Pitch = StarConfigHeight.STAR_DISTANCE;
        const float FirstStar = StarConfigHeight.MAX_HEIGHT - StarRows.StarsInALine * Pitch;
        var stars = Enumerable.Range(0, StarRows.StarsInALine)
            .Select(i => Icon("star", Pitch + 6).Pinned(Align.Bottom, 0, FirstStar + i * Pitch - 2));
        var line = Group(stars).Named("stars").Wide(2 * Pitch).Clipping();
        line.Pivot = Align.Bottom;
        return line;
    }
}
