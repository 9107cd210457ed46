namespace Hatchguard.Content;

/// <summary>The templates of what companions put on the battlefield.</summary>
public static class CompanionProps
{
    /// <summary>How much what lies on the ground is foreshortened.</summary>
    private const float Flatness = 0.5f;

    private static readonly Color Pink = Color.Hex("#ffb3ec");
    private static readonly Color Smoke = Color.Hex("#6b5a7d");

    /// <summary>
    /// Holds the builders themselves, not finished objects, so nothing is built until a template is
    /// used. A new kind needs a line here to be registered.
    /// </summary>
    private static readonly Dictionary<CompanionBuff, Func<SceneObject>> Objects = new()
    {
        [CompanionBuff.Object5] = Whirlpool,
        [CompanionBuff.Object7] = Mine,
        [CompanionBuff.Object8] = Lightning,
        [CompanionBuff.Object9] = FairyRing,
        [CompanionBuff.Object13] = Dart,
        [CompanionBuff.Object15] = Mist,
        [CompanionBuff.Object18] = BlackHole,
        [CompanionBuff.Object19] = Frost,
        [CompanionBuff.FactionPassive] = Turncoat,
    };

    public static void Register(AssetStore assets)
    {
        foreach (var (kind, build) in Objects)
            assets.AddBattleObject(GamePlayObjectType.companion, (int)kind, build);
        // The mine's kind is registered twice, as the object on the ground and as its impact, so
        // the two must keep different object types.
        assets.AddBattleObject(GamePlayObjectType.companion_impact, (int)CompanionBuff.Object7, Blast);
        // The unit is created inside the lambda, so each ally gets a unit and a figure of its own
        // rather than sharing one.
        assets.AddTemplate(PathUtils.Fill(PathUtils.allyPath, FigureHead.HeroId), () =>
            StandIn(new FigureHead(Figure("Props/decoy")), Hue.Green));
        assets.AddTemplate(PathUtils.Fill(PathUtils.allyPath, CompanionBuff10Boom.HeroId), () =>
            StandIn(new CompanionBuff10Boom(Figure("Props/egg_bomb", CompanionBuff10Boom.TickingAnimation)), Hue.Gold));
    }

    /// <summary>
    /// Units.Standing runs before the health bar is assigned, as the receiver is evaluated before
    /// the arguments. It therefore can't count on fillBar being set.
    /// </summary>
    private static Ally StandIn(StandInUnit unit, Hue barHue) => Units.Standing(unit).With(
        Signboard(unit.fillBar = Units.HealthBar(barHue, 96, 20)).At(0, -0.22f).InOrder(BattleOrder.EnemyReadouts),
        Effect(BattleOrder.Air, Puffs(Color.White, 6, 0.5f)));

    private static SceneObject Whirlpool()
    {
        // The spin is inside the flattening, so the pool turns as a disc lying on the ground. The
        // other way round, the flattened ellipse itself would tumble.
        var pool = Group(
            Flat(Flatness, Prop("Companions/whirlpool").Spinning(2.5f)).InOrder(BattleOrder.Ground),
            Effect(BattleOrder.Air, Motes("dot", Theme.Blue, new(1.6f, 0.7f))));
        // The box and the range are set separately, and neither follows the art. If the whirlpool
        // is drawn larger, both need adjusting by hand.
        return pool.RunBy(new PortSlowDown { boundsComponent = pool.Box(3.6f, 1.9f), range = 2.5f }).Owner;
    }

    private static SceneObject Mine()
    {
        // One step above Ground, so the mine lies over scorch marks and pools. The rig is kept
        // because the script needs it as anim.
        var mine = Group(Figure("Props/mine", "loop").Scaled(0.8f).As(out var rig)).InOrder(BattleOrder.Ground + 1);
        rig.FadeSeconds = 0;
        return mine.RunBy(new CompanionBuff7Boom { boundsComponent = mine.Box(0.9f, 0.9f), anim = rig }).Owner;
    }

    /// <summary>
    /// A look without a script of its own: just the scorch mark and emitters.
    /// </summary>
    private static SceneObject Blast() => Group(
        Scorch(2.6f),
        Effect(BattleOrder.Air, Puffs(Smoke, 12, 1.3f), Shockwave(Color.White, 4.2f),
            new Emitter(Mark("blast")) { Burst = 1, Size = 1.2f, Growth = 2.4f, GrowthEase = Ease.OutCubic, Seconds = 0.35f },
            Sparks(Theme.Gold, 14, 2)).At(0, 0.4f));

    /// <summary>
    /// The shockwave is flattened to run along the ground, while the bolt, flash and sparks stay
    /// upright. The bolt is raised by 3 within its group so that it comes down from above.
    /// </summary>
    private static SceneObject Lightning() => Group(
        Scorch(1.8f),
        Flat(Flatness, Effect(BattleOrder.Air, Shockwave(Theme.Gold, 3.6f))),
        Group(Prop("Companions/bolt").At(0, 3)).Flickering(0.5f).InOrder(BattleOrder.Air),
        Effect(BattleOrder.Air, Flash(Theme.Gold, 3), Sparks(Theme.Gold, 12, 1.4f)).At(0, 0.3f));

    private static SceneObject FairyRing()
    {
        // The ring's pop takes its length from CompanionBuff9, so art and rule stay in time. The
        // motes stop after 0.8 seconds, by when 40 a second have made 32.
        var ring = Group(
            Prop("Companions/fairy_ring").Scaled(1.1f).Popping(CompanionBuff9.ShowSeconds).InOrder(BattleOrder.Ground),
            Effect(BattleOrder.Air, Motes("spark", Pink, new(2.2f, 1.1f), duration: 0.8f, perSecond: 40)));
        return ring.RunBy(new CompanionBuff9TinyArea { boundsComponent = ring.Box(5, 2.6f), range = 2.5f }).Owner;
    }

    /// <summary>
    /// The trail is the root and the dart its child, so the script moves both at once.
    /// </summary>
    private static SceneObject Dart() =>
        Effect(BattleOrder.Air, new Trail(Particle("streak")) { Color = Theme.Green, Width = 0.2f })
            .With(Prop("Companions/dart").Scaled(0.8f)).RunBy(new CompanionBuff13Dart()).Owner;

    // Thin enough for the enemies in it to be seen.
    private static SceneObject Mist()
    {
        // The slow pulse acts on the prop and the pop on the group around it, so each animates an
        // object of its own.
        var billow = Group(Prop("Companions/mist").Faded(0.72f).Pulsing(0.04f, 1.6f)).At(0, 0.6f);
        var mist = Group(
            billow.PoppingIn(),
            Effect(BattleOrder.Air, Puffs(Pink, 8, 1.2f), Motes("puff", Pink, new(1.5f, 0.5f))).At(0, 0.6f))
            .InOrder(BattleOrder.Air);
        return mist.RunBy(new CompanionBuff15Cloud { boundsComponent = mist.Box(3, 1.8f), range = 2 }).Owner;
    }

    // Behind every enemy, so that the one that it takes is seen to dwindle.
    private static SceneObject BlackHole()
    {
        // A negative speed draws the sparks inwards: from a distance of 1.6 at 2.6 a second they
        // reach the middle in about 0.6 seconds.
        var inflow = new Emitter(Particle("spark"))
        {
            PerSecond = 24, Distance = 1.6f, Speed = -2.6f, Size = (0.15f, 0.3f), Growth = 0.3f, Color = Pink,
            FollowsOwner = true,
        };
        var maw = Group(Prop("Companions/black_hole").Scaled(0.72f).Spinning(1.1f), Effect(BattleOrder.Air, inflow)).At(0, 0.55f);
        return Group(maw.PoppingIn()).InOrder(BattleOrder.HeroReadouts + 1);
    }

    private static SceneObject Frost() => Effect(BattleOrder.Air, Flash(Theme.Blue, 2), new Emitter(Mark("flake"))
    {
        Burst = 5, Speed = (2, 3.5f), Drag = 4, Gravity = 1, Size = (0.45f, 0.8f), Spin = (-120, 120), Seconds = (0.7f, 0.95f),
    });

    /// <summary>
    /// The mark turns 420 degrees a second for 0.9 seconds, which is 378, a little over one full
    /// turn.
    /// </summary>
    private static SceneObject Turncoat() => Effect(BattleOrder.Air, Sparks(Pink, 8, 1), new Emitter(Mark("swap"))
    {
        Burst = 1, Size = 1.4f, Growth = 1.6f, Spin = -420, Seconds = 0.9f, FadeOutShare = 0.3f,
    });

    private static Picture Mark(string name) => Picture.At($"Companions/marks#{name}");

    /// <summary>
    /// The width is that of the mark before flattening, so a scorch of 2.6 is seen 2.6 wide and 1.3
    /// high.
    /// </summary>
    private static SceneObject Scorch(float width) =>
        Flat(Flatness, Effect(BattleOrder.Ground, new Emitter(Mark("scorch")) { Burst = 1, Size = width, Seconds = 1.4f }));

    /// <summary>
    /// With the default duration the motes go on for as long as their object does. Ten a second,
    /// living 0.7 seconds each, keep about 7 in sight.
    /// </summary>
    private static Emitter Motes(
        string shape, Color color, Vector2 area, float duration = float.PositiveInfinity, float perSecond = 10) =>
        new(Particle(shape))
        {
            PerSecond = perSecond, Duration = duration, Area = area, Direction = 90, Speed = (0.5f, 1.2f), Size = (0.15f, 0.35f),
            Seconds = 0.7f, Color = color,
        };
}
